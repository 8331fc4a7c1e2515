/*
 * Makes the hair for an outfit, which Heads.Of groups with the face, hat and beard on the head
 * bone. HairOf picks a style and builds it from a Scalp that follows a hairline table, plus buns,
 * tails, balls or tufts. Pieces are mostly made upright over the crown and then turned about the
 * middle of the skull into place.
 */
namespace Pinewind.Content;

internal static partial class Heads
{
    /// <summary>
    /// The hats are shaped to clear this: Crown, for one, starts at 0.555. Thicker hair would poke
    /// through them.
    /// </summary>
    private const float HairRadius = 0.525f;

    /// <summary>Degrees down from the crown where the hair ends, in steps from the brow round to the nape.</summary>
    private static readonly float[] Parted = [46, 62, 72, 104, 100, 116, 126, 130, 132];
    /// <summary>
    /// Nine entries make eight steps of 22.5 degrees down one side, and Scalp mirrors them for the
    /// other. The first is 72 against 46 in Parted, so this hair comes lower over the brow.
    /// </summary>
    private static readonly float[] Fringed = [72, 62, 74, 108, 104, 120, 130, 134, 136];

    /// <summary>
    /// Bald heads fall to the last arm and get a pair of skin-coloured ears instead of hair.
    /// </summary>
    private static Model HairOf(Outfit outfit)
    {
        var (color, ribbon) = (outfit.HairColor, outfit.Accent);
        // These hats leave the crown open. Under any other, the topknot is dropped, as it would
        // stick out through the hat.
        var isCovered = outfit.Hat is not (Hat.None or Hat.Headband or Hat.Plumes);
        return outfit.Hair switch
        {
            Hair.Short => Scalp(Fringed, color),
            Hair.Topknot => Group(Scalp(Parted, color), Bun(0.18f, color, ribbon).Turned(pitch: -8).When(!isCovered)),
            Hair.TwinBuns => Group(Scalp(Fringed, color), Bun(0.19f, color, ribbon).Turned(roll: -48).Paired()),
            Hair.Ponytail => Group(
                Scalp(Fringed, color),
                Cylinder(0.11f, 0.14f, ribbon, 6).Up(0.5f).Turned(pitch: -28),
                Tail(t => new(0, 0.5f + 1.3f * t - 2.1f * t * t, -0.27f - 1.05f * t + 0.6f * t * t), 0.19f, color)
            ),
            Hair.Braid => Group(
                Scalp(Parted, color),
                Repeat(4, i => Ball(0.14f - 0.012f * i, i == 3 ? ribbon : color, 6).At(0, -0.25f - 0.2f * i, -0.48f))
            ),
            Hair.Long => Group(
                Scalp(Parted, color),
                Ball(0.42f, color, 8).Scaled(1.15f, 1.3f, 0.7f).At(0, -0.28f, -0.26f),
                Tuft(new(0.44f, 0.05f, 0.18f), new(0.42f, -0.62f, 0.24f), 0.1f, color).Paired()
            ),
            Hair.Spiky => Group(Scalp(Fringed, color), Spikes(5, 38, 0.88f, color), Spikes(1, -5, 0.95f, color)),
            Hair.Mane => Group(Scalp(Fringed, color), Spikes(9, 80, 0.95f, color).Turned(pitch: -78)),
            _ => Ball(0.09f, outfit.Skin, 5).At(0.46f, -0.06f, 0).Paired(),
        };
    }

    /// <summary>
    /// Columns run once round the head and rows run from the crown down to the hairline. The index
    /// climbs to the nape and back: of 16 columns, column 12 reads entry 8 - |12 - 8| = 4, at 270
    /// degrees. Rows 4 and 5 share the same angle, and only the radius drops, to 0.44, which closes
    /// the edge.
    /// </summary>
    private static Model Scalp(float[] hairline, Color color)
    {
        const int Rows = 5;
        var steps = hairline.Length - 1;
        return MeshBuilder.Build(mesh =>
            mesh.Grid(
                2 * steps,
                Rows,
                (column, row) =>
                {
                    // The last row tucks the edge in against the skull, and faces down and forwards.
                    var down = hairline[steps - Math.Abs(column - steps)] * Math.Min(1, row / (Rows - 1f));
                    var way = Vector3.Transform(Vector3.UnitY, new Bearing(down, 180f * column / steps).Rotation);
                    var outwards =
                        row < Rows
                            ? way
                            : Vector3.Transform(Vector3.UnitY, new Bearing(down + 70, 180f * column / steps).Rotation)
                                + Vector3.UnitZ / 2;
                    return (way * (row < Rows ? HairRadius : 0.44f), outwards, row == 1 ? color.Lighter(0.13f) : color);
                }
            )
        );
    }

    /// <summary>
    /// The ball's centre rises with its radius, so its underside stays at 0.53, just clear of the
    /// hair, whatever the size.
    /// </summary>
    private static Model Bun(float radius, Color color, Color ribbon) =>
        Group(Lathe(ribbon, 7, (0.18f, 0.48f), (0.14f, 0.6f)), Ball(radius, color, 7).Up(0.53f + radius));

    /// <summary>
    /// The curve must start at the root: thickness begins at about 45% of the radius, peaks near t
    /// = 0.42 and almost vanishes at t = 1. The helmet's plume uses it too.
    /// </summary>
    private static Model Tail(Func<float, Vector3> curve, float radius, Color color) =>
        Tube(5, curve, t => radius * float.SinPi(0.15f + 0.84f * t), color, 5);

    /// <summary>
    /// The lean comes before Ring, so that each spike tilts away from the middle. The final pitch
    /// tips the whole bunch together.
    /// </summary>
    private static Model Spikes(int count, float lean, float reach, Color color) =>
        Tuft(new(0, 0.32f, 0), new(0, reach, 0), 0.22f, color).Turned(pitch: -lean).Ring(count).Turned(pitch: -14);
}
