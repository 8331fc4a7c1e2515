/*
 * Builds flat models as expression-bodied properties, so each read makes the model anew. Outlines
 * go through Cut and straight strokes through Bar, which give them one shared depth; Group, Repeat
 * and Paired then join the pieces. The pieces are made in the default colour, and users such as
 * the boot bench and the dart board paint, scale and turn the result. Outlines may run either way
 * round: the boot's goes clockwise and the bolt's anticlockwise.
 */
namespace Pinewind.Content;

/// <summary>The devices on the halls' signs, banners and floors: flat, one unit across, centred and facing +z.</summary>
internal static class Emblems
{
    private const float Thickness = 0.1f;

    /// <summary>A cloth boot with a flared cuff, an upturned toe and a heel, so that it never reads as a letter.</summary>
    public static Model Boot =>
        Cut(
            (-0.38f, 0.5f),
            (0.16f, 0.5f),
            (0.16f, 0.4f),
            (0.08f, 0.36f),
            (0.08f, 0.02f),
            (0.2f, -0.1f),
            (0.38f, -0.16f),
            (0.54f, -0.04f),
            (0.5f, -0.28f),
            (0.36f, -0.4f),
            (-0.04f, -0.4f),
            (-0.1f, -0.32f),
            (-0.16f, -0.32f),
            (-0.2f, -0.48f),
            (-0.36f, -0.48f),
            (-0.36f, -0.2f),
            (-0.28f, 0.04f),
            (-0.3f, 0.36f),
            (-0.38f, 0.4f)
        );

    /// <summary>
    /// A spiral of 2.1 turns, since 4.2 is counted in half turns; its radius grows from 0.04 to 0.5
    /// while the stroke thickens from 0.045 to 0.08.
    /// </summary>
    public static Model Whirl =>
        Tube(
                22,
                t => new Vector3(float.CosPi(4.2f * t), float.SinPi(4.2f * t), 0) * (0.04f + 0.46f * t),
                t => 0.045f + 0.035f * t,
                default,
                4
            )
            .Scaled(1, 1, 0.7f);

    /// <summary>
    /// Row centres its copies, so the large plates sit at x = ±0.25 and the small ones at ±0.42,
    /// and the bar shows beyond them up to ±0.55.
    /// </summary>
    public static Model Weight =>
        Group(Bar(1.1f, 0.13f), Bar(0.15f, 0.7f).Row(2, x: 0.5f), Bar(0.11f, 0.46f).Row(2, x: 0.84f));

    public static Model Bolt =>
        Cut((0.22f, 0.54f), (-0.36f, -0.08f), (-0.04f, -0.08f), (-0.2f, -0.54f), (0.38f, 0.14f), (0.05f, 0.14f));

    /// <summary>
    /// Fingers are raised before they are rolled, so they fan out from their roots, by 9, 3, -3 and
    /// -9 degrees. Their lower ends, at about 0.01 or -0.06, overlap the palm's top edge at 0.04
    /// and leave no gap.
    /// </summary>
    public static Model Palm =>
        Group(
            Cut((-0.27f, 0.04f), (0.27f, 0.04f), (0.27f, -0.3f), (0.15f, -0.48f), (-0.17f, -0.48f), (-0.27f, -0.3f)),
            Repeat(
                4,
                i =>
                    Bar(0.115f, i is 1 or 2 ? 0.56f : 0.42f)
                        .Up(0.22f)
                        .Turned(roll: 9 - 6 * i)
                        .At(0.14f * i - 0.21f, 0, 0)
            ),
            Bar(0.13f, 0.42f).Turned(roll: -42).At(0.34f, -0.14f, 0)
        );

    /// <summary>
    /// Only the right half is drawn. Its inner edge stops at x = 0.03, so the mirrored copy leaves
    /// a groove 0.06 wide down the middle.
    /// </summary>
    public static Model Shield =>
        Cut((0.03f, 0.5f), (0.42f, 0.36f), (0.42f, -0.04f), (0.28f, -0.33f), (0.03f, -0.52f)).Paired();

    /// <summary>
    /// Narrow gaps draw the lines between the fingers. The notch in the palm, right of x = -0.08
    /// and above y = -0.2, holds the thumb, whose edges at -0.04 and about -0.155 stay clear of it.
    /// </summary>
    public static Model Fist =>
        Group(
            Repeat(4, i => Bar(0.17f, i is 1 or 2 ? 0.42f : 0.34f).At(0.205f * i - 0.31f, 0.26f, 0)),
            Cut(
                (-0.4f, 0.02f),
                (-0.08f, 0.02f),
                (-0.08f, -0.2f),
                (0.36f, -0.2f),
                (0.22f, -0.32f),
                (0.22f, -0.5f),
                (-0.24f, -0.5f),
                (-0.24f, -0.32f),
                (-0.4f, -0.16f)
            ),
            Bar(0.48f, 0.17f).At(0.2f, -0.07f, 0)
        );

