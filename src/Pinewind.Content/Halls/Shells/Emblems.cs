namespace Pinewind.Content;

/// <summary>The devices on the halls' signs, banners and floors: flat, one unit across, centred and facing +z.</summary>
internal static class Emblems
{
    private const float Thickness = 0.1f;

    public static Model Boot =>
        Cut(
            (-0.34f, 0.5f),
            (0.1f, 0.5f),
            (0.06f, -0.08f),
            (0.34f, -0.2f),
            (0.5f, -0.1f),
            (0.48f, -0.36f),
            (0.34f, -0.46f),
            (-0.34f, -0.46f),
            (-0.28f, -0.05f)
        );

    public static Model Whirl =>
        Tube(
                22,
                t => new Vector3(float.CosPi(4.2f * t), float.SinPi(4.2f * t), 0) * (0.04f + 0.46f * t),
                t => 0.045f + 0.035f * t,
                default,
                4
            )
            .Scaled(1, 1, 0.7f);

    public static Model Weight =>
        Group(Bar(1.1f, 0.13f), Bar(0.15f, 0.7f).Row(2, x: 0.5f), Bar(0.11f, 0.46f).Row(2, x: 0.84f));

    public static Model Bolt =>
        Cut((0.22f, 0.54f), (-0.36f, -0.08f), (-0.04f, -0.08f), (-0.2f, -0.54f), (0.38f, 0.14f), (0.05f, 0.14f));

    public static Model Palm =>
        Group(
            Cut((-0.27f, 0.04f), (0.27f, 0.04f), (0.27f, -0.3f), (0.15f, -0.48f), (-0.17f, -0.48f), (-0.27f, -0.3f)),
            Repeat(
                4,
                i =>
                    Bar(0.115f, i is 1 or 2 ? 0.56f : 0.42f)
                        .Up(0.22f)
                        .Turned(roll: 9 - 6 * i)
                        .At(0.14f * i - 0.21f, 0, 0)
            ),
            Bar(0.13f, 0.42f).Turned(roll: -42).At(0.34f, -0.14f, 0)
        );

    public static Model Shield =>
        Cut((0.03f, 0.5f), (0.42f, 0.36f), (0.42f, -0.04f), (0.28f, -0.33f), (0.03f, -0.52f)).Paired();

    public static Model Fist =>
        Group(
            Repeat(4, i => Bar(0.17f, i is 1 or 2 ? 0.42f : 0.34f).At(0.205f * i - 0.31f, 0.26f, 0)),
            Cut(
                (-0.4f, 0.02f),
                (-0.08f, 0.02f),
                (-0.08f, -0.2f),
                (0.36f, -0.2f),
                (0.22f, -0.32f),
                (0.22f, -0.5f),
                (-0.24f, -0.5f),
                (-0.24f, -0.32f),
                (-0.4f, -0.16f)
            ),
            Bar(0.48f, 0.17f).At(0.2f, -0.07f, 0)
        );

    public static Model Swords =>
        Group(
                Cut((-0.07f, -0.3f), (0.07f, -0.3f), (0.07f, 0.48f), (0, 0.64f), (-0.07f, 0.48f)),
                Bar(0.34f, 0.08f).Up(-0.32f),
                Bar(0.09f, 0.28f).Up(-0.48f)
            )
            .Turned(roll: 42)
            .Paired();

    private static Model Cut(params (float X, float Y)[] outline) => Extruded(Thickness, default, outline);

    private static Model Bar(float width, float height) => Box(width, height, Thickness, default).Up(-height / 2);
}
