/*
 * Builds flat floor models on the xz plane, centred on the origin. Earth is a coloured sheet
 * strewn with discs, while the four laid patterns hand a piece size, a joint width and a colour
 * function to Laid. Laid puts one sheet of grout a Layer below zero and sets the pieces at y = 0
 * above it, so the grout shows through the joints. Border and Medallion are decoration to put on
 * top, and the caller has to raise them clear of the floor.
 */
namespace Pinewind.Content;

/// <summary>What is underfoot: rectangles centred on the origin whose top is at y = 0 or a hair below.</summary>
public static class Floors
{
    /// <summary>The gap between flat things laid on each other.</summary>
    public const float Layer = 0.012f;

    /// <summary>
    /// In both lambdas u runs along z and v along x. Strewn is asked for one disc per five square
    /// units, so 20 by 10 gives 40, with an area one unit smaller each way to keep discs off the
    /// rim.
    /// </summary>
    public static Model Earth(float width, float depth, Color color) =>
        Group(
            Surface(
                (int)depth,
                (int)width,
                (u, v) => new((v - 0.5f) * width, -Layer, (u - 0.5f) * depth),
                (u, v) =>
                    Color.Lerp(color.Darker(0.1f), color.Lighter(0.22f), Noise.Patches(new(v * width, u * depth), 2.3f))
            ),
            Noise.Strewn(
                (int)(width * depth / 5),
                width - 1,
                depth - 1,
                5,
                i => Disc(Noise.Between(0.06f, 0.16f, i), color.Varied(0.4f, i), 5)
            )
        );

    public static Model Planks(float width, float depth, Color color) =>
        Laid(
            width,
            depth,
            new(3.2f, 0.62f),
            0.05f,
            color.Darker(0.35f),
            (x, z) => color.Varied(0.11f, x, z),
            staggered: true
        );

    public static Model Bricks(float width, float depth, Color color) =>
        Laid(
            width,
            depth,
            new(1.2f, 0.62f),
            0.07f,
            color.Darker(0.22f),
            (x, z) => color.Varied(0.12f, x, z),
            staggered: true
        );

    /// <summary>
    /// The single number makes a square piece, and without staggering the joints line up in both
    /// directions.
    /// </summary>
    public static Model Flags(float width, float depth, Color color, Color grout) =>
        Laid(width, depth, new(1.3f), 0.09f, grout, (x, z) => color.Varied(0.085f, x, z));

    /// <summary>
    /// Column and row count from zero, so the back left piece takes the even colour and neighbours
    /// across a joint differ.
    /// </summary>
    public static Model Chequer(float width, float depth, Color even, Color odd, Color grout) =>
        Laid(width, depth, new(1.3f), 0.06f, grout, (x, z) => ((x + z) % 2 == 0 ? even : odd).Varied(0.04f, x, z));

    /// <summary>A line round a rectangle.</summary>
    public static Model Border(float width, float depth, float line, Color color) =>
        Group(
            Flat(width, line, color).Row(2, z: depth - line),
            Flat(line, depth - 2 * line, color).Row(2, x: width - line)
        );

    /// <summary>Rings and the eight trigrams, for the middle of a square.</summary>
    public static Model Medallion(float radius, Color ground, Color ink) =>
        Group(
            Disc(radius, ground, 32),
            Group(
                    Disc(radius * 0.97f, ink, 32, radius * 0.9f),
                    Disc(radius * 0.56f, ground.Darker(0.14f), 24, radius * 0.16f),
                    Disc(radius * 0.1f, ink),
                    Flat(radius * 0.3f, radius * 0.035f, ground.Darker(0.4f))
                        .Row(3, z: radius * 0.07f)
                        .Ring(8, radius * 0.73f)
                )
                .Up(Layer)
        );

    private static Model Laid(
        float width,
        float depth,
        Vector2 piece,
        float joint,
        Color grout,
        Func<int, int, Color> color,
        bool staggered = false
    ) =>
        MeshBuilder.Build(mesh =>
        {
            // Whole pieces must fill the floor, so the count is rounded and the pieces stretch to
            // fit: a width of 10 with 3.2 planks gives 3 columns of 3.33. At least one piece keeps
            // the divisions in Lay valid.
            var (columns, rows) = (
                Math.Max(1, (int)MathF.Round(width / piece.X)),
                Math.Max(1, (int)MathF.Round(depth / piece.Y))
            );
            Lay(0, 0, columns, rows, 0, -Layer, grout);
            for (var row = 0; row < rows; row++)
            {
                // Odd rows move half a piece to the left.
                var shift = staggered ? row % 2 * 0.5f : 0;
                // A shifted row needs one piece more. With 3 columns it spans 0 to 0.5, 0.5 to
                // 1.5, 1.5 to 2.5 and 2.5 to 3, the clamps below cutting its end pieces in half.
                for (var column = 0; column - shift < columns; column++)
                    Lay(
                        MathF.Max(0, column - shift),
                        row,
                        MathF.Min(columns, column + 1 - shift),
                        row + 1,
                        joint / 2,
                        0,
                        color(column, row)
                    );
            }

            void Lay(float left, float back, float right, float front, float inset, float y, Color paint)
            {
                // Edges arrive in piece units. The inset is taken off after scaling, so joints
                // keep their width however far the pieces stretch.
                var (x0, x1) = ((left / columns - 0.5f) * width + inset, (right / columns - 0.5f) * width - inset);
                var (z0, z1) = ((back / rows - 0.5f) * depth + inset, (front / rows - 0.5f) * depth - inset);
                mesh.Face(Vector3.UnitY, paint, new(x0, y, z0), new(x1, y, z0), new(x1, y, z1), new(x0, y, z1));
            }
        });
}
