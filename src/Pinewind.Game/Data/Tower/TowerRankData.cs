namespace Pinewind.Game;

/// <summary>A rival on the tower's ranking.</summary>
public sealed class TowerRankData : BaseData
{
    public int Rank;
    public int Power;
    public int Floor;

    /// <summary>Shown as it stands in every language.</summary>
    public string Name = "";

    /// <summary>The rival's portrait: drawn on the first read, then kept for good.</summary>
    public string IconName
    {
        get
        {
            if (Save.GetString(Key("RankAvator")) is { Length: > 0 } saved)
                return saved;

            var drawn = Dice.Rules.Pick(GameEntry.Data.GetAllTowerAvatarData()).IconName;
            Save.SetString(Key("RankAvator"), drawn);
            return drawn;
        }
    }
}
