namespace Pinewind.Engine;

/// <summary>An orthographic view: where it stands, how it is turned and how much it takes in.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward, Vector2 HalfSize)
{
    /// <summary>How far it sees, behind itself as well as ahead, so that nothing tall is ever cut open.</summary>
    private const float Reach = 600;

    /// <summary>The sun stands over the viewer's left shoulder, and lower for a level view, so that faces are always lit.</summary>
    public Vector3 ToSun =>
        Vector3.Normalize(Vector3.UnitY - 0.62f * Right - (1 + Forward.Y) * Vector3.Cross(Right, Vector3.UnitY));

    /// <summary>From the world to the cube from -1 to 1 that is drawn.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.Transpose(Axes)
        * Matrix4x4.CreateScale(1 / HalfSize.X, 1 / HalfSize.Y, 1 / Reach);

    /// <summary>What it takes in, as <see cref="Flatten(Vector3)"/> measures.</summary>
    public Rect Area => Rect.Around(Flatten(Position), 2 * HalfSize);

    /// <summary>Turns something drawn in the x-y plane to face the viewer.</summary>
    public Matrix4x4 Axes => Matrix4x4.Create(new(Right, 0), new(Up, 0), new(Forward, 0), Vector4.UnitW);

    public static Viewpoint At(Vector3 position, Quaternion rotation, Vector2 halfSize) =>
        new(
            position,
            Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation),
            halfSize
        );

    /// <summary>The tightest view of some points from a direction, given in degrees, that has this width to its height.</summary>
    public static Viewpoint Framing(IEnumerable<Vector3> points, float pitch, float yaw, float aspect)
    {
        var rotation = Angles.FromEuler(new(pitch, yaw, 0));
        var toView = Quaternion.Inverse(rotation);
        var seen = points.Aggregate(Bounds.Empty, (box, point) => box.Include(Vector3.Transform(point, toView)));
        var halfHeight = Math.Max(seen.Size.Y, seen.Size.X / aspect) / 2;
        return At(Vector3.Transform(seen.Center, rotation), rotation, new(halfHeight * aspect, halfHeight));
    }

    public bool Sees(Bounds box)
    {
        var (offset, extent) = (box.Center - Position, box.Size / 2);
        return !box.IsEmpty && Overlaps(Right, HalfSize.X) && Overlaps(Up, HalfSize.Y) && Overlaps(Forward, Reach);

        bool Overlaps(Vector3 axis, float half) =>
            Math.Abs(Vector3.Dot(offset, axis)) <= half + Vector3.Dot(extent, Vector3.Abs(axis));
    }

    /// <summary>Where a point lies in the picture, in world units from the world's origin: moving the view does not change it.</summary>
    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    public Rect Flatten(Bounds box) =>
        Rect.Around(
            Flatten(box.Center),
            new(Vector3.Dot(box.Size, Vector3.Abs(Right)), Vector3.Dot(box.Size, Vector3.Abs(Up)))
        );

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}
