/*
 * Draws flat signs that stand upright and are mostly 0.1 thick. Cut extrudes an outline and Round
 * makes a disc; the signs combine these with boxes, and several draw one half and mirror it with
 * Paired. The parts are in Paper throughout, and a caller that wants another colour uses Painted,
 * as the stove does with Flame and the check-in desk with Key.
 */
using static Pinewind.Content.Palette;

namespace Pinewind.Content;

/// <summary>The signs of the service facilities: cut-outs one unit across, centred on the origin.</summary>
internal static class Devices
{
    public static Model Brush =>
        Group(
                Cut((-0.07f, 0.6f), (0.07f, 0.6f), (0.07f, -0.05f), (-0.07f, -0.05f)),
                Cut((-0.1f, -0.1f), (0.1f, -0.1f), (0.16f, -0.3f), (0, -0.62f), (-0.16f, -0.3f))
            )
            .Turned(roll: 35);

    /// <summary>
    /// The outline starts and ends at x = 0, so the mirrored halves meet without a gap.
    /// </summary>
    public static Model Robe =>
        Cut((0, 0.18f), (0.14f, 0.42f), (0.54f, 0.26f), (0.48f, -0.1f), (0.22f, 0.04f), (0.3f, -0.48f), (0, -0.48f))
            .Paired();

    /// <summary>
    /// The outer arc runs from 50 to 310 degrees and the shifted inner one back from 275 to 85, so
    /// a single outline closes round the crescent. Reversing just one would make it cross itself.
    /// </summary>
    public static Model Moon =>
        Cut([.. Outline.Arc(0.48f, 50, 310), .. Outline.Arc(0.37f, 275, 85, x: 0.22f)]).Turned(roll: 30);

    public static Model Bowl =>
        Group(
            Cut([.. Outline.Arc(0.5f, 180, 360)]).Up(0.05f),
            Box(0.36f, 0.1f, 0.1f, Paper).Up(-0.52f),
            Box(0.07f, 0.3f, 0.1f, Paper).Turned(roll: 15).Row(3, x: 0.24f).Up(0.16f)
        );

    public static Model Key =>
        Group(
            Torus(0.2f, 0.07f, Paper, 10).Turned(pitch: 90).Up(0.3f),
            Box(0.12f, 0.65f, 0.1f, Paper).Up(-0.52f),
            Box(0.22f, 0.1f, 0.1f, Paper).Row(2, y: 0.2f).At(0.12f, -0.4f, 0)
        );

    public static Model Hat =>
        Group(
            Cut([.. Outline.Arc(0.3f, 0, 180)]).Scaled(1, 1.8f, 1).Up(-0.1f),
            Box(0.66f, 0.2f, 0.1f, Paper).Up(-0.35f),
            Cut((0.3f, -0.1f), (0.62f, 0.06f), (0.62f, -0.2f)).Paired()
        );

    public static Model Cloud =>
        Group(
            Round(0.28f).Up(0.12f),
            Round(0.2f).Row(2, x: 0.62f).Up(-0.05f),
            Box(0.62f, 0.25f, 0.1f, Paper).Up(-0.25f)
        );

    public static Model Flame =>
        Cut(
            (-0.04f, 0.6f),
            (0.2f, 0.26f),
            (0.16f, 0.02f),
            (0.34f, 0.2f),
            (0.42f, -0.16f),
            (0.3f, -0.42f),
            (0, -0.52f),
            (-0.3f, -0.42f),
            (-0.42f, -0.12f),
            (-0.28f, 0.26f),
            (-0.18f, 0.06f)
        );

    /// <summary>
    /// Starting at x = 0.03 instead of 0 leaves a gap of 0.06 between the pages.
    /// </summary>
    public static Model Book =>
        Cut((0.03f, -0.4f), (0.2f, -0.3f), (0.54f, -0.32f), (0.54f, 0.36f), (0.2f, 0.4f), (0.03f, 0.28f)).Paired();

    public static Model Crown =>
        Group(
            Cut((0, -0.2f), (0.4f, -0.2f), (0.54f, 0.32f), (0.22f, 0.06f), (0, 0.48f)).Paired(),
            Box(0.8f, 0.14f, 0.1f, Paper).Up(-0.42f)
        );

    /// <summary>
    /// Each kite's side corners lie about 36.9 degrees off its axis, slightly over half the
    /// 72-degree step, so neighbours overlap and leave no cracks.
    /// </summary>
    public static Model Star =>
        Repeat(5, i => Cut((0, 0), (0.15f, 0.2f), (0, 0.56f), (-0.15f, 0.2f)).Turned(roll: 72 * i));

    public static Model Bell =>
        Group(
            Cut((0, -0.3f), (0.48f, -0.3f), (0.32f, -0.08f), (0.28f, 0.22f), (0.08f, 0.4f), (0.06f, 0.54f), (0, 0.54f))
                .Paired(),
            Round(0.11f).Up(-0.44f)
        );

    public static Model Gourd =>
        Group(Round(0.32f).Up(-0.22f), Round(0.21f).Up(0.22f), Box(0.12f, 0.2f, 0.1f, Paper).Up(0.38f));

    private static Model Cut(params (float, float)[] outline) => Extruded(0.1f, Paper, outline);

    /// <summary>
    /// Centred on its thickness before it is tipped; after the turn, the same shift would lower the
    /// disc instead.
    /// </summary>
    private static Model Round(float radius) => Cylinder(radius, 0.1f, Paper, 12).Up(-0.05f).Turned(pitch: 90);
}
