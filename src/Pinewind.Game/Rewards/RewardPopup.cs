namespace Pinewind.Game;

/// <summary>A popup that pays as it closes, so that a reward once earned arrives exactly once, whoever closes it.</summary>
public abstract class RewardPopup : UIPopup
{
    private Action? _reward;

    protected static void Pay(RewardKind kind, double amount) => GameEntry.Event.Send(EventID.AddReward, kind, amount);

    protected override void OnClose()
    {
        base.OnClose();
        _reward?.Invoke();
    }

    // The player may be leaving for good, before the popup has shrunk away.
    protected override void OnPause(bool paused)
    {
        if (_reward is not null)
            GameEntry.UI.CloseUI(this);
    }

    protected void CloseWith(Action reward)
    {
        if (!m_HandleAble)
            return;

        _reward = reward;
        CloseThen(null);
    }

    /// <summary>Plays an advertisement, unless the popup is on its way out.</summary>
    protected void WatchAd(AdsType placement, Action earned)
    {
        if (m_HandleAble)
            GameEntry.SDK.WatchAd(placement, earned);
    }
}
