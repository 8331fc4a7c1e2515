namespace Pinewind.Content;

/// <summary>What a blow draws in the air. It flies ahead of the fighter until the blow lands, and then fades.</summary>
/// <param name="Draw">From the colour and the weapon in hand; the shape points along +z.</param>
/// <param name="Flight">For how many seconds before the blow lands it is seen.</param>
/// <param name="From">Where it sets out, ahead of the fighter's place.</param>
internal sealed record Trail(Func<Color, Model, Model> Draw, float Flight, float From)
{
    /// <summary>Where the foe's face is.</summary>
    private static readonly Vector3 Target = new(0, 1.35f, 3.2f);
    private const float FadeSeconds = 0.2f;

    public static readonly Trail Arc = new((color, _) => Shining(color, Crescent).At(0, 0.1f, -1.5f), 0.06f, 2.7f);
    public static readonly Trail Thrust = new((color, _) => Streaks(color).At(0, 0, 0.3f), 0.08f, 2);
    public static readonly Trail Orb = new((color, _) => Group(Comet(color), Streaks(color)), 0.13f, 1.4f);
    public static readonly Trail Rings = new((color, _) => Repeat(3, i => Ripple(color, i)), 0.12f, 2.2f);
    public static readonly Trail Thrown = new((color, dart) => Missile(color, dart), 0.12f, 1) { IsWeapon = true };
    public static readonly Trail Arrow = new(
        (color, _) => Missile(color, Armoury.Arrow.Scaled(1.6f, 1.2f, 1.6f).Up(-0.8f)),
        0.12f,
        1.2f
    );

    /// <summary>The weapon itself is what flies, so the hand is empty meanwhile.</summary>
    public bool IsWeapon { get; private init; }

    /// <param name="sinceHit">Negative before the blow lands.</param>
    public (Vector3 Place, float Alpha) At(float sinceHit) =>
        sinceHit < -Flight ? (Target, 0)
        : sinceHit < 0 ? (Target with { Z = float.Lerp(Target.Z, From, -sinceHit / Flight) }, 1)
        : (Target, Math.Clamp(2 - 2 * sinceHit / FadeSeconds, 0, 1));

    private static Model Crescent(float girth) =>
        Extruded(
                0.1f / girth,
                default,
                [
                    .. Enumerable.Range(0, 13).Select(i => Rim(i / 12f, 0)),
                    .. Enumerable.Range(1, 11).Select(i => Rim(1 - i / 12f, girth)),
                ]
            )
            .Turned(-90);

    private static (float, float) Rim(float along, float inset)
    {
        var radius = 1.9f - 0.62f * inset * float.SinPi(along * along);
        var (sin, cos) = float.SinCosPi(0.56f - 0.78f * along);
        return (radius * cos, radius * sin);
    }

    private static Model Streaks(Color color) =>
        Repeat(
            3,
            i =>
                Shining(color, girth => Spindle(0.16f * girth, i == 1 ? 2.6f : 1.5f).At(0.2f / girth, 0, 0))
                    .At(0, 0.42f * (i - 1), i == 1 ? 0 : -0.7f)
        );

    private static Model Comet(Color color) =>
        Shining(color, girth => Ball(0.6f * girth, default, 14).At(0.3f / girth, 0, 0));

    private static Model Ripple(Color color, int index) =>
        Torus(0.55f + 0.35f * index, 0.08f, color, 20).Turned(pitch: 90).Glowing().At(0, 0.3f, 0.6f * index - 1.1f);

    private static Model Missile(Color color, Model body) =>
        Group(body.Turned(pitch: 90).At(0, 0, -0.4f), Streaks(color).Scaled(0.6f).At(0, 0, -0.8f));

    /// <summary>Its point is at the origin.</summary>
    private static Model Spindle(float radius, float length) =>
        Lathe(default, 6, (0, -length), (radius, -0.2f * length), (0, 0)).Turned(pitch: 90);

    /// <summary>A shape in colour around a thinner white core.</summary>
    private static Model Shining(Color color, Func<float, Model> ofGirth) =>
        Group(ofGirth(1).Painted(color), ofGirth(0.5f).Painted(Color.White)).Glowing();
}
