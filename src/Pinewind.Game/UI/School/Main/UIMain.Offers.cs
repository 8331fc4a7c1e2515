/*
 * Slides an advertisement offer in or out and keeps its icon wobbling. ShowOrHideAds maps the
 * offer's type to a button, then moves that button within its container.
 */
namespace Pinewind.Game;

// The advertisement offers, which slide in from the right edge for a while.
public sealed partial class UIMain
{
    internal const float SlideSeconds = 0.25f;
    private const float OfferAway = 200;

    private static void Wobble(Widget icon)
    {
        icon.KillTweens();
        var wobble = icon.Sequence().Wait(5);
        // Ends upright at 0, so the next round starts level: 5 seconds still, then four turns of
        // 0.1.
        foreach (var angle in (float[])[15, -15, 15, 0])
            wobble.Then(icon.TurnTo(angle, 0.1f));
        wobble.Loops(Tween.Forever);
    }

    private void ShowOrHideAds(AdsType type, bool show)
    {
        // The fifth offer can be hidden on any map but shown only on map 2.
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

        // Stops a slide still under way, which would otherwise work against the new one.
        button.KillTweens();
        (button.LocalScale, button.Interactable) = (Vector3.One, show);
        if (show)
        {
            container.SetActive(true);
            button.MoveLocalXTo(0, SlideSeconds).Eased(Ease.InQuad);
            return;
        }

        // With 30 seconds of boost left the slide is finished at once and nothing is reloaded;
        // with 0 it plays out while the next advertisement loads.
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
