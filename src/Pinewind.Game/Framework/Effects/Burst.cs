namespace Pinewind.Game;

/// <summary>A flash and a ring of sparks over the middle of its parent, unseen until it is played.</summary>
public sealed class Burst : Widget
{
    private const int Sparks = 14;
    private const float Seconds = 0.7f;
    private const float GoldenAngle = 2.39996f;

    private readonly Sprite? _spark = Theme.Sprite("Icon_spark"),
        _glow = Theme.Sprite("Glow");
    private readonly float _radius;
    private float _progress = 1;

    public Burst(float radius = 150) => (_radius, Anchor) = (radius, Engine.Anchor.Center);

    public Color Color { get; init; } = Theme.Gold;
    public bool IsPlaying => _progress < 1;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        KillTweens();
        _progress = 0;
        Tween.Value(this, 0, 1, Seconds, value => _progress = value).Linear().Unscaled();
    }

    protected override void Draw(IPainter painter, float alpha)
    {
        if (!IsPlaying || _spark is null || _glow is null)
            return;

        var (reach, left) = (_radius * Ease.OutCirc(_progress), 1 - _progress);
        painter.Sprite(_glow, Rect.Around(Vector2.Zero, new(2 * reach)), new(Color.WithAlpha(alpha * left * left)));
        for (var i = 0; i < Sparks; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var distance = reach * float.Lerp(0.5f, 1, (float)i / Sparks);
            var size = _radius * (0.26f + 0.08f * (i % 3)) * MathF.Sqrt(left);
            var color = i % 3 == 0 ? Color.White : Color;
            painter.Sprite(
                _spark,
                Rect.Around(new Vector2(cos, sin) * distance, new(size)),
                new(color.WithAlpha(alpha))
            );
        }
    }
}
