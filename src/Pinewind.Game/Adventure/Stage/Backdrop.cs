namespace Pinewind.Game;

/// <summary>A landscape seen from the roadside, in layers that pass at their own pace. Its bottom stays when it is cut short.</summary>
public sealed class Backdrop : Widget
{
    /// <summary>How far above the bottom edge feet stand on the road.</summary>
    public const float RoadHeight = 230;

    /// <summary>Copies of a layer overlap a little, so that no hairline opens between them.</summary>
    private const float Overlap = 3;

    public static readonly Vector2 FullSize = new(892, 1140);

    private readonly Plane[] _layers = [new("far", 0.2f), new("road", 1), new("near", 1.5f)];
    private readonly StageEffect _weather = new();

    public Backdrop(params ReadOnlySpan<Widget> cast)
    {
        (Width, Height, Clips) = (FullSize.X, FullSize.Y, true);
        foreach (var layer in _layers)
            Add(Theme.Row(layer.Copies).Spaced(-Overlap).At(Engine.Anchor.BottomLeft));
        this.With([_weather, .. cast]);
    }

    /// <summary>How far along the road the view has come.</summary>
    public float Scroll
    {
        set
        {
            foreach (var layer in _layers)
                layer.Copies[0].Parent!.LocalPosition = new(-value * layer.Pace % (FullSize.X - Overlap), 0, 0);
        }
    }

    public void Show(string bgName)
    {
        foreach (var layer in _layers)
        foreach (var copy in layer.Copies)
            copy.SetIcon($"{bgName}_{layer.Name}");
        _weather.Keep($"{bgName}_weather");
    }

    private sealed record Plane(string Name, float Pace)
    {
        public Image[] Copies { get; } = Theme.Many(2, _ => Theme.Picture().Sized(width: FullSize.X));
    }
}
