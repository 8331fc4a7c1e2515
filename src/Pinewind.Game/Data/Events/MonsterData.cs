namespace Pinewind.Game;

/// <summary>A monster that can stand on the school map.</summary>
public sealed class MonsterData : BaseData
{
    /// <summary>The <see cref="Type"/> that pays diamonds.</summary>
    public const int Animal = 1;

    /// <summary>The <see cref="Type"/> that pays money.</summary>
    public const int Plant = 2;

    public string Des = "";
    public string IconName = "";
    public int Type;

    public string NameKey => $"monster.{ID}";

    public int KillCount
    {
        get => Save.GetInt(Key("MonsterKillCount"));
        set => Save.SetInt(Key("MonsterKillCount"), value);
    }
}
