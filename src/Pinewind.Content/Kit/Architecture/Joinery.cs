/*
 * Makes pillars, windows, doors, steps and railings from simple solids, and spreads copies of a
 * model along a length. Flat parts are layered towards +z in small steps of depth, so that paper,
 * bars and studs don't share a plane with what is behind them. Spaced and Between both take their
 * count from Bays, so posts and fillings given the same length and spacing fall into step. Railing
 * and Fence are built on these two.
 */
namespace Pinewind.Content;

/// <summary>The parts of a wall. Each lies along x and faces +z.</summary>
public static class Joinery
{
    private static readonly Color LitPaper = Color.Hex(0xFFE2A0);

    /// <summary>
    /// The profile is read as radius and height, and ends at radius 0 to close the top. The foot is
    /// a separate, wider lathe round the base.
    /// </summary>
    public static Model Pillar(float height, Color color, float radius = 0.22f) =>
        Group(
            Lathe(color, 8, (radius, 0), (radius, height), (0, height)),
            Lathe(Palette.Stone, 8, (radius * 1.5f, 0), (radius * 1.4f, 0.2f), (0, 0.24f))
        );

    /// <summary>An upright rectangle standing on the origin, seen from +z only.</summary>
    public static Model Panel(float width, float height, Color color) =>
        Flat(width, height, color).Turned(pitch: 90).Up(height / 2);

    /// <summary>
    /// The box front is at z = 0.05, the paper at 0.06 and the bars at 0.075. Width and height must
    /// exceed 0.2 to leave any paper inside the frame.
    /// </summary>
    public static Model Window(float width, float height, Color frame) =>
        Group(
            Box(width, height, 0.1f, frame),
            Panel(width - 0.2f, height - 0.2f, LitPaper).Glowing(0.5f).At(0, 0.1f, 0.06f),
            Panel(0.06f, height, frame).Row(2, x: width / 3.4f).At(0, 0, 0.075f),
            Panel(width, 0.06f, frame).Row(2, y: height / 3.4f).At(0, height / 2, 0.075f)
        );

    /// <summary>A round window, centred on the origin.</summary>
    public static Model MoonWindow(float radius, Color frame) =>
        Group(
            Group(Torus(radius, 0.08f, frame, 12), Disc(radius, LitPaper, 12).Glowing(0.5f).Up(0.02f))
                .Turned(pitch: 90),
            Group(
                    Flat(0.06f, radius * 1.8f, frame).Row(2, x: radius * 0.7f),
                    Flat(radius * 1.8f, 0.06f, frame).Row(2, z: radius * 0.7f)
                )
                .Up(0.04f)
                .Turned(pitch: 90)
        );

    /// <summary>
    /// One leaf and its knob are made at positive x and mirrored. For a width of 2 the leaf runs
    /// from x = 0.025 to 0.975, which leaves a dark gap of 0.05 between the pair.
    /// </summary>
    public static Model Doors(float width, float height, Color color) =>
        Group(
            Box(width + 0.24f, height + 0.12f, 0.12f, Palette.Wood),
            Group(
                    Panel(width / 2 - 0.05f, height, color).At(width / 4, 0, 0.07f),
                    Ball(0.08f, Palette.Gold, 5).At(0.17f, height * 0.45f, 0.1f)
                )
                .Paired(),
            Panel(0.07f, 0.07f, Palette.Gold)
                .Row(6, x: width / 6.5f)
                .Row(2, y: height * 0.55f)
                .At(0, height * 0.48f, 0.085f)
        );

    /// <summary>The board that bears the school's name.</summary>
    public static Model Plaque(float width, Color color) =>
        Group(
            Bevelled(width, 0.8f, 0.12f, Palette.Gold, 0.03f),
            Panel(width - 0.14f, 0.66f, color).At(0, 0.07f, 0.07f),
            Calligraphy.Written("松风武院", Palette.Gold).Scaled(width / 5.3f).At(0, 0.4f, 0.085f)
        );

    /// <summary>Steps that come down from y = 0 at the origin to the land, towards +z.</summary>
    public static Model Steps(float width, float drop, Color stone)
    {
        // A drop of 1.1 gives 5 steps. Their tops divide the drop into 6 equal rises, because the
        // first step already lies one rise below y = 0.
        var count = Math.Max(2, (int)MathF.Round(drop / 0.22f));
        // Each step is a block standing on the land, so nothing is hollow beneath. Blocks are 0.42
        // deep but 0.4 apart, which overlaps them slightly.
        return Repeat(
            count,
            i =>
                Bevelled(width, drop * (count - i) / (count + 1), 0.42f, stone.Lighter(0.25f), 0.04f)
                    .At(0, -drop, 0.2f + 0.4f * i)
        );
    }

    /// <summary>Copies of a post from one end of a length to the other, about a spacing apart.</summary>
    public static Model Spaced(this Model post, float length, float spacing)
    {
        // A length of 10 at spacing 1.9 makes 5 bays, hence 6 posts exactly 2 apart with one at
        // each end.
        var bays = Bays(length, spacing);
        return post.Row(bays + 1, x: length / bays);
    }

    /// <summary>Copies for the bays between the posts of <see cref="Spaced"/>.</summary>
    public static Model Between(this Model filling, float length, float spacing)
    {
        // Pass the same length and spacing as for the posts, or the copies will drift out of the
        // middle of the bays.
        var bays = Bays(length, spacing);
        return filling.Row(bays, x: length / bays);
    }

    /// <summary>
    /// The uprights run from y = 0.25 to 0.65, so their ends are buried in the two rails. They
    /// follow their own spacing, independent of the posts.
    /// </summary>
    public static Model Railing(float length, Color color, Color caps) =>
        Group(
            Group(Box(0.22f, 0.85f, 0.22f, color), Ball(0.15f, caps, 6).Up(0.95f)).Spaced(length, 1.9f),
            Box(length, 0.11f, 0.12f, color).Row(2, y: 0.4f).Up(0.42f),
            Box(0.08f, 0.4f, 0.08f, color).Between(length, 0.48f).Up(0.25f)
        );

    public static Model Fence(float length, Color color) =>
        Group(
            Cone(0.12f, 0.9f, color.Darker(0.15f), 0.1f, 6).Spaced(length, 1.7f),
            Rod(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.06f, color, 5).Row(2, y: 0.34f).Up(0.52f)
        );

    /// <summary>
    /// Never less than 1, since callers divide by the result.
    /// </summary>
    private static int Bays(float length, float spacing) => Math.Max(1, (int)MathF.Round(length / spacing));
}
