namespace Pinewind.Game;

/// <summary>Something bought level by level from a price list, whose length is the top level.</summary>
public abstract class LevelledData : BaseData
{
    /// <summary>The price of the next level, by the current one.</summary>
    protected abstract List<double> Prices { get; }

    protected virtual string LevelKey => "Lv";

    /// <summary>What costs nothing to unlock is owned from the start.</summary>
    protected virtual int StartLevel => Prices[0] == 0 ? 1 : 0;

    public int CurLevel
    {
        get => Save.GetInt(Key(LevelKey), StartLevel);
        set => Save.SetInt(Key(LevelKey), value);
    }

    public int MaxLevel => Prices.Count;
    public bool IsUnlock => CurLevel > 0;
    public bool IsMaxLevel => CurLevel >= MaxLevel;
    public virtual double CurPrice => IsMaxLevel ? 0 : Prices[CurLevel];

    /// <summary>Raises the level. Like every operation of a record it charges nothing: the caller does.</summary>
    public abstract void DoLevelUp();
}
