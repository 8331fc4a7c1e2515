/*
 * Builds the trunk, arms and legs as pairs of bone and model, which Outfit.Parts gathers next to
 * those from Heads. Dress is the way in: it sizes Skirt and Chest by the outfit's girth, then
 * hands out three pieces for each limb. Each piece is modelled in its bone's space, with the joint
 * at the origin and the limb hanging down to -Segment. Pieces run past their joints, so a bent
 * knee or elbow shows no gap.
 */
using static Pinewind.Content.Physique;

namespace Pinewind.Content;

/// <summary>Makes everything of a figure below the neck.</summary>
internal static class Tailor
{
    /// <summary>A hundred people can be in view, so limbs are as coarse as still looks round.</summary>
    private const int LimbSides = 6;
    /// <summary>
    /// The skirt's stacked rings all use this count, so their corners meet at the seams.
    /// </summary>
    private const int TrunkSides = 8;

    /// <summary>A trunk is wider than it is deep.</summary>
    private const float Depth = 0.84f;

    /// <summary>The chest takes only this much of a stout figure's girth, or it would swallow the arms.</summary>
    private const float ChestShare = 0.35f;

    /// <summary>
    /// An iterator: nothing is built until the caller walks through it, as Outfit.Parts does.
    /// </summary>
    public static IEnumerable<(Bone, Model)> Dress(Outfit outfit)
    {
        yield return (Bone.Hips, Skirt(outfit).Scaled(outfit.Girth, 1, outfit.Girth * Depth));
        // With a girth of 1.3 the hips become 1.3 times as wide, but the chest only 1 + 0.3 × 0.35
        // = 1.105. Both take the full girth in depth, and heights are left alone.
        yield return (
            Bone.Chest,
            Chest(outfit).Scaled(float.Lerp(1, outfit.Girth, ChestShare), 1, outfit.Girth * Depth)
        );

        var (upperArm, forearm) = Sleeve(outfit);
        // Grouped with the upper arm so that it moves with that bone and is mirrored along with
        // it.
        if (outfit.Pauldrons is { } metal)
            upperArm = Group(upperArm, Dome(0.24f, metal, 8).Scaled(1, 0.9f, 1).Turned(roll: -25).At(0.03f, -0.06f, 0));
        // Both arrays run from the trunk outwards, and must keep to the order of the bones that
        // the loop counts through.
        Model[] arm = [upperArm, forearm, Ball(HandRadius, outfit.Skin, 7)];
        Model[] leg =
        [
            Lathe(
                outfit.Trousers,
                LimbSides,
                (0, -Segment - 0.13f),
                (0.16f, -Segment + 0.02f),
                (0.165f, 0),
                (0, 0.12f)
            ),
            Group(
                Lathe(outfit.Trousers, LimbSides, (0.1f, -0.22f), (0.16f, -0.08f), (0.11f, 0.08f)),
                Lathe(Palette.Paper, LimbSides, (0.09f, -Segment), (0.115f, -0.19f))
            ),
            Ball(0.145f, HairColors.Black, 6).Scaled(1, 0.8f, 1.45f).At(0, -0.03f, 0.06f),
        ];
        for (byte i = 0; i < 3; i++)
        {
            // The arm is made for the right side and mirrored for the left, since a pauldron sits
            // off centre. The leg is the same on either side and is used twice as it is.
            yield return (Bone.RightUpperArm + i, arm[i]);
            yield return (Bone.LeftUpperArm + i, arm[i].Mirrored());
            yield return (Bone.RightThigh + i, leg[i]);
            yield return (Bone.LeftThigh + i, leg[i]);
        }
    }

    /// <summary>
    /// The hem sets the lower edge and the other rings follow from it. For a gown, the trim runs
    /// from (0.5, -0.58) to (0.485, -0.52), where the robe takes over and narrows to 0.31 at the
    /// waist.
    /// </summary>
    private static Model Skirt(Outfit outfit)
    {
        var (radius, bottom) = outfit.Hem switch
        {
            Hem.Jacket => (0.36f, -0.14f),
            Hem.Tunic => (0.42f, -0.27f),
            _ => (0.5f, -0.58f),
        };
        // The first ring closes the skirt from below in the trousers' colour. The sash, at 0.34,
        // is wider than the robe's top and hides that edge.
        return Group(
            Lathe(outfit.Trousers, TrunkSides, (0, bottom + 0.02f), (radius, bottom)),
            Lathe(outfit.Trim, TrunkSides, (radius, bottom), (radius - 0.015f, bottom + 0.06f)),
            Lathe(outfit.Robe, TrunkSides, (radius - 0.015f, bottom + 0.06f), (0.31f, 0.04f)),
            Lathe(outfit.Accent, TrunkSides, (0.34f, 0), (0.34f, 0.14f), (0, 0.2f)),
            Extruded(0.05f, outfit.Accent, (0, 0), (-0.13f, -0.27f), (0, -0.22f), (0.13f, -0.29f))
                .Turned(pitch: -22)
                .At(-0.08f, 0.1f, 0.34f)
        );
    }

