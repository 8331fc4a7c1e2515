/*
 * Lets the player take one of three payments: money, diamonds, or three times the diamonds after
 * an ad. OnInit wires the buttons, OnOpen works out the amounts, and all three buttons end in
 * Choose, which pays and moves the map on to its next event. While the panel is open the base
 * class holds the offer's countdown, and closing it without a choice lets the countdown go on.
 */
namespace Pinewind.Game;

/// <summary>The school policy: a free choice between money and diamonds.</summary>
public sealed class UIMapEvent1 : EventOfferPanel
{
    private const AdsType Placement = AdsType.JL_AcademyPolicy;
    private const float MinutesOfIncome = 0.8f;

    private Label txtMoney,
        txtDiamond,
        txtAdsDiamond;
    private double _money,
        _diamond;

    public MyButton btnMoney { get; private set; }
    public MyButton btnDiamond { get; private set; }
    public MyButton btnAds { get; private set; }

    private double AdsDiamond => _diamond * 3;

    private readonly Widget _built;

    public UIMapEvent1()
    {
        _built = Popup(
            Texts.学院方针,
            new Vignette("Council"),
            Theme.Body(Texts.学院方针_描述),
            Theme.Row(
                Policy(Texts.学院方针_金钱, Icons.Money, out txtMoney, btnMoney = Theme.Button(Texts.采纳)),
                Policy(
                    Texts.学院方针_钻石,
                    Icons.Diamond,
                    out txtDiamond,
                    btnDiamond = Theme.Button(Texts.采纳, Tone.Calm)
                )
            ),
            Theme.CardRow(
                Theme.Heading(Texts.学院方针_三倍, 36).Left().Growing(),
                Theme.IconAmount(Icons.Diamond, out txtAdsDiamond, 52),
                btnAds = Theme.AdButton(Texts.领取)
            )
        );
    }

    protected override Widget Build() => _built;

    protected override void OnInit()
    {
        base.OnInit();
        // The amounts are read when the button is tapped, not when it is wired, so these handlers
        // pay what the latest OnOpen worked out.
        btnMoney.OnClick(() => Choose(RewardKind.Money, _money));
        btnDiamond.OnClick(() => Choose(RewardKind.Diamond, _diamond));
        btnAds.OnClick(() => WatchAd(Placement, () => Choose(RewardKind.Diamond, AdsDiamond)));
        GameEntry.SDK.SendAdsPageShowEvent(Placement);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        _money = GameEntry.Data.MinuteGains * MinutesOfIncome;
        // The first hall still locked decides: 15 without 腕力, whatever the state of 武器, then 25
        // without 武器, and 30 with both. The ad thus pays 45, 75 or 90.
        _diamond =
            !IsOpen(BuildingID.腕力) ? 15
            : !IsOpen(BuildingID.武器) ? 25
            : 30;
        txtMoney.Text = _money.double2String();
        txtDiamond.Text = _diamond.Plain();
        txtAdsDiamond.Text = AdsDiamond.Plain();

        static bool IsOpen(BuildingID hall) => GameEntry.Data.GetBuildingData(hall).IsUnlock;
    }

    private static Widget Policy(string key, string icon, out Label amount, MyButton adopt) =>
        Theme.Card(Theme.Heading(key, 36), Theme.IconAmount(icon, out amount, 56), adopt).Sized(width: 400).Growing();

    private void Choose(RewardKind kind, double amount) =>
        CloseWith(() =>
        {
            Pay(kind, amount);
            // A policy has no record to close, so true marks nothing here. The league comes next,
            // or another policy if no match is left to win.
            Events.CompleteEvent(true);
        });
}
