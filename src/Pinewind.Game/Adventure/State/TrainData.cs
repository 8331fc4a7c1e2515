namespace Pinewind.Game;

/// <summary>An order to train one hero, which pays the experience of a whole level.</summary>
public sealed class TrainData
{
    private const int LeastMinutes = 7;
    private const int ExpPerMinute = 10;

    /// <summary>The price of finishing with <see cref="LeastMinutes"/> to go.</summary>
    private const int BasePrice = 34;
    private const double PricePerMinute = 0.5;

    public PowerBookData? _trainer;

    /// <summary>An OLE Automation date.</summary>
    public double StartDate;
    public int NeedSecond;
    public int Exp;

    public TrainData() { }

    public TrainData(PowerBookData trainer)
    {
        _trainer = trainer;
        SetBaseData();
    }

    public PowerBookData Trainer =>
        GameEntry.Data.GetPowerBookData(_trainer is { ID: not "" } ? _trainer.ID : nameof(PowerBookID.门生))!;

    /// <summary>In seconds; negative once it is over.</summary>
    public int RemainingTime => (int)Remaining.TotalSeconds;
    public int NeedDiamond => (int)((Remaining.TotalMinutes - LeastMinutes) * PricePerMinute) + BasePrice;

    private TimeSpan Remaining => DateTime.FromOADate(StartDate).AddSeconds(NeedSecond) - Time.Now;

    public void SetBaseData()
    {
        Exp = Trainer.CurNeedExp;
        NeedSecond = 60 * (LeastMinutes + Exp / ExpPerMinute);
    }
}