    /// <summary>
    /// The lapels cross like a wrapped robe: the first runs over to the other side, and the second
    /// stops at (0.02, 0.37), where it meets the first.
    /// </summary>
    private static Model Chest(Outfit outfit) =>
        Group(
            Lathe(outfit.Robe, TrunkSides, (0, -0.05f), (0.3f, 0.06f), (0.345f, 0.38f), (0.28f, 0.58f), (0.08f, 0.7f)),
            Lapel(outfit.Trim, new(0.2f, 0.62f, 0.13f), new(0.09f, 0.45f, 0.31f), new(-0.14f, 0.15f, 0.28f)),
            Lapel(outfit.Trim, new(-0.2f, 0.62f, 0.13f), new(-0.1f, 0.48f, 0.29f), new(0.02f, 0.37f, 0.32f)),
            outfit.Cape is { } cape ? Cape(cape) : Model.Nothing,
            outfit.Scarf is { } scarf ? Scarf(scarf) : Model.Nothing
        );

    /// <summary>
    /// Needs three points: the tube's two stretches give t = 0, 0.5 and 1, which pick entries 0, 1
    /// and 2.
    /// </summary>
    private static Model Lapel(Color color, params Vector3[] path) =>
        Tube(2, t => path[(int)MathF.Round(t * 2)], _ => 0.055f, color, 4);

    private static Model Cape(Color color) =>
        Sheet(
            6,
            2,
            (u, v) =>
            {
                // Spans 0.95 of a half turn round the back, or 85.5 degrees to either side.
                var (sin, cos) = float.SinCosPi((u - 0.5f) * 0.95f);
                // Widens from 0.3 at the neck to about 0.72 at the hem, with folds that deepen on
                // the way down. The cosine is 1 and -1 by turns at each sixth of u, so six columns
                // land on crests and troughs; another count would blur the folds.
                var radius = 0.3f + 0.42f * MathF.Sqrt(v) + 0.04f * v * float.CosPi(u * 6);
                return new(sin * radius, 0.66f - 1.15f * v, -cos * radius - 0.06f - 0.14f * v);
            },
            color
        );

    private static Model Scarf(Color color) =>
        Group(
            Lathe(color, 8, (0.28f, 0.5f), (0.38f, 0.6f), (0.25f, 0.72f)),
            Extruded(0.06f, color, (0, 0), (0.62f, -0.1f), (0.5f, -0.22f), (0.56f, -0.4f), (0, -0.14f))
                .Turned(125)
                .At(-0.1f, 0.66f, -0.28f)
        );

    /// <summary>
    /// The cuff goes on bare and bound forearms only. Wide sleeves flare to 0.21 and have a trim
    /// that closes their mouth.
    /// </summary>
    private static (Model UpperArm, Model Forearm) Sleeve(Outfit outfit)
    {
        // Stands out to 0.13, just over the bound sleeve's 0.125, and then turns in to 0.08 to end
        // inside the arm.
        var cuff = Lathe(outfit.Trim, LimbSides, (0.105f, -Segment + 0.05f), (0.13f, -0.17f), (0.08f, -0.15f));
        return outfit.Sleeves switch
        {
            Sleeves.Bare => (Upper(0.13f, outfit.Skin), Group(Lower(0.11f, outfit.Skin), cuff)),
            Sleeves.Short => (Upper(0.145f, outfit.Robe), Lower(0.1f, outfit.Skin)),
            Sleeves.Bound => (Upper(0.14f, outfit.Robe), Group(Lower(0.125f, outfit.Robe), cuff)),
            _ => (
                Upper(0.15f, outfit.Robe),
                Group(
                    Lathe(outfit.Robe, 8, (0.21f, -0.22f), (0.14f, 0.02f), (0, 0.12f)),
                    Lathe(outfit.Trim, 8, (0, -0.26f), (0.23f, -0.3f), (0.21f, -0.22f))
                )
            ),
        };

        // Reaches 0.1 below the elbow and 0.12 above the shoulder, closed at both ends, to fill
        // the joints when the arm bends.
        static Model Upper(float radius, Color color) =>
            Lathe(
                color,
                LimbSides,
                (0, -Segment - 0.1f),
                (radius * 0.9f, -Segment),
                (radius, -0.04f),
                (radius * 0.7f, 0.08f),
                (0, 0.12f)
            );

        // Narrows to 80% at the wrist and is left open there, as the hand is a separate piece on
        // the next bone.
        static Model Lower(float radius, Color color) =>
            Lathe(color, LimbSides, (radius * 0.8f, -Segment), (radius, -0.02f), (0, 0.1f));
    }
}
