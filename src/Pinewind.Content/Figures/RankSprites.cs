/*
 * Registers two sprites for each PowerBookID, Hero_ with the rank's signature pose and prop, and
 * Head_ with a plain stand. The enum's value indexes both Ranks.Outfits and Signatures, so the
 * three must agree in order and length.
 */
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Content;

/// <summary>The pictures of each rank's hero: the whole figure in the move that it is known for, and the head alone.</summary>
internal sealed class RankSprites : IAssetSource
{
    /// <summary>The same for all, so that the heroes keep their sizes.</summary>
    private static readonly Bounds Whole = Bounds.Around(new(0, 1.55f, 0), new(3.4f));
    /// <summary>
    /// Spans heights 1.23 to 2.93, which cuts the standing figure off below the shoulders.
    /// </summary>
    private static readonly Bounds Bust = Bounds.Around(new(0, 2.08f, 0), new(1.6f, 1.7f, 0.6f));

    /// <summary>In order of rank, from the novice up.</summary>
    private static readonly Signature[] Signatures =
    [
        new(Salute),
        new(Horse.With(RightPunch, RightArm.At(1.05f, 0.1f, 0.45f), Torso.Turn(-8), Head.Turn(8)), Yaw: 172),
        new(
            Horse.With(LeftArm.At(0.1f, -0.05f, 0.5f), RightArm.At(0.8f, -0.1f, 0.2f), RightArm.Aim(5, 90)),
            Armoury.Staff.Scaled(0.9f)
        ),
        new(Crane.With(Head.Tilt(8), Shout)),
        new(
            Horse.With(LeftArm.At(0.8f, 0, 0.5f), RightArm.At(0.8f, -0.25f, 0.25f), RightArm.Aim(10, 90), Shout),
            Armoury.Halberd.Scaled(0.85f)
        ),
        new(Horse.With(RightArm.At(0.95f, 0.75f, 0.25f), LeftArm.At(0.55f, -0.25f, 0.4f), Torso.Tilt(-10), Shout)),
        new(Drop.With(Head.Turn(0), RightArm.Aim(15, 90), Step(0.15f, 0)), Arsenal.Of(WeaponID.青锋剑).Scaled(0.8f)),
        new(SideKick.With(Step(-0.15f, 0)), Yaw: 175),
        new(CrossLegged.With(Arms.At(0.85f, -0.1f, 0.3f), Lift(0.6f)), Yaw: 176),
        new(Horse.With(Arms.At(0.95f, 0.2f, 0.25f), Shout), Yaw: 172),
    ];

    public void Register(AssetLibrary assets)
    {
        foreach (var rank in Enum.GetValues<PowerBookID>())
        {
            // A rank whose value is 10 or more has no signature and throws here, during
            // registration.
            var (outfit, (pose, prop, yaw)) = (Ranks.Outfits[(int)rank], Signatures[(int)rank]);
            // A rank without a prop still fills the right hand, with Model.Nothing, so one call
            // serves both cases.
            Add($"Hero_{rank}", 300, Whole, yaw, () => outfit.Posed(pose, (Bone.RightHand, prop ?? Model.Nothing)));
            Add($"Head_{rank}", 160, Bust, 168, () => outfit.Posed(Stand));
        }

        // The figure is posed inside the sprite's lambda, so registering builds no model.
        void Add(string name, float size, Bounds focus, float yaw, Func<Model> model) =>
            assets.Add<Sprite>(
                name,
                () =>
                    new MeshSprite(() => model().Rounded().Mesh, new(size))
                    {
                        Pitch = 12,
                        Yaw = yaw,
                        Focus = focus,
                    }
            );
    }

    /// <summary>
    /// The defaults suit an empty-handed hero: new(Salute) means no prop and a yaw of 165.
    /// </summary>
    private sealed record Signature(Pose Pose, Model? Prop = null, float Yaw = 165);
}
