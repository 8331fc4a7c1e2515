namespace Pinewind.Game;

/// <summary>A minute of income for an advertisement, a few times a day.</summary>
public sealed class UIGetMoney()
    : OfferPanel(AdsType.JL_GetMoney, Texts.摇钱树, Texts.摇钱树_描述, "MoneyTree", Icons.Money)
{
    private const int TimesADay = 3;

    private double _reward;

    public static int Times
    {
        get => GameEntry.GameData.GetInt(TimesKey, TimesADay);
        set => GameEntry.GameData.SetInt(TimesKey, value);
    }

    public Label txtTimes { get; } = Theme.ButtonText("", Tone.Gold);

    private static string TimesKey => UserData.Today("FreeMoneyTimes");

    protected override string Quote() => (_reward = Income(minutes: 1)).double2String();

    protected override void Grant() => Pay(RewardKind.Money, _reward);

    protected override void OnInit()
    {
        base.OnInit();
        btnAds.Add(txtTimes);
        ShowTimes(Times);
        btnAds.SetAvailable(Times > 0);
    }

    protected override void OnAdsClick()
    {
        if (Times > 0)
            WatchAd(
                Placement,
                () =>
                {
                    // The count falls in the frame that pays, once the popup has shrunk away, so that a kill
                    // meanwhile leaves the money to be had again.
                    ShowTimes(Times - 1);
                    CloseWith(() =>
                    {
                        Times--;
                        Grant();
                    });
                }
            );
    }

    private void ShowTimes(int left) => txtTimes.Text = $"({left}/{TimesADay})";
}
