/*
 * Lets the player answer a visit of troublemakers by fighting, which needs enough power, or by
 * watching an advertisement. Evaluate keeps the power label and the fight button in step with the
 * current total. The current visit's data supplies the requirement, so it must exist while the
 * panel is in use. ShowResult hands over to UISeekingTroubleResult, which grades the fight and
 * pays.
 */
namespace Pinewind.Game;

/// <summary>Troublemakers at the gate. Power drives them off in time, an advertisement at once.</summary>
public sealed class UISeekingTrouble()
    : ContestPanel(Texts.寻衅滋事, Texts.寻衅滋事_描述, Texts.寻衅滋事_进行中, "StandOff", "Brawl")
{
    /// <summary>What the best grade pays, in minutes of income.</summary>
    public const double TopMinutes = 4.3;

    private Label txtTargetPower = null!,
        txtCurPower = null!;
    private bool _hasEarnedAd;

    public MyButton btnFight { get; private set; } = null!;
    public MyButton btnAds { get; private set; } = null!;

    protected override double MinutesOfIncome => TopMinutes;

    private static SeekingTroubleData Visit => Events.CurSeekingTroubleData!;
    /// <summary>
    /// Reaching the lower bound is enough, and MaxPower is only shown. For a range of 100 - 200, a
    /// total of 100 passes and 99 fails.
    /// </summary>
    private static bool HasPower => GameEntry.GM.TotalPower >= Visit.MinPower;

    protected override Widget Build() =>
        Contest(
            EventTheme.Requirement(Icons.Power, Texts.对方战力, out txtTargetPower, Texts.本院战力, out txtCurPower),
            Texts.最高赔款,
            Texts.激战中,
            btnFight = Theme.Button(Texts.应战, Tone.Hot, Icons.Power).OnClick(OnFightClick),
            btnAds = Theme.AdButton(Texts.立即完胜).OnClick(() => WatchAd(AdsType.JL_SeekingTrouble, WinAtOnce))
        );

    protected override void OnOpen()
    {
        base.OnOpen();
        txtTargetPower.Text = $"{Visit.MinPower} - {Visit.MaxPower}";
        txtCurPower.Text = $"{GameEntry.GM.TotalPower}";
    }

    protected override void Evaluate()
    {
        txtCurPower.Text = $"{GameEntry.GM.TotalPower}";
        EventTheme.ShowMet(HasPower, txtCurPower, btnFight);
    }

    protected override void ShowResult()
    {
        GameEntry.UI.OpenUI<UISeekingTroubleResult>(data: new UISeekingTroubleResultData { IsAds = _hasEarnedAd });
        if (!Events.CurEvent.IsComplete)
            Events.CompleteEventByAds();
    }

    private void OnFightClick()
    {
        if (!m_HandleAble)
            return;
        if (HasPower)
            Join();
        else
            GameEntry.GM.DoNotEnoughPowerEvent();
    }

    /// <summary>
    /// Stores the reward in the event before the result opens, because the result panel scales
    /// CurEvent.Reward by the grade.
    /// </summary>
    private void WinAtOnce()
    {
        (_hasEarnedAd, Events.CurEvent.Reward) = (true, Reward);

        // The fight may have ended behind the advertisement, which still earns the best grade.
        if (IsDestroyed)
            ShowResult();
        else
            CloseThen(ShowResult);
    }
}
