namespace Pinewind.Rig;

/// <summary>Measures what the students really pay, leaving rewards out.</summary>
internal sealed class FeeMeter
{
    private const double WindowMinutes = 4;

    private readonly Queue<(double Minutes, double Total)> _readings = [];
    private EventManager? _bus;
    private double _balance,
        _total;

    /// <summary>Over the last few minutes on this map.</summary>
    public double AMinute { get; private set; }

    /// <summary>After every launch.</summary>
    public void Listen()
    {
        if (_bus == GameEntry.Event)
            return;
        _bus = GameEntry.Event;
        Restart();
        _bus.Register(EventID.SwitchMap, (_, _) => Restart());
        // A fee refreshes the counters before it refreshes the task; a reward does so the other way round.
        _bus.Register(EventID.RefreshTask, (_, _) => _balance = GameEntry.Data.Money);
        _bus.Register(EventID.RefreshDataUI, (_, _) => Count(GameEntry.Data.Money));
    }

    public void Tick(double minutes)
    {
        _readings.Enqueue((minutes, _total));
        while (minutes - _readings.Peek().Minutes > WindowMinutes)
            _readings.Dequeue();
        var (since, totalThen) = _readings.Peek();
        AMinute = (_total - totalThen) / Math.Max(minutes - since, 1);
    }

    private void Count(double balance) => (_total, _balance) = (_total + Math.Max(balance - _balance, 0), balance);

    private void Restart()
    {
        _readings.Clear();
        _balance = double.PositiveInfinity;
    }
}
