/*
 * Keeps a rectangle as its middle and size, and measures distance by clamping the point to the
 * corners worked out from them.
 */
namespace Pinewind.Content;

/// <summary>A rectangle of ground: its vectors hold x and z.</summary>
public readonly record struct Area(Vector2 Centre, Vector2 Size)
{
    public Vector2 Min => Centre - Size / 2;
    public Vector2 Max => Centre + Size / 2;

    /// <summary>
    /// Opposite corners may come in either order, since Abs keeps the size from going negative.
    /// </summary>
    public static Area Between(float x0, float z0, float x1, float z1) =>
        new(new Vector2(x0 + x1, z0 + z1) / 2, Vector2.Abs(new(x1 - x0, z1 - z0)));

    public Area Grown(float margin) => this with { Size = Size + new Vector2(2 * margin) };

    /// <summary>0 inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max));

    public bool Contains(Vector2 point) => DistanceTo(point) == 0;
}
