namespace Pinewind.Game;

/// <summary>The panel of an event that is joined, runs for a while and then has a result.</summary>
/// <param name="key">Of the title.</param>
/// <param name="storyKey">Of the story while the event is offered.</param>
/// <param name="runningKey">Of the story while it runs.</param>
public abstract class ContestPanel(
    string key,
    string storyKey,
    string runningKey,
    string offeredScene,
    string runningScene
) : EventOfferPanel
{
    private Vignette _picture = null!;
    private LocalizationText _story = null!;
    private Countdown _timeLeft = null!;

    /// <summary>Shown while the event runs.</summary>
    public Widget Cd { get; private set; } = null!;

    /// <summary>Shown until then.</summary>
    public Widget Select { get; private set; } = null!;
    public Label txtCd { get; private set; } = null!;
    public Label txtReward { get; private set; } = null!;

    /// <summary>Fixed when the panel opens.</summary>
    protected double Reward { get; private set; }
    protected abstract double MinutesOfIncome { get; }

    /// <summary>Colours what decides whether the player can join.</summary>
    protected abstract void Evaluate();

    protected abstract void ShowResult();

    protected Widget Contest(
        Widget requirement,
        string rewardKey,
        string runningKey,
        Widget select,
        params ReadOnlySpan<Widget> beside
    )
    {
        txtCd = Theme.Amount(52);
        _timeLeft = new(txtCd, Util.Second2TimesByMS);
        Cd = Theme
            .CardRow(Theme.Icon(Icons.Clock, 76).Pulsing(), Theme.Column(Theme.Caption(runningKey), txtCd).Spaced(-6))
            .Padded(new Insets(30, 6, 40, 14))
            .Hugging();
        var prize = EventTheme.Prize(rewardKey, out _, out var amount);
        txtReward = amount;
        return Popup(
            key,
            _picture = new Vignette(offeredScene),
            _story = Theme.Body(),
            requirement,
            prize,
            Theme.Row([Cd, Select = select, .. beside]).Sized(height: 130)
        );
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Reward = GameEntry.Data.MinuteGains * MinutesOfIncome;
        txtReward.Text = Reward.double2String();
        ShowState();
    }

    protected override void Update()
    {
        if (Events.CurEvent.InCd)
            _timeLeft.Show(Events.CurEvent.Cd);
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        if (eventID == EventID.CompleteMapEvent)
            CloseThen(ShowResult);
        else if (eventID is EventID.RefreshDataUI or EventID.RefreshExp && !Events.CurEvent.InCd)
            Evaluate();
    }

    protected void Join()
    {
        Events.CurEvent.Reward = Reward;
        Events.WaitEventComplete();
        ShowState();
    }

    private void ShowState()
    {
        var isRunning = Events.CurEvent.InCd;
        Cd.SetActive(isRunning);
        Select.SetActive(!isRunning);
        _story.ChangeKey(isRunning ? runningKey : storyKey);
        if (isRunning)
            _picture.Show(runningScene);
        else
            Evaluate();
    }
}
