namespace Pinewind.Game;

/// <summary>The holy spring, raised with diamonds.</summary>
public sealed class DivineSpringData : LevelledData
{
    /// <summary>Written as text and never read: the spring serves both maps.</summary>
    public string MapIndex = "";
    public List<double> UpgradePrice = [];

    // Entry L - 1 holds the water a minute, and the most that can wait, at level L.
    public List<int> Speed = [];
    public List<double> Capacity = [];

    protected override string KeyPrefix => "DS_";
    protected override List<double> Prices => UpgradePrice;
    protected override int StartLevel => 1;

    public double CurCapacity => Capacity[CurLevel - 1];
    public int CurSpeed => Blessed(Speed[CurLevel - 1]);
    public int NextSpeed => Blessed(Speed.AtOrLast(CurLevel));

    public override void DoLevelUp() => ReportLevel("diningspring_level", ++CurLevel);

    private static int Blessed(int speed) =>
        (int)MathF.Ceiling(speed * GameEntry.Data.GetBlessingHallData(BlessingHallID.神圣之泉).Factor);
}
