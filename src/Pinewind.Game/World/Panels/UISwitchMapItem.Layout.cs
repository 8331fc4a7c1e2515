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

    protected internal override Widget Build() =>
        Theme.Card(
            Theme
                .Stack(
                    MapPictures.Landscape(Index, 0.26f),
                    MapPictures.School(Index, 520).At(Anchor.Center, 120, -40),
                    Mask = Theme.LockCover(140),
                    Theme.Outlined(MapPictures.NameKey(Index), 48).At(Anchor.TopLeft, 24, -16),
                    Theme
                        .Tappable(imgComplete = Theme.Icon(Icons.Star, 96))
                        .Named("Progress")
                        .OnClick(OnProgressClick)
                        .At(Anchor.TopRight, -16, -16)
                )
                .Sized(height: 440)
                .Clipped(),
            Theme
                .Row(
                    Theme
                        .Column(
                            Theme
                                .Row(
                                    Theme.IconAmount(Icons.Honour, out txtHonour),
                                    objFunds = Theme.IconAmount(Icons.Money, out txtFunds)
                                )
                                .Spaced(36)
                                .Aligned(x: Align.Start),
                            objOfflineTime = Theme
                                .Row(
                                    Theme.Icon(Icons.Clock, 44),
                                    Theme.Caption("已离开"),
                                    txtOfflineTime = Theme.Amount(32)
                                )
                                .Spaced(10)
                                .Aligned(x: Align.Start)
                        )
                        .Spaced(4)
                        .Growing(),
                    objHonour = Theme
                        .Row(Theme.Caption("需要总声望"), Theme.IconAmount(Icons.Honour, out txtNeedHonour))
                        .Spaced(10),
                    objYours = Theme.Seal("当前所在"),
                    btnGo = Theme.Button("启程", Tone.Calm).OnClick(OnGoClick)
                )
                .Sized(height: 124)
        );
}
