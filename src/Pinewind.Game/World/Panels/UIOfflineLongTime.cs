namespace Pinewind.Game;

/// <summary>Stops the game when nobody has touched it for long. The time it stands is paid as time away.</summary>
public sealed class UIOfflineLongTime : UIWindow
{
    public void OnCloselick() => OnCloseClick();

    protected override Widget Build() =>
        Popup(
            Texts.武院小憩,
            Theme
                .Stack(
                    MapPictures.Landscape(GameEntry.GM.MapIndex, 0.36f),
                    MapPictures.School(GameEntry.GM.MapIndex, 640),
                    Theme.GiltEdge()
                )
                .Sized(height: 640),
            Theme.Well(Theme.Body(Texts.小憩描述)),
            Theme.Button(Texts.继续经营).OnClick(OnCloselick)
        );

    protected override void OnInit()
    {
        base.OnInit();
        Time.Scale = 0;
        GameEntry.GM.StampOfflineDate();
    }

    protected override void OnClose()
    {
        base.OnClose();
        Time.Scale = 1;
        // Stamped when it opened, and by the rule of time away: a clock put right meanwhile pays nothing for the span.
        var seconds = GameEntry.GM.SecondsSinceStamp(UserData.OfflineDate);
        GameEntry.GM.StampOfflineDate();
        GameEntry.GM.OfferOfflineReward(seconds);
    }
}
