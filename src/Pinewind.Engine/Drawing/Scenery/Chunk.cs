namespace Pinewind.Engine;

/// <summary>The still meshes of one square of the ground, which are drawn as one.</summary>
public sealed class Chunk
{
    private readonly List<(Placement Owner, MeshPart? Part, Bounds Bounds)> _parts = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Around all that is tall enough to throw a shadow.</summary>
    public Bounds Casters { get; private set; } = Bounds.Empty;

    /// <summary>Its meshes have changed since they were last merged.</summary>
    public bool IsStale { get; internal set; }

    public void MergeInto(MeshBatch batch, Vector3 viewDirection)
    {
        const float lowestCaster = 0.2f;
        const float outlineWidth = 0.04f;

        // Tall things first: what they hide of the ground is then never shaded.
        _parts.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        (Bounds, Casters, IsStale) = (Bounds.Empty, Bounds.Empty, false);
        batch.Begin(viewDirection, castsShadows: true);
        foreach (var (owner, part, bounds) in _parts)
        {
            if (part is not null)
                batch.Add(part, owner.World, owner.Tint);
            else
                batch.Add(owner.Renderer.Mesh, [owner.World], owner.Tint, owner.Renderer.Outline ? outlineWidth : 0);
            Bounds = Bounds.Include(bounds);
            if (bounds.Size.Y > lowestCaster)
                Casters = Casters.Include(bounds);
        }
    }

    /// <param name="part">Null for the whole mesh.</param>
    internal void Add(Placement owner, MeshPart? part)
    {
        _parts.Add((owner, part, part?.Bounds.Transformed(owner.World) ?? owner.Bounds));
        IsStale = true;
    }

    internal void Remove(Placement owner)
    {
        _parts.RemoveAll(part => part.Owner == owner);
        IsStale = true;
    }
}
