namespace Pinewind.Game;

// What slides in from the edges for a while: the map event on the left, the advertisement offers on the right.
public sealed partial class UIMain
{
    private const float MapEventAway = -420,
        OfferAway = 200,
        SlideSeconds = 0.25f;

    /// <summary>Null until play has started on a map.</summary>
    private static MapEventData? CurMapEvent => GameEntry.MapEvent?.CurEvent;

    private static void Wobble(Widget icon)
    {
        icon.KillTweens();
        var wobble = icon.Sequence().Wait(5);
        foreach (var angle in (float[])[15, -15, 15, 0])
            wobble.Then(icon.TurnTo(angle, 0.1f));
        wobble.Loops(Tween.Forever);
    }

    private void ShowMapEvent(bool show)
    {
        btnMapEvent.KillTweens();
        btnMapEvent.LocalScale = Vector3.One;
        btnMapEvent.MoveLocalXTo(show ? 0 : MapEventAway, SlideSeconds).Eased(Ease.InSine);
        // An event that is over must not be opened on its way out.
        btnMapEvent.Interactable = show;
        if (!show || CurMapEvent is not { } mapEvent)
            return;

        MapEventTips.SetActive(!mapEvent.InCd);
        if (mapEvent.IsComplete)
            _mapEventCd.Show(null);
        MapEventIcon.SetIcon(AtlasType.UIAtlas, mapEvent.IconName);
        MapEventIcon.Children[0].SetActive(mapEvent.Type == MapEventType.SchoolLeague);
        txtMapEvent.Text = mapEvent.Name.AsLocalization();
    }

    private void StepMapEvent()
    {
        if (
            GameEntry.MapEvent is not { CurEvent: { IsComplete: false } mapEvent } events
            || !GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao)
        )
            return;
        if (mapEvent.InCd)
            _mapEventCd.Show(mapEvent.Cd > 0 ? mapEvent.Cd : null);
        else if (mapEvent.InEvent)
        {
            _mapEventCd.Show(mapEvent.WaitTime);
            if (mapEvent.WaitTime <= 0)
                events.CompleteEvent(false);
        }
    }

    private void ShowOrHideAds(AdsType type, bool show)
    {
        var (button, boostLeft) = type switch
        {
            AdsType.JL_Ads1 => (btnAds1, 0),
            AdsType.JL_Ads2 => (btnAds2, GameEntry.Ads.Ads2RemainingTime),
            AdsType.JL_Ads3 => (btnAds3, 0),
            AdsType.JL_IncomeSpeedUp => (btnAds4, GameEntry.Ads.IncomeSpeedUpRemainingTime),
            AdsType.JL_CustomerAds when !show || GameEntry.GM.MapIndex == 2 => (btnAds5, 0),
            _ => (null, 0),
        };
        if (button is not { Parent: { } container })
            return;

        button.KillTweens();
        (button.LocalScale, button.Interactable) = (Vector3.One, show);
        if (show)
        {
            container.SetActive(true);
            button.MoveLocalXTo(0, SlideSeconds).Eased(Ease.InQuad);
            return;
        }

        var slide = button
            .MoveLocalXTo(OfferAway, SlideSeconds)
            .Eased(Ease.InQuad)
            .OnComplete(() => container.SetActive(false));
        // A running boost brings its offer back when it ends.
        if (boostLeft >= 1)
            slide.Complete();
        else
            GameEntry.Ads.ReloadAds(type);
    }
}
