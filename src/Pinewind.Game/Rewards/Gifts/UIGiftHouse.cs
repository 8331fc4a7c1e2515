/*
 * Runs the gift house from the deal to the payout. OnInit deals three contents to the boxes,
 * OnBoxClick opens them all and swaps the prompt for the two buttons, and OnClose pays. The pick
 * is kept only in the boxes' IsGet: claiming just closes the panel, while the advertisement first
 * sets the flag on all three. Closing without a pick pays nothing and leaves the cooldown alone.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>Three boxes: the player keeps the one they pick, or all three for an advertisement.</summary>
public sealed class UIGiftHouse : RewardPopup
{
    /// <summary>So many of a player's first gifts are sure to hold diamonds.</summary>
    private const int SureDiamondGifts = 6;
    private const int DiamondsAHandful = 15;

    /// <summary>Dims the scene, so that the contents of the boxes stand out.</summary>
    private readonly Widget _dusk = Silk(Twilight, Mulberry.WithAlpha(0.75f)).Filling(5).Also(it => it.Alpha = 0);
    private Widget Prompt,
        Choices;

    /// <summary>
    /// Saved with the game, and raised when a box is picked, so leaving without a pick uses up none
    /// of the sure diamond gifts.
    /// </summary>
    public static int OpenTimes
    {
        get => GameEntry.GameData.GetInt("GiftBoxTimes");
        set => GameEntry.GameData.SetInt("GiftBoxTimes", value);
    }

    public UIGiftBoxItem[] Items { get; } = Many(3, index => new UIGiftBoxItem(index));
    public MyButton btnClaim { get; private set; }
    public MyButton btnGetAll { get; private set; }

    private bool IsPicked => Array.Exists(Items, box => box.IsGet);

    public void OnBoxClick(int index)
    {
        // Without the IsPicked check a second tap would move the pick to another box and count the
        // gift twice.
        if (!m_HandleAble || IsPicked)
            return;

        GameEntry.Audio.PlaySound("YX_lihe");
        GameEntry.SDK.SendAdsPageShowEvent(AdsType.JL_OpenAllGiftBox);
        Prompt.SetActive(false);
        Choices.SetActive(true);
        _dusk.FadeTo(1, 0.4f).Unscaled();
        OpenTimes++;
        Array.ForEach(Items, box => box.Open(index));
        GameEntry.SDK.SendEvent("prsent_number");
    }

    public void OnClaimClick() => GameEntry.UI.CloseUI(this);

    public void OnClaimAllClick() =>
        WatchAd(
            AdsType.JL_OpenAllGiftBox,
            () =>
            {
                // The flags must be set before closing, since OnClose pays by them.
                Array.ForEach(Items, box => box.IsGet = true);
                OnClaimClick();
            }
        );

    private readonly Widget _built;

    public UIGiftHouse()
    {
        // Field initialisers run before the constructor's body, so Items and _dusk are ready to be
        // placed here.
        _built = Popup(
            Texts.神秘礼盒,
            new Vignette("GiftHouse", 720, _dusk).With(
                Row([.. Items.Select(Cell)]).Spaced(14).At(Anchor.Bottom, y: 80)
            ),
            Prompt = Stack(Heading(Texts.挑一个礼盒, 44).Pulsing(1.05f)).Sized(height: 120),
            Choices = Row(
                    btnClaim = Button(Texts.领取).OnClick(OnClaimClick),
                    btnGetAll = AdButton(Texts.全都要).OnClick(OnClaimAllClick)
                )
                .Hidden()
        );
    }

    protected override Widget Build() => _built;

    protected override void OnInit()
    {
        base.OnInit();
        // Sure while OpenTimes is 0 to 5, with no dice rolled; from 6 on it is one chance in two.
        var holdsDiamonds = OpenTimes < SureDiamondGifts || Dice.Rules.Range(0, 2) == 1;
        List<RewardData> contents = [Money(), Money(), holdsDiamonds ? Diamonds() : Money()];
        foreach (var (index, box) in Items.Index())
        {
            // Each content leaves the list once dealt, so no box repeats it and the place of the
            // diamonds is random.
            var content = Dice.Rules.Pick(contents);
            contents.Remove(content);
            box.Init(content);
            box.Button.OnClick(() => OnBoxClick(index));
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Returning here keeps the gift available: no cooldown starts and the map's marker stays.
        if (!IsPicked)
            return;

        GameEntry.Event.Send(EventID.HideMapRes, MapTipsType.Gift);
        GameEntry.GM.GiftCd = GameManager.RipeningSeconds;
        GameEntry.GM.ShowGift();
        foreach (var box in Items.Where(box => box.IsGet))
            Pay((RewardKind)box.Data.RewardType, box.Data.RewardNum);
    }

    /// <summary>
    /// Half a minute to one and a half minutes of income: at 1000 a minute, 500 to 1500 before the
    /// blessing.
    /// </summary>
    private static RewardData Money() =>
        new()
        {
            IconName = Sprites.Img_lzx_cash,
            RewardType = (int)RewardKind.Money,
            RewardNum = Blessed(GameEntry.Data.MinuteGains * Dice.Rules.Range(0.5f, 1.5f)),
        };

    /// <summary>
    /// One to four handfuls, 15 to 60, before the blessing. Rounding down comes last: 15 at a
    /// factor of 1.1 is 16.5 and pays 16.
    /// </summary>
    private static RewardData Diamonds() =>
        new()
        {
            IconName = Sprites.Img_lzx_zuan,
            RewardType = (int)RewardKind.Diamond,
            RewardNum = Math.Floor(Blessed(DiamondsAHandful * Dice.Rules.Range(1, 5))),
        };

    private static double Blessed(double amount) =>
        amount * GameEntry.Data.GetBlessingHallData(BlessingHallID.丰厚礼物).Factor;
}
