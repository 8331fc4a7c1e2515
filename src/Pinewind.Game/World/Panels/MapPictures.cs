namespace Pinewind.Game;

/// <summary>How each map is shown and named away from the map itself.</summary>
public static class MapPictures
{
    private const float RangesWidth = 1600;

    private static readonly (string NameKey, Color Zenith, Color Horizon, Color Sun)[] Maps =
    [
        ("松风谷", Color.Hex(0x5FC0D2), Color.Hex(0xFFEBC6), Color.Hex(0xFFB061)),
        ("雪岭禅院", Color.Hex(0x4A5CAE), Color.Hex(0xF6DCE4), Color.Hex(0xFFF6E0)),
    ];

    public static string NameKey(int mapIndex) => Maps[mapIndex - 1].NameKey;

    /// <summary>Sky, sun and mountains that cover their parent, however wide it is.</summary>
    /// <param name="scale">1 suits the whole window.</param>
    public static Widget Landscape(int mapIndex, float scale = 1)
    {
        var (_, zenith, horizon, sun) = Maps[mapIndex - 1];
        var ranges = Theme.Many(3, _ => Theme.Picture($"Ranges_{mapIndex}").Sized(width: RangesWidth * scale));
        return Theme
            .Stack(
                new Image { Shape = new(zenith, horizon) }.Filling(new(0, 0, 0, 740 * scale)),
                Theme.Glow(1500 * scale).At(Anchor.Bottom, y: 330 * scale).Also(it => it.Color = horizon),
                Theme.Plate(sun, 290 * scale).Sized(580 * scale, 580 * scale).At(Anchor.Bottom, y: 745 * scale),
                Theme.Row(ranges).Spaced(-2).At(Anchor.Bottom)
            )
            .Filling()
            .Clipped();
    }

    /// <summary>The school in miniature, alive.</summary>
    public static CameraView School(int mapIndex, float size)
    {
        var view = new CameraView().Sized(size, size);
        view.Attach(new SideStage()).Show($"Diorama{mapIndex}");
        return view;
    }
}
