/*
 * Pays out a finished league match and draws the school's new rank. OnOpen shows the reward that
 * was fixed at joining and lets DrawRank choose between the first-time card and the comparison of
 * ranks. Both ways out meet in OnCloseClick: the plain button calls it directly, while the ad
 * button first doubles the stored amount in DoublePrize. The rank is drawn at random and has no
 * bearing on the prize.
 */
namespace Pinewind.Game;

/// <summary>How the match went: the school's new place in the league, and its prize.</summary>
public sealed class UISchoolLeagueResult : RewardPopup
{
    private const string SCHOOLRANK = "SchoolRank";
    private const AdsType Placement = AdsType.JL_SchoolLeague;
    private const int FirstRank = 200,
        LowestRank = 299;
    private const float CountUpSeconds = 0.25f,
        LingerSeconds = 0.25f;

    private Label txtReward;

    public Widget First { get; private set; }
    public Widget Rank { get; private set; }
    public Widget RankUp { get; private set; }
    public Widget RankDown { get; private set; }
    public Label txtLastRank { get; private set; }
    public Label txtCurRank { get; private set; }
    public MyButton btnClose { get; private set; }
    public MyButton btnClaimByAds { get; private set; }

    /// <summary>Only the map's league opens this panel, so the map's events are there.</summary>
    private static MapEventManager Events => GameEntry.MapEvent!;
    /// <summary>
    /// Looked up at each use, because CompleteEvent can put a new event in CurEvent.
    /// </summary>
    private static MapEventData Event => Events.CurEvent;

    /// <summary>There is no leaving without the prize.</summary>
    public override void OnCloseClick() =>
        CloseWith(() =>
        {
            // Paying has to come first: CompleteEvent may replace the current event, and a new one
            // starts with a Reward of 0.
            Pay(RewardKind.Money, Event.Reward);
            Events.CompleteEvent(true);
        });

    private readonly Widget _built;

    public UISchoolLeagueResult()
    {
        _built = Popup(
            Texts.联赛结果,
            new Vignette("Podium"),
            First = Theme.Well(Theme.Seal(Texts.首次参赛), Theme.Body(Texts.首次参赛_描述)).Padded(30),
            Rank = Theme.Well(
                Theme.Row(
                    Place(Texts.上届排名, txtLastRank = Theme.Amount(64).Colored(Theme.SoftInk)),
                    Theme.Icon(Icons.Next, 64),
                    Place(
                        Texts.本届排名,
                        txtCurRank = Theme.Amount(84),
                        RankUp = Theme.Icon(Icons.Up, 68).Bobbing(8),
                        RankDown = Theme.Icon(Icons.Down, 68)
                    )
                )
            ),
            EventTheme.Prize(Texts.联赛奖金, out _, out txtReward),
            Theme.Row(
                btnClose = Theme.Button(Texts.直接领取, Tone.Plain).OnClick(OnCloseClick),
                btnClaimByAds = Theme.AdButton(Texts.双倍领取).OnClick(() => WatchAd(Placement, DoublePrize))
            )
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        // The panel's own close button is hidden, which leaves the two claim buttons.
        btnClosePanel.SetActive(false);
        GameEntry.Audio.PlaySound("YX_huode");
        ShowReward(Event.Reward);
        DrawRank();
        GameEntry.SDK.SendAdsPageShowEvent(Placement);
    }

    private static Widget Place(string key, params ReadOnlySpan<Widget> figure) =>
        Theme.Column(Theme.Caption(key), Theme.Row(figure).Spaced(8).Sized(height: 116)).Spaced(0).Sized(width: 320);

    private void DrawRank()
    {
        var save = GameEntry.GameData;
        var isFirst = !save.HasKey(SCHOOLRANK);
        First.SetActive(isFirst);
        Rank.SetActive(!isFirst);
        if (isFirst)
        {
            // The first match has no earlier rank to compare with, so 200 is only saved here, as
            // the starting point for the next match.
            save.SetInt(SCHOOLRANK, FirstRank);
            return;
        }

        int last = save.GetInt(SCHOOLRANK),
            rank;
        // Draws until the rank differs from the last one, so that exactly one of the two arrows is
        // shown. A smaller number is better: from 200 to 150 shows RankUp, from 200 to 250
        // RankDown.
        do rank = Dice.Rules.Range(1, LowestRank + 1);
        while (rank == last);
        save.SetInt(SCHOOLRANK, rank);
        (txtLastRank.Text, txtCurRank.Text) = ($"{last}", $"{rank}");
        RankUp.SetActive(rank < last);
        RankDown.SetActive(rank > last);
    }

    private void DoublePrize()
    {
        // Holds off input while the amount counts up. The sequence turns it on again just before
        // it ends in OnCloseClick.
        m_HandleAble = false;
        // Kept from before the doubling, since the label multiplies it by 1 up to 2. A reward of
        // 500 counts from 500 to 1000, and OnCloseClick then pays the 1000 now in Event.Reward.
        var plain = Event.Reward;
        Event.Reward *= 2;
        Node.Sequence()
            .Then(Tween.Value(Node, 1, 2, CountUpSeconds, factor => ShowReward(plain * factor)).Linear())
            .Wait(LingerSeconds)
            .Call(() => m_HandleAble = true)
            .OnComplete(OnCloseClick)
            .Unscaled();
    }

    private void ShowReward(double amount) => txtReward.Text = amount.double2String();
}
