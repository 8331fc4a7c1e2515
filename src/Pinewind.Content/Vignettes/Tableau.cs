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
        var camera = new Node("Camera") { LocalEuler = new(14, 180, 0) }.With(
            new Camera { Size = Size, LayerMask = 1 << SideStage.Layer }
        );
        camera.LocalPosition = Vector3.UnitY * (Size - Foreground) - camera.Forward * 40;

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

internal sealed record Sky(Color High, Color Low, Color Hills, Color Ground)
{
    public static readonly Sky Day = new(Color.Hex(0x58BEDC), Color.Hex(0xF4F6D4), Color.Hex(0x6FB7A8), Palette.Grass);
    public static readonly Sky Dusk = new(
        Color.Hex(0x8A55B4),
        Color.Hex(0xFFC98A),
        Color.Hex(0xA8649C),
        Color.Hex(0x8FB05A)
    );
    public static readonly Sky Night = new(
        Color.Hex(0x1E2560),
        Color.Hex(0x6A62B8),
        Color.Hex(0x2F3880),
        Color.Hex(0x3F7080)
    );
    public static readonly Sky Snow = new(
        Color.Hex(0x6F9FE0),
        Color.Hex(0xFFEAE0),
        Color.Hex(0x9AAADC),
        Color.Hex(0xF0F4FF)
    );
}

/// <summary>Somebody in a tableau, who repeats one motion.</summary>
/// <param name="Yaw">Turns them towards the viewer's left.</param>
internal sealed record Mime(Outfit Outfit, Motion Motion, float X, float Z, float Yaw = 0, float Scale = 1)
{
    public Model? InHand { get; init; }

    /// <summary>The height of what they stand on.</summary>
    public float Y { get; init; }

    public Node Enter()
    {
        var figure = Figure.Of(Outfit, new(Motion.Named("Act")));
        (figure.LocalPosition, figure.LocalEuler, figure.LocalScale) = (new(X, Y, Z), new(0, Yaw, 0), new(Scale));
        figure.Animator.IsUnscaled = true;
        if (InHand is { } thing)
            figure.Hold(Bone.RightHand, thing);
        return figure;
    }
}
