namespace Pinewind.Engine;

/// <summary>An upright rectangle, y up: <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>What the two have in common; inside out if that is nothing.</summary>
    public Rect Within(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The upright rectangle around this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        Around(Vector2.Transform(Center, matrix), Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height);
}
