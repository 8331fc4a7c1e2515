/*
 * Shows the seven daily cards with either the claim buttons or the claimed seal and a countdown to
 * midnight beneath them. The constructor builds the whole panel, OnOpen refreshes the cards, and
 * Update switches between the two rows by RewardManager's saved state. Both claim buttons end in
 * Claim, which hands the reward over through RewardManager.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The week of daily rewards.</summary>
public sealed class UIRewardPanel : RewardPopup
{
    private Widget Get,
        HasGet;
    private Countdown _untilNextDay;

    /// <summary>
    /// The first six fill a grid three wide, and the seventh has a line to itself.
    /// </summary>
    public DailyRewardItem[] DailyItems { get; } = Many(7, i => new DailyRewardItem(DailyRewardID.daily_1 + i));
    public MyButton btnClaim { get; private set; }
    public MyButton btnAds { get; private set; }
    public Label txtCd { get; } = Amount();

    private static RewardManager Rewards => GameEntry.Reward;

    /// <summary>The close button and the backdrop come here: the day's reward waits for the next opening.</summary>
    public void OnCloceClick() => CloseThen(null);

    public override void OnCloseClick() => OnCloceClick();

    private readonly Widget _built;

    /// <summary>
    /// The week's end and the kind of reward are read once, here. A trainer is never doubled, so
    /// the advertisement button then carries the plain claim text; after the seventh claim there is
    /// no next reward to count down to.
    /// </summary>
    public UIRewardPanel()
    {
        _untilNextDay = new(txtCd, Util.Second2TimesFull);
        var isWeekOver = Rewards.CheckHasGetDailyReward(DailyRewardID.daily_7);
        var canDouble = !RewardManager.IsTrainer(Rewards.CurDayData.Reward);
        _built = Popup(
            Texts.七日签到,
            Grid(3, [.. DailyItems[..^1].Select(Cell)]),
            Cell(DailyItems[^1]),
            Get = Row(
                btnClaim = Button(Texts.领取).OnClick(() => Claim(isAds: false)),
                btnAds = AdButton(canDouble ? Texts.双倍领取 : Texts.领取)
                    .OnClick(() => WatchAd(AdsType.JL_DailyReward, () => Claim(isAds: true)))
            ),
            HasGet = Row(
                    Seal(Texts.已领取),
                    Row(Icon(Icons.Clock, 56), Heading(Texts.下一份奖励, 36), txtCd)
                        .Spaced(12)
                        .Also(it => it.SetActive(!isWeekOver))
                )
                .Spaced(40)
                .Sized(height: 120)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        Array.ForEach(DailyItems, item => item.Init());
        Update();
    }

    /// <summary>
    /// OnOpen calls this too, so the right row shows from the start.
    /// </summary>
    protected override void Update()
    {
        Get.SetActive(!Rewards.HasGetDailyReward);
        HasGet.SetActive(Rewards.HasGetDailyReward);
        // Whole seconds to the next midnight: 30 at 23:59:30. Reaching it does not bring the
        // buttons back, since only RewardManager.ShowDailyReward checks for a new day.
        _untilNextDay.Show((int)(Time.Now.Date.AddDays(1) - Time.Now).TotalSeconds);
    }

    /// <summary>
    /// With isAds a currency amount counts twice, so 100 pays 200.
    /// </summary>
    private void Claim(bool isAds) => CloseWith(() => Rewards.GetDailyReward(isAds));
}
