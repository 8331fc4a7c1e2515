namespace Pinewind.Content;

/// <summary>A little stage under a painted sky. It is seen from +z, so +x is to the viewer's left; ten units fill the picture.</summary>
/// <param name="Set">Stands on y = 0 and in front of the horizon.</param>
internal sealed record Tableau(string Name, Sky Sky, Func<Model> Set, params Mime[] Cast)
{
    private const float Horizon = -6.5f;

    public Emitter[] Effects { get; init; } = [];

    /// <summary>Half of the height that the picture takes in.</summary>
    public float Size { get; init; } = 2.9f;

    public Node Build()
    {
        const float Foreground = 0.85f;
        var camera = SideStage.NewCamera(Size, new(14, 180, 0), target: new(0, Size - Foreground, 0), distance: 40);

        // As something that moves, the sky throws no shadow.
        var sky = new Node("Sky").With(new MeshRenderer(() => Backdrop().Mesh) { Moves = true });
        var ground = Flat(16, 12, Sky.Ground).At(0, -0.03f, Horizon + 6);
        return new Node(Name)
            .With(camera, sky, Look("Set", () => Group(ground, Set())))
            .With([.. Cast.Select(mime => mime.Enter())])
            .With(new ParticleEffect(Effects) { PlaysOnEnable = true, IsUnscaled = true });
    }

    private Model Backdrop() =>
        Group(
                Box(16, 2 * Size, 0.1f, Sky.Low).Gradient(Sky.Low, Sky.High).At(0, -2.2f, Horizon - 6),
                Repeat(
                    9,
                    i =>
                        Dome(1, Sky.Hills, 20)
                            .Scaled(1 + i * 7 % 3 * 0.2f, 1.3f + i * 5 % 4 * 0.45f, 0.1f)
                            .Gradient(Color.Lerp(Sky.Low, Sky.Hills, 0.35f), Sky.Hills)
                            .At(1.45f * (i - 4), -1, Horizon - 3 - i % 2 * 0.4f)
                )
            )
            .Glowing();
}
