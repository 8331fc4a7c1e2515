/*
 * Fills the sites of the landmarks, one method to each. Most first call Become for the name, the
 * tap area and any rules, then add the model and whatever floats over it; GiftHouse sets only the
 * name. Models go through OnGround and lasting particles through Drifting, so those two helpers
 * decide how all of them are raised and started.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The facilities that nobody walks into. Each is a model to tap, some with a pick-up floating over it.</summary>
public static class Landmarks
{
    public static void Vending(Site site)
    {
        site.Become("售货机", BuildingType.SaleMachine, new SaleMachine(), height: 4.5f);
        // Only the first of the nine products is chosen here: map 1 has one range, and every other
        // map shares the second.
        var first = GameEntry.GM.MapIndex == 1 ? VendingMachineProductID.能量饮料 : VendingMachineProductID.蛇胆黑巧;
        site.Node.With(
            OnGround(() => site.Plot.Style.VendingMachine(first)),
            MapTips.Create(MapTipsType.Money).At(0, 6.2f, 0)
        );
    }

    public static void Spring(Site site)
    {
        site.Become("神泉", BuildingType.Spring, new SpringSystem(), height: 3);
        site.Node.With(
            OnGround(() => site.Plot.Style.Fountain()),
            Drifting(
                new Emitter(ParticleShape.Dot, Paper, Water.Lighter(0.5f))
                {
                    Count = 26,
                    Life = 0.95f,
                    Origin = new(0, 2.9f, 0),
                    Spread = 24,
                    Speed = 4,
                    Gravity = 12,
                    Size = 0.26f,
                },
                new Emitter(ParticleShape.Sparkle, Paper)
                {
                    Count = 5,
                    Life = 1.4f,
                    Origin = new(0, 0.5f, 0),
                    Area = new(4, 0, 4),
                    Size = 0.55f,
                }
            ),
            MapTips.Create(MapTipsType.Spring).At(0, 6.2f, 0)
        );
    }

    public static void SageTree(Site site)
    {
        site.Become("武圣树", BuildingType.SageTree, height: 7);
        site.Node.With(
            OnGround(() => site.Plot.Style.SageTree()),
            Drifting(
                new Emitter(ParticleShape.Leaf, Gold, Amber)
                {
                    Count = 9,
                    Life = 4.5f,
                    Origin = new(0, 4.5f, 0),
                    Area = new(7, 1, 7),
                    Gravity = 0.45f,
                    Sway = 0.5f,
                    Spin = 120,
                    Size = 0.4f,
                }
            ),
            MapTips.Create(MapTipsType.Sage).At(-2.5f, 10, 2.8f),
            SageTreeCdTips.Create().At(-3.2f, 0, 3.6f)
        );
    }

    public static void GiftHouse(Site site)
    {
        // Without Become the node gets no building type, tap area or rules from here.
        site.Node.Name = "礼物屋";
        site.Node.With(
            OnGround(() => site.Plot.Style.GiftHouse()),
            MapTips.Create(MapTipsType.Gift).At(0, 7.5f, 0),
            GiftCdTips.Create().At(0, 7.2f, 0)
        );
    }

    public static void Horn(Site site)
    {
        site.Become("招生", BuildingType.Marketing, height: 4);
        site.Node.With(OnGround(() => LandmarkModels.Horn), Marketing.Create().At(0, 7.2f, 0));
    }

    public static void Management(Site site)
    {
        site.Become("管理处", BuildingType.MapManager, height: 8);
        site.Node.Add(OnGround(() => LandmarkModels.GreatHall(site.Plot)));
    }

    /// <summary>
    /// Look receives a function, not a finished model. The lift happens inside it, so tips and
    /// particles added beside the model are not raised and give their heights from the site's own
    /// origin.
    /// </summary>
    private static Node OnGround(Func<Model> model) => Look("Model", () => model().Up(MapStyle.GroundLevel));

    /// <summary>
    /// Overrides Stream and Delay on a copy of each emitter, whatever the caller had set. The delay
    /// is minus one lifetime, -4.5 for the tree's leaves, so that the air is already full at the
    /// start.
    /// </summary>
    internal static Node Drifting(params Emitter[] emitters) =>
        new Node("Particles").With(
            new ParticleEffect([.. emitters.Select(emitter => emitter with { Stream = true, Delay = -emitter.Life })])
            {
                PlaysOnEnable = true,
            }
        );
}
