/*
 * Holds five advertisement buttons, each inside a slot that is hidden while its offer is off.
 * ShowOrHide maps an offer's type to its button, then slides the button in after showing the slot,
 * or out before hiding it. On the way out it also decides whether the offer is loaded again now.
 * WobbleIcons sets the video marks, gathered while the slots are built, swinging in a loop.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The advertisement offers, which slide in from the right edge for a while, each in a slot of its own.</summary>
public sealed class OfferColumn
{
    /// <summary>
    /// The x of a button that is out of sight; zero is its place in the slot.
    /// </summary>
    private const float OfferAway = 200;

    public MyButton btnAds1 { get; } = new();
    public MyButton btnAds2 { get; } = new();
    public MyButton btnAds3 { get; } = new();
    public MyButton btnAds4 { get; } = new();
    public MyButton btnAds5 { get; } = new();

    /// <summary>The slots, top to bottom: a slot is shown while its offer is on.</summary>
    public Widget[] Slots { get; }

    /// <summary>The video marks that wobble now and then.</summary>
    private readonly List<Widget> AdsIcon = [];

    public OfferColumn() =>
        Slots = [Offer(1, btnAds1), Offer(2, btnAds2), Offer(3, btnAds3), Offer(4, btnAds4), Offer(5, btnAds5)];

    public void BindButtons()
    {
        btnAds1.OnClick(() => UIMain.Open<UIChangeStudentAds>());
        btnAds2.OnClick(() => UIMain.Open<UIStarShiningAds>());
        btnAds3.OnClick(() => UIMain.Open<UIPeopleAds>());
        btnAds4.OnClick(() => UIMain.Open<UIIncomeSpeedAds>());
        btnAds5.OnClick(() => UIMain.Open<UICustomerAds>());
    }

    public void WobbleIcons() => AdsIcon.ForEach(Wobble);

    public void ShowOrHide(AdsType type, bool show)
    {
        // The customer offer is shown on map index 2 only, but can be hidden on any map. A type
        // that matches no case gives a null button, and the method returns without doing anything.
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

        // Stops a slide out that is still running, whose callback would otherwise hide the slot of
        // an offer just shown again. A button on its way out takes no clicks.
        button.KillTweens();
        (button.LocalScale, button.Interactable) = (Vector3.One, show);
        if (show)
        {
            container.SetActive(true);
            button.MoveLocalXTo(0, UIMain.SlideSeconds).Eased(Ease.InQuad);
            return;
        }

        // With 90 seconds of boost left this slide is finished on the spot, hiding the slot at
        // once; with 0 left it plays out and the offer is reloaded.
        var slide = button
            .MoveLocalXTo(OfferAway, UIMain.SlideSeconds)
            .Eased(Ease.InQuad)
            .OnComplete(() => container.SetActive(false));
        // A running boost brings its offer back when it ends.
        if (boostLeft >= 1)
            slide.Complete();
        else
            GameEntry.Ads.ReloadAds(type);
    }

    private static void Wobble(Widget icon)
    {
        // Stops the previous loop, so repeated calls don't pile up swings on one icon.
        icon.KillTweens();
        var wobble = icon.Sequence().Wait(5);
        // Four turns of 0.1 seconds follow a 5 second wait, and the closing 0 leaves the icon
        // upright for the next round.
        foreach (var angle in (float[])[15, -15, 15, 0])
            wobble.Then(icon.TurnTo(angle, 0.1f));
        wobble.Loops(Tween.Forever);
    }

    /// <summary>
    /// The number picks both the names and the picture, so number 3 gives btnAds3, Ads3 and
    /// Offer_3. The button starts out of sight in a hidden slot, ready for its first slide in.
    /// </summary>
    private Widget Offer(int number, MyButton button)
    {
        var video = Icon(Icons.Video, 56).At(Anchor.BottomRight, 8, -8);
        AdsIcon.Add(video);
        button
            .Named($"btnAds{number}")
            .Sized(UIMain.SideButton, UIMain.SideButton)
            .With(Icon(Sprites.Offer_plate, UIMain.SideButton), Icon($"Offer_{number}", 112).Pulsing(1.06f), video);
        button.LocalPosition = new(OfferAway, 0, 0);
        return Stack(button).Named($"Ads{number}").Hidden();
    }
}
