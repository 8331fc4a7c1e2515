namespace Pinewind.Game;

// Popups move on real time, so that they open and close while the game stands still.
public sealed partial class Util
{
    private const float MaskFadeSeconds = 0.26f;
    private const float HideSeconds = 0.25f;

    /// <summary>Long enough for the tap that changed a button's look to sound as the button looked before.</summary>
    private const float ButtonStateLag = 0.02f;

    public static void SetMyButtonState(MyButton button, bool isGray) =>
        button.Delay2Do(ButtonStateLag, () => button.IsGray = isGray);

    public static Tween DoScaleWithMask(Widget imgMask, Widget transBg, float fade = Theme.MaskAlpha)
    {
        var fadeIn = FadeIn(imgMask, transBg, fade);
        if (imgMask is MyButton backdrop)
        {
            // A second tap meant for the button that opened the popup must not close it again.
            backdrop.Interactable = false;
            fadeIn.OnComplete(() => Tween.After(2 * MaskFadeSeconds, () => backdrop.Interactable = true, backdrop));
        }

        transBg.LocalScale = Vector3.Zero;
        return Overshoot(transBg, transBg.ScaleTo, 1.1f, 0.96f, 1);
    }

    public static Tween DoHideWithMask(Widget imgMask, Widget transBg)
    {
        FadeOut(imgMask, transBg);
        return transBg.ScaleTo(0, HideSeconds).Eased(Ease.InOutQuad).Unscaled();
    }

    public static Tween DoMoveUpWithMask(Widget imgMask, Widget transBg, float fade = Theme.MaskAlpha)
    {
        FadeIn(imgMask, transBg, fade);
        transBg.LocalPosition = transBg.LocalPosition with { Y = BelowScreen(transBg) };
        return Overshoot(transBg, transBg.MoveLocalYTo, 30, -12, 0);
    }

    public static Tween DoMoveUpBackWithMask(Widget imgMask, Widget transBg)
    {
        FadeOut(imgMask, transBg);
        return transBg.MoveLocalYTo(BelowScreen(transBg), HideSeconds).Eased(Ease.InOutQuad).Unscaled();
    }

    private static float BelowScreen(Widget body) => -(Canvas.Main.Size.Y + body.Size.Y) / 2;

    private static Tween Overshoot(
        Widget body,
        Func<float, float, Tween> tweenTo,
        float beyond,
        float back,
        float rest
    ) =>
        body.Sequence()
            .Wait(0.03f)
            .Then(tweenTo(beyond, 0.25f))
            .Then(tweenTo(back, 0.3f).Eased(Ease.InOutQuad))
            .Then(tweenTo(rest, 0.2f))
            .Unscaled();

    private static Tween FadeIn(Widget mask, Widget body, float fade)
    {
        mask.KillTweens();
        body.KillTweens();
        (mask.Alpha, body.Alpha) = (0, 1);
        return mask.FadeTo(fade, MaskFadeSeconds).Linear().Unscaled();
    }

    private static void FadeOut(Widget mask, Widget body)
    {
        // An opening still under way would outlast the closing, and leave an unseen body in the pointer's way.
        body.KillTweens();
        mask.KillTweens();
        mask.FadeTo(0, HideSeconds).Linear().Unscaled();
        body.FadeTo(0, HideSeconds).Unscaled();
    }
}
