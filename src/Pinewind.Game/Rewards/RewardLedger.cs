namespace Pinewind.Game;

/// <summary>
/// Credits every announced reward exactly once. Its price is saved already, so a reward waits for its flight across the
/// main screen only as long as that screen stays and the game runs.
/// </summary>
public sealed class RewardLedger : Singleton<RewardLedger>
{
    private readonly List<Entry> _inFlight = [];

    /// <summary>What has been announced and not yet credited, of one kind.</summary>
    public double InFlight(RewardKind kind) => _inFlight.Where(entry => entry.Kind == kind).Sum(entry => entry.Amount);

    /// <summary>Credits whatever is still flying; its landing then pays nothing.</summary>
    public void SettleAll()
    {
        while (_inFlight is [var first, ..])
            Settle(first);
    }

    protected override void OnSingletonInit() => GameEntry.Event.Register(EventID.AddReward, OnAddReward);

    protected override void OnPause(bool paused) => SettleAll();

    private void OnAddReward(EventID eventID, object[] param)
    {
        var entry = new Entry((RewardKind)param[0], (double)param[1]);
        if (entry.Amount <= 0)
            return;

        _inFlight.Add(entry);
        var isFlying =
            !Runtime.Current.IsPaused
            && GameEntry.UI.GetUI<UIMain>() is { IsActiveAndEnabled: true } main
            && main.FlyReward(entry.Kind, entry.Amount, () => Settle(entry));
        if (!isFlying)
            Settle(entry);
    }

    private void Settle(Entry entry)
    {
        if (!_inFlight.Remove(entry))
            return;

        var (wallet, amount) = (GameEntry.Data, entry.Amount);
        switch (entry.Kind)
        {
            case RewardKind.Money:
                wallet.AddMoney(amount, false);
                break;
            case RewardKind.Diamond:
                wallet.AddDiamond(amount, false);
                break;
            case RewardKind.Spring:
                wallet.AddSpring(amount);
                break;
            case RewardKind.Sage:
                wallet.AddSage(amount);
                break;
            case RewardKind.DP:
                wallet.AddDP(amount);
                break;
            case RewardKind.Honour:
                wallet.AddHonour((int)amount, false);
                break;
        }
        GameEntry.Event.Send(EventID.RefreshDataUI);
    }

    // Not a record: two equal rewards are still two.
    private sealed class Entry(RewardKind kind, double amount)
    {
        public RewardKind Kind => kind;
        public double Amount => amount;
    }
}
