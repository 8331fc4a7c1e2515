namespace Pinewind.Game;

/// <summary>The sage tree, raised with diamonds.</summary>
public sealed class SageTreeData : LevelledData
{
    /// <summary>Written as text and never read: the tree serves both maps.</summary>
    public string MapIndex = "";
    public List<double> UpgradePrice = [];

    // Entry L - 1 holds the fruit a harvest at level L, and the honour that the next level asks for.
    public List<int> Speed = [];
    public List<int> Honour = [];

    protected override string KeyPrefix => "ST_";
    protected override List<double> Prices => UpgradePrice;
    protected override int StartLevel => 1;

    public int CurSpeed => Speed[CurLevel - 1];
    public int NextSpeed => Speed.AtOrLast(CurLevel);
    public int CurNeedHonour => Honour[CurLevel - 1];

    public override void DoLevelUp() => ReportLevel("sagetree_level", ++CurLevel);
}
