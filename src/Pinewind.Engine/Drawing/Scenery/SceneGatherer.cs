namespace Pinewind.Engine;

/// <summary>Finds what one camera shows: the still scene, and a batch of all that moves in its view.</summary>
public sealed class SceneGatherer
{
    /// <summary>The room that a clip or a skeleton may take up around its own node.</summary>
    private static readonly Vector3 PoseReach = new(12);

    private readonly List<Animator> _posed = [];
    private readonly List<(float Depth, MeshRenderer Renderer)> _movers = [];
    private readonly Matrix4x4[] _bones = new Matrix4x4[byte.MaxValue + 1];

    public StillScene Still { get; } = new();
    public MeshBatch Moving { get; } = new();

    /// <summary>Makes the mesh of everything shown, away from the game's thread. Gather nothing until it is done.</summary>
    /// <param name="view">With <paramref name="reach"/>, leaves out what lies too far from it to be gathered.</param>
    public Task Model(int layerMask, in Viewpoint view = default, float reach = float.PositiveInfinity)
    {
        var (seen, far) = (view, reach);
        Action[] jobs =
        [
            .. Runtime
                .Current.Shown.Meshes.Where(renderer =>
                    IsOn(renderer.Node, layerMask) && IsNear(renderer.Node, seen, far)
                )
                .Select(Action (renderer) => IsStill(renderer) ? Still.PlacementOf(renderer).Model : renderer.Model),
        ];
        return Task.WhenAll(jobs.Select(Task.Run));
    }

    /// <param name="reach">How far beyond the view a node may stand and still be gathered.</param>
    public void Gather(in Viewpoint view, int layerMask, float pixelsPerUnit, float reach = float.PositiveInfinity)
    {
        var shown = Runtime.Current.Shown;

        // Listed first, since a pose may switch other animators on and off.
        _posed.Clear();
        foreach (var animator in shown.Animators)
            if (view.Sees(Bounds.Around(animator.Node.Position, PoseReach)))
                _posed.Add(animator);
        foreach (var animator in _posed)
            animator.Pose();

        _movers.Clear();
        Still.BeginFrame(view.Forward);
        foreach (var renderer in shown.Meshes)
        {
            if (
                !IsOn(renderer.Node, layerMask)
                || !IsNear(renderer.Node, view, reach)
                || IsStill(renderer) && Still.Hold(renderer)
            )
                continue;
            var bounds = BoundsOf(renderer, view);
            if (renderer.Tint.A > 0 && view.Sees(bounds))
                _movers.Add((view.DepthOf(bounds.Center), renderer));
        }
        Still.EndFrame();

        // Far to near, for the sake of what is translucent.
        _movers.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Moving.Begin(view.Forward);

        // The line thickens more slowly than the figures as the view closes in.
        var outlineWidth = 0.22f / MathF.Sqrt(pixelsPerUnit);
        foreach (var (_, renderer) in _movers)
            Moving.Expect(renderer.Mesh, renderer.Outline);
        foreach (var (_, renderer) in _movers)
            Moving.Add(renderer.Mesh, BonesOf(renderer), renderer.Tint, renderer.Outline ? outlineWidth : 0);
        foreach (var effect in shown.Effects)
            if (IsOn(effect.Node, layerMask) && IsNear(effect.Node, view, reach))
                effect.AddTo(Moving, view);
    }

    private static bool IsStill(MeshRenderer renderer) => renderer is { Moves: false, Bones: null };

    private static bool IsOn(Node node, int layerMask) => (layerMask & 1 << node.Layer) != 0;

    private static bool IsNear(Node node, in Viewpoint view, float reach) =>
        float.IsPositiveInfinity(reach) || view.Sees(Bounds.Around(node.Position, new Vector3(2 * reach)));

    private static Bounds BoundsOf(MeshRenderer renderer, in Viewpoint view)
    {
        if (renderer.Bones is not { } bones)
            return renderer.Mesh.Bounds.Transformed(renderer.Node.World);

        // A rough look first: far from the view, the bones' places are never worked out.
        var bounds = Bounds.Empty;
        if (view.Sees(Bounds.Around(default, PoseReach).Transformed(bones[0].World)))
            for (var i = 0; i < renderer.Mesh.BoneBounds.Length; i++)
                bounds = bounds.Include(renderer.Mesh.BoneBounds[i].Transformed(bones[i].World));
        return bounds;
    }

    private ReadOnlySpan<Matrix4x4> BonesOf(MeshRenderer renderer)
    {
        if (renderer.Bones is not { } bones)
        {
            _bones[0] = renderer.Node.World;
            return _bones.AsSpan(0, 1);
        }
        for (var i = 0; i < bones.Length; i++)
            _bones[i] = bones[i].World;
        return _bones.AsSpan(0, bones.Length);
    }
}
