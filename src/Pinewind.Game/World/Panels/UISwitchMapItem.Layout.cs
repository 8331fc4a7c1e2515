/*
 * Lays out one map's card: a picture with its name, lock cover and star above a row of figures and
 * the travel button. Build calls Picture and then Figures, and together they assign the widget
 * fields, which are null until then. Index must already be set, since it selects the landscape,
 * the school and the name.
 */
namespace Pinewind.Game;

public sealed partial class UISwitchMapItem
{
    private Label txtHonour = null!,
        txtOfflineTime = null!,
        txtNeedHonour = null!,
        txtFunds = null!;
    private Widget objOfflineTime = null!,
        objHonour = null!,
        objFunds = null!,
        objYours = null!,
        Mask = null!;
    private Image imgComplete = null!;

    public MyButton btnGo { get; private set; } = null!;

    /// <summary>
    /// The honour requirement, the seal and the button share one row, and nothing here hides any of
    /// them.
    /// </summary>
    protected internal override Widget Build() =>
        Theme.Card(
            Picture(),
            Theme
                .Row(
                    Figures().Growing(),
                    objHonour = Theme
                        .Row(Theme.Caption(Texts.需要总声望), Theme.IconAmount(Icons.Honour, out txtNeedHonour))
                        .Spaced(10),
                    objYours = Theme.Seal(Texts.当前所在),
                    btnGo = Theme.Button(Texts.启程, Tone.Calm).OnClick(OnGoClick)
                )
                .Sized(height: 124)
        );

    /// <summary>
    /// At scale 0.26 each of the three mountain pictures is 1600 × 0.26 = 416 wide.
    /// </summary>
    private Widget Picture() =>
        Theme
            .Stack(
                MapPictures.Landscape(Index, 0.26f).With(MapPictures.School(Index, 520).At(Anchor.Center, 140, -40)),
                Mask = Theme.LockCover(140).Filling(-4),
                Theme.GiltEdge(),
                Theme.Outlined(MapPictures.NameKey(Index), 46).At(Anchor.TopLeft, 24, -16),
                Theme
                    .Tappable(imgComplete = Theme.Icon(Icons.Star, 96))
                    .Named("Progress")
                    .OnClick(OnProgressClick)
                    .At(Anchor.TopRight, -16, -16)
            )
            .Sized(height: 440);

    /// <summary>
    /// Both widgets are kept in fields, apart from their labels, so that icon and text can be
    /// handled as one. The clock row stands below the honour and money.
    /// </summary>
    private Widget Figures()
    {
        objFunds = Theme.IconAmount(Icons.Money, out txtFunds);
        objOfflineTime = Theme.Row(
            Theme.Icon(Icons.Clock, 44),
            Theme.Caption(Texts.已离开),
            txtOfflineTime = Theme.Amount(32)
        );
        return Theme
            .Column(
                Theme.Row(Theme.IconAmount(Icons.Honour, out txtHonour), objFunds).Spaced(36).Aligned(x: Align.Start),
                objOfflineTime.Spaced(10).Aligned(x: Align.Start)
            )
            .Spaced(4);
    }
}
