namespace Pinewind.Workbench;

/// <summary>One thing by itself on a lawn, seen from the map camera's angle and filling the picture.</summary>
internal sealed record NodeShot(string Name, Func<Node> Make) : Shot(Name, new(360, 360))
{
    private const float Margin = 1.12f;

    public NodeShot(string name, Model model)
        : this(name, () => new Node(name).With(new MeshRenderer(() => model.Mesh))) { }

    public float Pitch { get; init; } = 42.4f;
    public float Yaw { get; init; } = 138;

    /// <summary>The ground's colour; clear for none.</summary>
    public Color Ground { get; init; } = Color.Hex(0x9ACB58);

    /// <summary>The point to look at and half the view's height, in place of fitting the view to the meshes.</summary>
    public (Vector3 Target, float Size)? View { get; init; }

    /// <summary>Done to the node once it is alive, such as playing a clip.</summary>
    public Action<Node>? Then { get; init; }

    /// <summary>How long the game runs after that.</summary>
    public float Seconds { get; init; }

    public override EngineRig Stage(RigOptions options)
    {
        var game = GameRig.Managers(options with { FrameSeconds = 0.01f });
        var node = game.Root.Add(Make());
        Then?.Invoke(node);
        game.Run(Seconds);

        var view = Viewpoint.Framing(View is var (target, _) ? [target] : PointsOf(node), Pitch, Yaw, Size.X / Size.Y);
        var camera = new Camera
        {
            IsMain = true,
            Size = View?.Size ?? view.HalfSize.Y * Margin,
            Background = Color.Hex(0xBFE3F0),
        };
        game.Root.Add(new Node { LocalPosition = view.Position, LocalEuler = new(Pitch, Yaw, 0) }.With(camera));
        if (Ground.A > 0)
            game.Root.Add(
                new Node { LocalPosition = view.Position with { Y = -0.02f } }.With(
                    new MeshRenderer(() => Shapes.Flat(16 * camera.Size, 16 * camera.Size, Ground).Mesh)
                )
            );
        return game;
    }

    private static IEnumerable<Vector3> PointsOf(Node node)
    {
        foreach (var animator in node.GetAllInChildren<Animator>().Where(animator => animator.IsActiveAndEnabled))
            animator.Pose();
        List<Vector3> points =
        [
            .. from renderer in node.GetAllInChildren<MeshRenderer>()
            where renderer.IsActiveAndEnabled
            from vertex in renderer.Mesh.Vertices.ToArray()
            select (renderer.Bones?[vertex.Bone] ?? renderer.Node).ToWorld(vertex.Position),
        ];
        return points.Count > 0 ? points : throw new RigException("Nothing is shown; give the shot a View.");
    }
}
