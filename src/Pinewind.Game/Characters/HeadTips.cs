namespace Pinewind.Game;

public enum BusyType
{
    NoBed,
    NoSeat,
}

/// <summary>What floats over a character or a desk. Every fee reaches the wallet through <see cref="ShowPay"/>.</summary>
public sealed partial class HeadTips : BehaviourEx
{
    private const double BoostFactor = 1.5;
    private const float PayRestHeight = -15,
        PayTopHeight = 45;

    /// <summary>How far from the window's edge a bubble stays, in its own units.</summary>
    private const float ScreenMargin = 8;
    private const float PopSeconds = 0.1f,
        PopHoldSeconds = 1.5f;

    private Tween? _ring;

    public void ShowPay(double amount)
    {
        PlayIfInView("AddMoney");
        if (GameEntry.Ads.IncomeSpeedUpRemainingTime > 0)
            amount *= BoostFactor;
        GameEntry.Data.AddMoney(amount, true);

        _txtMoney.Text = "+" + amount.double2String();
        _pay.KillTweens();
        _pay.SetActive(true);
        (_pay.Alpha, _pay.LocalPosition) = (1, new(0, PayRestHeight, 0));
        _pay.MoveLocalYTo(PayTopHeight, 1).Linear().Unscaled();
        _pay.FadeTo(0, 1).Linear().Unscaled().OnComplete(() => _pay.SetActive(false));
    }

    /// <summary>There is one ring: a new one replaces the last, whose callback then never comes.</summary>
    public Tween ShowProgress(float time, Action? onDone, bool isRetry = false)
    {
        _imgProgress.FillAmount = 0;
        _imgProgress.SetIcon(AtlasType.UIAtlas, isRetry ? Sprites.Img_zy_jdtyuan2 : Sprites.Img_zy_jdtyuan1);
        _progress.SetActive(true);
        _ring?.Kill();
        return _ring = _imgProgress
            .FillTo(1, time)
            .Linear()
            .OnComplete(() => _progress.SetActive(false))
            .OnComplete(onDone);
    }

    public void ShowFace(bool isGood)
    {
        SetEmoji(_imgFace, isGood);
        ShowEmoji();
    }

    public void ShowHardEmoji() => ShowEmoji(Sprites.Img_zy_jiannan);

    public void ShowFailEmoji() => ShowEmoji(Sprites.Img_zy_tanqi);

    /// <summary>Speaks a guide's line, or draws a review of a building and records it.</summary>
    public void ShowMsg(string textOrBuildingId, int evaluationType, bool isGood, bool isGuide)
    {
        _txtMsg.Text = isGuide
            ? textOrBuildingId
            : GameEntry.Evaluation.GetEvaluation(textOrBuildingId, evaluationType, isGood);
        SetEmoji(_imgMsgFace, isGood);
        _transMsg.Offset = Vector2.Zero;
        Pop(_transMsg);
    }

    public void ShowOrHideBusy(BusyType type, bool show)
    {
        _busy.SetActive(show);
        if (show)
            _imgBusy.SetIcon(
                AtlasType.UIAtlas,
                type == BusyType.NoSeat ? Sprites.Img_zy_manjiaoshi : Sprites.Img_zy_mansushe
            );
    }

    // Words slide clear of the main screen's buttons and of the bubbles to tap, and stay inside the window, or hide
    // while they cannot.
    protected override void LateUpdate()
    {
        if (_transMsg.ActiveSelf)
            _transMsg.Alpha = ClearOfScreen.KeepOffBubbles(_transMsg, ScreenMargin) ? 1 : 0;
    }

    public void PlayChangeClothAudio() => PlayIfInView("ChangeCloth");

    /// <summary>Ends and hides everything; a running ring never calls back.</summary>
    public void Clear()
    {
        _ring?.Kill();
        foreach (var part in Node.Children)
        {
            part.KillTweens();
            part.SetActive(false);
        }
    }

    private static void SetEmoji(Image image, bool isGood) =>
        image.SetIcon(
            AtlasType.IconAtlas,
            isGood ? "Img_zy_kaixin" + Dice.Looks.Range(0, 2) : "Img_zy_shangxin" + Dice.Looks.Range(0, 4)
        );

    private static void Pop(Widget widget)
    {
        if (!GameEntry.GameData.GetBool(UserData.DialogueDisplay, true))
            return;

        widget.KillTweens();
        widget.LocalScale = Vector3.Zero;
        widget.SetActive(true);
        widget.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        widget
            .ScaleTo(0, PopSeconds)
            .Eased(Ease.InBack)
            .Delayed(PopHoldSeconds)
            .OnComplete(() => widget.SetActive(false));
    }

    private void ShowEmoji(string face)
    {
        _imgFace.SetIcon(AtlasType.IconAtlas, face);
        ShowEmoji();
    }

    private void ShowEmoji() => Pop(_imgFace);

    // These sounds come from a place on the map: a school of eighty, all heard at once, would be a din.
    private void PlayIfInView(string sound)
    {
        if (
            GameEntry.Audio.SoundVolume > 0
            && Camera.Main is { LayerMask: not 0 } camera
            && new Rect(Vector2.Zero, Screen.Size).Contains(camera.WorldToScreen(Node.Position))
        )
            GameEntry.Audio.PlaySound(sound);
    }
}
