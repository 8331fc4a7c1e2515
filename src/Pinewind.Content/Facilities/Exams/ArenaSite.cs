/*
 * Sets up the novices' and the masters' arena on a site. Novice and Master first call Become with
 * a name and a rules object, then hand a theme and a builder of places to LayOut, which reads the
 * name back from the site's node. LayOut builds the yard, hangs the three places under it, and
 * sets the doors, the line and the blocked ground. Each place gives its rules object the
 * examiner's animator along with what that fight shows and hides.
 */
using static Pinewind.Content.Fittings;

namespace Pinewind.Content;

/// <summary>The two arenas: three rings in a row, with the line in front of them. The yard grows finer with every ring opened.</summary>
public static class ArenaSite
{
    private const int Places = 3;
    /// <summary>
    /// Rings are 4.3 wide, so a pitch of 5.2 leaves 0.9 between neighbours.
    /// </summary>
    private const float RingPitch = 5.2f,
        RingZ = -1.4f;

    /// <summary>From the middle of a ring to either fighter.</summary>
    private const float Stance = 1;

    public static void Novice(Site site)
    {
        site.Become("青云场", BuildingType.NoviceField, new NoviceFieldBuilding());
        LayOut(site, new(Palette.Teal, Palette.Jade.Lighter(0.7f), Devices.Cloud, FirstFinish: 4), NovicePlace);
        // The raised stages are blocked as one strip, 15.6 by 4.3, gaps included. Master has no
        // such call, as its circles lie flat on the floor.
        site.Block(0, RingZ, Places * RingPitch, ArenaModels.RingSize);
    }

    public static void Master(Site site)
    {
        site.Become("战神场", BuildingType.MasterField, new MasterFieldBuilding());
        LayOut(
            site,
            new(Palette.Crimson.Lighter(0.1f), Palette.Blue.Lighter(0.4f), Devices.Flame, FirstFinish: 6),
            MasterPlace
        );
    }

    private static void LayOut(Site site, ArenaTheme theme, Func<int, Node> place)
    {
        var (plot, id) = (site.Plot, site.Node.Name);
        // One look of the yard for each number of open rings, so the count of levels and the count
        // of places are the same constant.
        var open = Unlocked(Levels(Places, level => ArenaModels.Grounds(plot, theme, level)));
        site.Node.With(plot.Wasteland(theme.Tiles, theme.Device), open);
        // Places are added to the open yard and not to the site's node, so they belong to it and
        // not to the wasteland. Their x runs 0, -5.2, 5.2: the middle, then left, then right.
        for (var index = 1; index <= Places; index++)
            open.Add(place(index).At(RingPitch * (index == 1 ? 0 : 2 * index - 5), 0, RingZ));
        site.Doors(id);
        // One line serves all three rings. It runs east along the rug in ArenaModels.Grounds,
        // which lies at the same 2.8 from the front edge, so move the two together.
        site.Queue(id, new(-1, 0, plot.Depth / 2 - 2.8f), Vector3.UnitX);
        site.Block(-3.2f, plot.Depth / 2 - 0.7f, 3.8f, 0.9f);
        site.Block(0, 1.2f - plot.Depth / 2, plot.Width, 2.4f);
    }

    private static Node NovicePlace(int index)
    {
        const float Height = ArenaModels.StageHeight;
        var examiner = Staff.Examiner(0);
        // The same node goes to the rules as FightVFX and into the place as a child, so the rules
        // can show what hangs over the ring. It starts hidden.
        var blows = Blows().At(0, Height + 1.4f, 0).Hidden();
        // The examiner is turned by -90 to face the student, who stands at -Stance on the same
        // stage. The way in is 1 beyond the ring's front edge, at z = 3.15.
        return Seat(
                new Equipment_考核
                {
                    Index = index,
                    Anim = examiner.Animator,
                    FightVFX = blows,
                },
                () => ArenaModels.Unbuilt,
                Unlocked(() => ArenaModels.Stage, examiner.At(Stance, Height, 0, yaw: -90), blows)
            )
            .With(
                new Node("ActionPos").With(new Node("Student").At(-Stance, Height, 0)),
                EnterPos(0, ArenaModels.RingSize / 2 + 1)
            );
    }

    private static Node MasterPlace(int index)
    {
        var examiner = Staff.Examiner(1);
        // The sword is put in the examiner's hand at once but hidden, and objJian gives the rules
        // the node to show. Here the way in is the student's own spot in the circle, since there
        // is no stage to climb.
        return Seat(
                new Equipment_战神考核
                {
                    Index = index,
                    Anim = examiner.Animator,
                    objJian = examiner.Hold(Bone.RightHand, Armoury.Sword).Hidden(),
                },
                () => ArenaModels.Unbuilt,
                // The rules put the examiner back on his parent's origin, so the parent marks his post.
                Unlocked(() => ArenaModels.Circle, new Node("Examiner").With(examiner).At(Stance, 0, 0, yaw: -90))
            )
            .With(EnterPos(-Stance, 0));
    }

    /// <summary>
    /// Both emitters wait the same 1.7, so stars and dust come together. The dust starts 1.2 lower,
    /// which puts it 0.2 above the stage.
    /// </summary>
    private static Node Blows() =>
        new Node("FightVFX").With(
            new ParticleEffect(
                new Emitter(ParticleShape.Star, Palette.Gold, Palette.Paper)
                {
                    Stream = true,
                    Count = 3,
                    Delay = 1.7f,
                    Life = 0.7f,
                    Area = new(0.6f, 0.8f, 0.4f),
                    Speed = 3,
                    Drag = 3,
                    Size = 0.5f,
                    Spin = 200,
                },
                new Emitter(ParticleShape.Puff, Palette.Paper.WithAlpha(0.6f))
                {
                    Stream = true,
                    Count = 3,
                    Delay = 1.7f,
                    Origin = new(0, -1.2f, 0),
                    Area = new(2.4f, 0, 0.8f),
                    Speed = 0.6f,
                    Size = 0.6f,
                    Growth = 2,
                }
            )
            {
                // Needed because the node starts hidden: the burst begins when the node is shown,
                // with no separate call to play it.
                PlaysOnEnable = true,
            }
        );
}
