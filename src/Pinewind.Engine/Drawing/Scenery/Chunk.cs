namespace Pinewind.Engine;

/// <summary>The still meshes of one square of the ground, or one square of a wide mesh, which are drawn as one.</summary>
public sealed class Chunk
{
    public const float Side = 16;

    private readonly List<(Placement Owner, MeshPart? Part, Bounds Bounds)> _parts = [];
    private bool _isMerged;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Around all that is tall enough to throw a shadow.</summary>
    public Bounds Casters { get; private set; } = Bounds.Empty;

    /// <summary>Its meshes have changed since they were last merged.</summary>
    internal bool IsStale { get; set; }

    public void MergeInto(MeshBatch batch, in Viewpoint view)
    {
        const float lowestCaster = 0.2f;
        const float outlineWidth = 0.04f;

        // Tall things first: what they hide of the ground is then never shaded.
        _parts.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        (Bounds, Casters, IsStale) = (Bounds.Empty, Bounds.Empty, false);
        batch.Begin(view.Forward, view.ToSun);
        foreach (var (owner, part, _) in _parts)
            if (part is not null)
                batch.Expect(part);
            else
                batch.Expect(owner.Renderer.Mesh, owner.Renderer.Outline);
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

        // What is merged lives on in the batch, so a chunk merged for the first time lets go of its meshes, which are
        // made again from their recipes if it changes. One that has changed, as where meals come and go, is likely to
        // change again and keeps them. A part has its chunk to itself and is never merged twice, so a whole landscape
        // need not be kept.
        if (!_isMerged)
            foreach (var (owner, part, _) in _parts)
                if (part is null)
                    owner.Renderer.Forget();
        _isMerged = true;
        _parts.RemoveAll(static entry => entry.Part is not null);
    }

    internal static Vector2 CellOf(Vector3 point) => Vector2.Round(new Vector2(point.X, point.Z) / Side);

    /// <param name="part">Null for the whole mesh.</param>
    internal void Add(Placement owner, MeshPart? part) =>
        _parts.Add((owner, part, part?.Bounds.Transformed(owner.World) ?? owner.Bounds));

    internal void Remove(Placement owner) => _parts.RemoveAll(part => part.Owner == owner);
}
