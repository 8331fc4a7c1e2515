namespace Pinewind.Engine;

/// <summary>A window onto content that is longer than it: a row scrolls sideways, anything else up and down.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 160;
    private const float GlideSeconds = 0.5f;
    private const float ThumbWidth = 8;

    private float _scroll,
        _range,
        _goal,
        _speed;
    private Tween? _glide;

    public ScrollView(Widget content)
    {
        Content = Add(content);
        Clips = true;
    }

    public Widget Content { get; }
    public Color ThumbColor { get; init; }

    /// <summary>How far the content has moved from its start; set it to infinity for the end.</summary>
    public float Scroll
    {
        get
        {
            Settle();
            return _scroll;
        }
        set => Change(ref _scroll, value);
    }

    /// <summary>The greatest <see cref="Scroll"/>.</summary>
    public float Range
    {
        get
        {
            Settle();
            return _range;
        }
    }

    /// <summary>The way the content moves as <see cref="Scroll"/> grows.</summary>
    internal Vector2 Direction => IsSideways ? -Vector2.UnitX : Vector2.UnitY;
    private bool IsSideways => Content.Flow == Flow.Row;

    public Tween ScrollTo(float scroll, float seconds)
    {
        _glide?.Kill();
        _goal = Math.Clamp(scroll, 0, Range);
        return _glide = Tween.Value(this, Scroll, _goal, seconds, value => Scroll = value).Unscaled();
    }

    /// <summary>Brings a widget of the content as near the middle as it can come.</summary>
    public void Reveal(Widget widget)
    {
        _glide?.Kill();
        var place = Vector2.Zero;
        for (var at = widget; at != this; at = (Widget)at.Parent!)
        {
            Settle();
            place = Vector2.Transform(place, at.ToParent);
        }
        Scroll -= Vector2.Dot(place, Direction);
    }

    /// <summary>Counts from where a glide would end, so that a quickly spun wheel loses no notch.</summary>
    internal void Turn(float notches) =>
        ScrollTo((_glide is { IsActive: true } ? _goal : Scroll) - notches * UnitsPerNotch, 0.12f);

    internal void Drag(float distance)
    {
        _glide?.Kill();
        Scroll += distance;
        _speed = float.Lerp(_speed, distance / Math.Max(Time.RealDelta, 0.001f), 0.5f);
    }

    /// <summary>Glides on at the speed of the drag, slowing to a stop.</summary>
    internal void LetGo()
    {
        ScrollTo(Scroll + _speed * GlideSeconds / 2, GlideSeconds);
        _speed = 0;
    }

    protected internal override void OnPress() => _glide?.Kill();

    private protected override Vector2 MeasureContent(float room) =>
        Content.Measure(IsSideways ? float.PositiveInfinity : room);

    private protected override void ArrangeContent()
    {
        var inside = Inside;
        var wanted = MeasureContent(inside.Width);
        var size = IsSideways
            ? new Vector2(Math.Max(wanted.X, inside.Width), inside.Height)
            : new(inside.Width, Math.Max(wanted.Y, inside.Height));
        _range = (size - inside.Size).Length();
        _scroll = Math.Clamp(_scroll, 0, _range);
        Content.Place(Rect.Around(inside.Center + Direction * _scroll, inside.Size), size, Engine.Anchor.TopLeft);
    }

    protected override void Draw(IPainter painter, float alpha)
    {
        base.Draw(painter, alpha);
        if (_range == 0 || IsSideways)
            return;

        var track = Inside.Height;
        var length = Math.Max(track * track / (track + _range), ThumbWidth * 8);
        var center = new Vector2(
            Rect.Max.X - ThumbWidth / 2,
            Inside.Center.Y + (track - length) * (0.5f - _scroll / _range)
        );
        var color = ThumbColor.WithAlpha(ThumbColor.A * alpha);
        painter.Shape(Rect.Around(center, new(ThumbWidth, length)), new(color, color, ThumbWidth / 2));
    }
}
