namespace Pinewind.Game.Tests;

/// <summary>Managers and tables on an empty save, with every event noted. Tests bring rows of their own.</summary>
public abstract class RecordTest : IDisposable
{
    private readonly List<string> _events = [];

    protected RecordTest() => GameEntry.Event.RegisterAll(Note);

    protected static DataManager Data => GameEntry.Data;
    protected GameRig Game { get; } = GameRig.Managers();

    public void Dispose() => Game.Dispose();

    protected static void Bless(BlessingHallID id, float percent)
    {
        var blessing = Data.GetBlessingHallData(id);
        (blessing.UpgradeValue, blessing.CurLevel) = ([percent], 1);
    }

    protected static LuckyBuffData StartBuff(LuckyBuffID id, int percent, bool doubled = false)
    {
        var buff = Data.GetLuckyBuffData(id);
        buff.BuffValue = percent;
        buff.Doing(power: 1, doubled);
        return buff;
    }

    /// <summary>Asserts what an action sends, in order, each as its name and payload.</summary>
    protected void AssertSends(Action action, params string[] expected)
    {
        _events.Clear();
        action();
        Assert.Equal(expected, _events);
    }

    private void Note(EventID id, object[] payload)
    {
        // A reward is credited before this listener hears of it; the wallet's echo of that is not the record's doing.
        if (id == EventID.AddReward)
            _events.Clear();
        _events.Add(string.Join(' ', [id, .. payload]));
    }
}
