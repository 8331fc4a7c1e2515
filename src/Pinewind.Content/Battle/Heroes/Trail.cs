namespace Pinewind.Content;

/// <summary>What a blow draws in the air. It flies ahead of the fighter until the blow lands, and then fades.</summary>
/// <param name="Draw">From the colour and the weapon in hand; the shape points along +z.</param>
/// <param name="Flight">For how many seconds before the blow lands it is seen.</param>
/// <param name="From">Where it sets out, ahead of the fighter's place.</param>
internal sealed record Trail(Func<Color, Model, Model> Draw, float Flight, float From)
{
    private const float FadeSeconds = 0.24f;

    /// <summary>To the fighter's left, which the camera sees as behind.</summary>
    private const float Behind = -0.7f;

    /// <summary>Where the foe's face is.</summary>
    private static readonly Vector3 Target = new(0, 1.3f, 3.2f);

    public static readonly Trail Arc = new((color, _) => Shining(color, Crescent).At(Behind, 0.2f, -1.7f), 0.06f, 2.7f);
    public static readonly Trail Thrust = new((color, _) => Streaks(color).At(Behind, 0, 0.5f), 0.08f, 2);
    public static readonly Trail Orb = new((color, _) => Shining(color, Comet).At(0, -0.1f, 0.5f), 0.12f, 1.9f);
    public static readonly Trail Rings = new((color, _) => Repeat(3, i => Ripple(color, i)), 0.12f, 2.2f);
    public static readonly Trail Thrown = new(Missile, 0.12f, 1.6f) { IsWeapon = true };
    public static readonly Trail Arrow = new(
        (color, _) => Missile(color, Armoury.Arrow.Scaled(2, 1.3f, 2).Up(-1)),
        0.12f,
        1.8f
    );

    /// <summary>The weapon itself is what flies, so the hand is empty meanwhile.</summary>
    public bool IsWeapon { get; private init; }

    /// <param name="sinceHit">Negative before the blow lands.</param>
    public (Vector3 Place, float Alpha) At(float sinceHit) =>
        sinceHit < -Flight ? (Target, 0)
        : sinceHit < 0 ? (Target with { Z = float.Lerp(Target.Z, From, -sinceHit / Flight) }, 1)
        : (Target, Math.Clamp(2 - 2 * sinceHit / FadeSeconds, 0, 1));

    private static IEnumerable<(float, float)> Crescent(float girth)
    {
        const int Steps = 16;
        return Enumerable
            .Range(0, 2 * Steps)
            .Select(i => i <= Steps ? Rim((float)i / Steps, 0) : Rim(2 - (float)i / Steps, girth));

        static (float, float) Rim(float along, float inset)
        {
            var radius = 2 - 0.8f * inset * float.SinPi(along * along);
            var (sin, cos) = float.SinCosPi(0.58f - 0.78f * along);
            return (radius * cos, radius * sin);
        }
    }

    /// <summary>A ball with three tongues of flame behind it.</summary>
    private static IEnumerable<(float, float)> Comet(float girth)
    {
        (float X, float Y)[] tail = [(-1.3f, 0.5f), (-0.75f, 0.22f), (-1.9f, 0), (-0.75f, -0.22f), (-1.3f, -0.5f)];
        var head = Enumerable
            .Range(-6, 13)
            .Select(i => (X: 0.65f * float.CosPi(i / 12f), Y: 0.55f * float.SinPi(i / 12f)));
        return head.Concat(tail).Select(point => (point.X * (0.4f + 0.6f * girth), point.Y * (0.4f + 0.6f * girth)));
    }

    private static Model Streaks(Color color) =>
        Repeat(
            3,
            i =>
                Shining(color, girth => [(0, 0), (-0.5f, 0.15f * girth), (-2.2f, 0), (-0.5f, -0.15f * girth)])
                    .Scaled(i == 1 ? 1.2f : 0.75f)
                    .At(0, 0.45f * (i - 1), i == 1 ? 0 : -0.45f)
        );

    private static Model Ripple(Color color, int index) =>
        Torus(0.55f + 0.35f * index, 0.08f, color, 20).Turned(pitch: 90).Glowing().At(0, 0.3f, 0.6f * index - 0.7f);

    private static Model Missile(Color color, Model body) =>
        Group(body.Turned(pitch: 90).At(0, 0, -0.4f), Streaks(color).Scaled(0.6f).At(Behind, 0, -0.8f));

    /// <summary>An outline along x, cut out in colour, with a thinner one in white laid over it.</summary>
    private static Model Shining(Color color, Func<float, IEnumerable<(float, float)>> ofGirth) =>
        Group(Extruded(0.02f, color, [.. ofGirth(1)]), Extruded(0.06f, Color.White, [.. ofGirth(0.38f)]))
            .Turned(-90)
            .Glowing();
}
