namespace Pinewind.Game;

/// <summary>
/// Credits every announced reward exactly once. A reward flies across the main screen before it is credited, and the
/// save holds it as owed from the frame that announced it, the frame that marks its claim, to the frame that credits
/// it: a game that ends in between pays it at the next launch.
/// </summary>
public sealed class RewardLedger : Singleton<RewardLedger>
{
    private const string OwedKey = "RewardsInFlight";

    private readonly List<Entry> _inFlight = [];

    /// <summary>What has been announced and not yet credited, of one kind.</summary>
    public double InFlight(RewardKind kind) => _inFlight.Where(entry => entry.Kind == kind).Sum(entry => entry.Amount);

    /// <summary>Credits whatever is still flying, or was owed when the game last ended; a landing then pays nothing.</summary>
    public void SettleAll()
    {
        while (_inFlight is [var first, ..])
            Settle(first);
    }

    protected override void OnSingletonInit()
    {
        // The save's own map: nothing flies across a change of maps, since the main screen closes and settles first.
        _inFlight.AddRange(GameEntry.GameData.GetObject(OwedKey, new Serialization<Entry>()).Data);
        GameEntry.Event.Register(EventID.AddReward, OnAddReward);
    }

    protected override void OnPause(bool paused) => SettleAll();

    private void OnAddReward(EventID eventID, object[] param)
    {
        var entry = new Entry { Kind = (RewardKind)param[0], Amount = (double)param[1] };
        if (entry.Amount <= 0)
            return;

        _inFlight.Add(entry);
        SaveOwed();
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

        SaveOwed();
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

    private void SaveOwed()
    {
        if (_inFlight.Count > 0)
            GameEntry.GameData.SetObject(OwedKey, new Serialization<Entry>(_inFlight));
        else if (GameEntry.GameData.HasKey(OwedKey))
            GameEntry.GameData.DeleteKey(OwedKey);
    }

    // Not a record: two equal rewards are still two.
    public sealed class Entry
    {
        public RewardKind Kind;
        public double Amount;
    }
}
