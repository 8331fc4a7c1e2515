/*
 * Offers entry to the current league match and checks the fee and the honour it takes.
 * ContestPanel drives it: it calls Evaluate on opening and on later refreshes until the match
 * runs, and ShowResult once the match is over. OnJoinClick makes the same two checks, takes the
 * fee and hands over to Join, which fixes the prize and starts the running time.
 */
namespace Pinewind.Game;

/// <summary>A league match, which takes honour and an entry fee.</summary>
public sealed class UISchoolLeauge()
    : ContestPanel(Texts.校际联赛, Texts.校际联赛_描述, Texts.校际联赛_进行中, "LineUp", "Match")
{
    /// <summary>
    /// With MinuteGains at 1000 the fee is 150, against a prize of 1100.
    /// </summary>
    public const double FeeInMinutes = 0.15;

    private Label txtTargetHonour = null!,
        txtCurHonour = null!,
        txtPrice = null!;
    private double _joinPrice;

    public MyButton btnCancel { get; private set; } = null!;
    public MyButton btnJoin { get; private set; } = null!;

    protected override double MinutesOfIncome => 1.1;

    /// <summary>
    /// Set whenever the league becomes the current event, because TakeRecord refuses the league
    /// when no open match is left.
    /// </summary>
    private static SchoolLeagueData Match => Events.CurSchoolLeagueData!;
    /// <summary>
    /// The lower end alone decides: with a range of 100 - 200, a school with 250 may join.
    /// </summary>
    private static bool HasHonour => GameEntry.Data.Honour >= Match.MinHonour;
    private bool HasFee => GameEntry.Data.Money >= _joinPrice;

    protected override Widget Build() =>
        Contest(
            EventTheme.Requirement(Icons.Honour, Texts.参赛荣誉, out txtTargetHonour, Texts.本院荣誉, out txtCurHonour),
            Texts.联赛奖金,
            Texts.比赛进行中,
            Theme.Row(
                btnCancel = Theme.Button(Texts.下次再说, Tone.Plain).OnClick(OnCloseClick),
                btnJoin = Theme
                    .Button(
                        Tone.Go,
                        Theme.ButtonText(Texts.报名参赛, Tone.Go),
                        Theme.Icon(Icons.Money, 60),
                        txtPrice = Theme.ButtonText("", Tone.Go)
                    )
                    .Named(nameof(btnJoin))
                    .OnClick(OnJoinClick)
            )
        );

    protected override void OnOpen()
    {
        // Must be set before base.OnOpen, which reaches Evaluate through ShowState and there
        // compares the money with this price.
        _joinPrice = GameEntry.Data.MinuteGains * FeeInMinutes;
        txtPrice.Text = _joinPrice.double2String();
        txtTargetHonour.Text = $"{Match.MinHonour} - {Match.MaxHonour}";
        txtCurHonour.Text = $"{GameEntry.Data.Honour}";
        base.OnOpen();
    }

    protected override void Evaluate()
    {
        if (!HasFee)
        {
            btnJoin.SetGray(includeChilds: true);
            return;
        }
        // Undoes the grey of an earlier call, as money may have come in since, before honour gets
        // its say.
        btnJoin.Reset(includeChilds: true);
        EventTheme.ShowMet(HasHonour, txtCurHonour, btnJoin);
    }

    protected override void ShowResult() => GameEntry.UI.OpenUI<UISchoolLeagueResult>();

    private void OnJoinClick()
    {
        if (!m_HandleAble)
            return;
        if (!HasFee)
            GameEntry.GM.DoNotEnoughMoneyEvent();
        else if (!HasHonour)
            GameEntry.GM.DoNotEnoughHonourEvent();
        else
        {
            GameEntry.Data.UseMoney(_joinPrice);
            Join();
        }
    }
}