    /// <summary>
    /// One upright sword is rolled about the origin and then mirrored, so the two cross there;
    /// pairing before the roll would turn both the same way.
    /// </summary>
    public static Model Swords =>
        Group(
                Cut((-0.07f, -0.3f), (0.07f, -0.3f), (0.07f, 0.48f), (0, 0.64f), (-0.07f, 0.48f)),
                Bar(0.34f, 0.08f).Up(-0.32f),
                Bar(0.09f, 0.28f).Up(-0.48f)
            )
            .Turned(roll: 42)
            .Paired();

    /// <summary>
    /// Three feather tips reach x = 0.56, 0.44 and 0.24 from top to bottom, with a notch between
    /// neighbours.
    /// </summary>
    public static Model Wing =>
        Cut(
            (-0.48f, -0.42f),
            (-0.42f, -0.02f),
            (-0.14f, 0.28f),
            (0.56f, 0.5f),
            (0.4f, 0.22f),
            (0.12f, 0.1f),
            (0.44f, 0.1f),
            (0.26f, -0.12f),
            (-0.02f, -0.13f),
            (0.24f, -0.22f),
            (0.02f, -0.38f),
            (-0.26f, -0.3f)
        );

    /// <summary>
    /// Drawn pointing up, then rolled a quarter turn clockwise to point along +x. The last three
    /// bars are rays around the fingertip: raised by 0.24 before the roll, they begin 0.16 from
    /// their centre.
    /// </summary>
    public static Model Finger =>
        Group(
                Cut(
                    (-0.24f, -0.52f),
                    (0.2f, -0.52f),
                    (0.34f, -0.3f),
                    (0.34f, -0.14f),
                    (-0.24f, -0.14f),
                    (-0.4f, -0.02f),
                    (-0.42f, -0.24f)
                ),
                Bar(0.16f, 0.5f).At(-0.15f, 0.08f, 0),
                Repeat(3, i => Bar(0.115f, 0.22f).At(0.015f + 0.135f * i, -0.08f - 0.02f * i, 0)),
                Repeat(3, i => Bar(0.07f, 0.16f).Up(0.24f).Turned(roll: 62 * (i - 1)).At(-0.15f, 0.27f, 0))
            )
            .Turned(roll: -90);

    /// <summary>
    /// Neighbouring points share the diagonal edge from (0.07, 0.07) to (0.2, 0.2), and their inner
    /// edges leave a square hole 0.14 wide.
    /// </summary>
    public static Model ThrowingStar =>
        Repeat(
            4,
            i =>
                Cut((-0.07f, 0.07f), (0.07f, 0.07f), (0.2f, 0.2f), (-0.08f, 0.6f), (-0.2f, 0.2f))
                    .Turned(roll: 90 * i + 20)
        );

    /// <summary>
    /// From the top: head, leaning trunk, standing leg, raised leg, its foot, and the arms.
    /// </summary>
    public static Model Kick =>
        Group(
            Round(0.13f).At(-0.33f, 0.34f, 0),
            Bar(0.21f, 0.42f).Turned(roll: 32).At(-0.15f, 0.04f, 0),
            Bar(0.15f, 0.48f).At(-0.06f, -0.3f, 0),
            Bar(0.62f, 0.15f).Turned(roll: 34).At(0.24f, 0.07f, 0),
            Bar(0.1f, 0.22f).Turned(roll: 25).At(0.46f, 0.28f, 0),
            Bar(0.3f, 0.1f).Turned(roll: 40).At(-0.36f, 0.02f, 0)
        );

    /// <summary>Yin and yang.</summary>
    public static Model Balance =>
        Group(
            Torus(0.5f, 0.04f, default, 20).Turned(pitch: 90),
            Cut([
                .. Outline.Arc(0.5f, -90, 90),
                .. Outline.Arc(0.25f, 90, 270, y: 0.25f).Skip(1),
                .. Outline.Arc(0.25f, 90, -90, y: -0.25f).Skip(1).SkipLast(1),
            ]),
            Round(0.08f).Up(-0.25f)
        );

    /// <summary>A lion's mane, with its eyes and open jaws inside.</summary>
    public static Model Roar =>
        Group(
            Repeat(11, i => Cut((-0.11f, 0.36f), (0.11f, 0.36f), (0.04f, 0.6f)).Turned(roll: 360f * i / 11)),
            Cut((0.05f, 0.08f), (0.24f, 0.12f), (0.22f, 0.22f)).Paired(),
            Cut((-0.07f, 0.05f), (0.07f, 0.05f), (0, -0.04f)),
            Cut([.. Outline.Arc(0.2f, 180, 360, y: -0.09f)])
        );

    /// <summary>
    /// The arc stops short of 360 degrees because the outline closes itself, and a full turn would
    /// repeat the first point.
    /// </summary>
    private static Model Round(float radius) => Cut([.. Outline.Arc(radius, 0, 324)]);

    private static Model Cut(params (float X, float Y)[] outline) => Extruded(Thickness, default, outline);

    /// <summary>
    /// A box stands on its base, so lowering it by half its height puts its middle on the origin,
    /// from which later moves and rolls count.
    /// </summary>
    private static Model Bar(float width, float height) => Box(width, height, Thickness, default).Up(-height / 2);
}
