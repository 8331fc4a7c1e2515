namespace Pinewind.Engine;

/// <summary>A box that rays can hit, on its node's layer. A node may have several.</summary>
/// <param name="box">In the node's own space.</param>
public sealed class Collider(Bounds box) : Behaviour
{
    public Bounds Box => new(box.Min + Shift, box.Max + Shift);

    /// <summary>Moves the box from where it was made, in the node's own space: it follows what it stands for.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>The nearest enabled collider on the layer that the ray passes through.</summary>
    public static Collider? Raycast(Ray ray, int layer)
    {
        (Collider? Collider, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var collider in Runtime.Current.Colliders)
            if (
                collider.Node.Layer == layer
                && collider.DistanceAlong(ray) is { } distance
                && distance < nearest.Distance
            )
                nearest = (collider, distance);
        return nearest.Collider;
    }

    protected override void OnEnable() => Runtime.Current.Colliders.Add(this);

    protected override void OnDisable() => Runtime.Current.Colliders.Remove(this);

    private float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.World, out var toLocal))
            return null;

        // The ray is inside the box where it is between all three pairs of faces at once.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (atMin, atMax) = ((Box.Min - origin) / direction, (Box.Max - origin) / direction);
        var (entries, exits) = (Vector3.MinNumber(atMin, atMax), Vector3.MaxNumber(atMin, atMax));
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        var exit = Math.Min(exits.X, Math.Min(exits.Y, exits.Z));
        return entry <= exit && exit >= 0 ? entry : null;
    }
}
