namespace Pinewind.Game;

/// <summary>A row of the weapon table or, copied from one, an owned weapon with a level and an identity.</summary>
public sealed class WeaponData : BaseData
{
    public const int TopLevel = 9;

    public string Name = "";
    public string Des = "";
    public string IconName = "";

    // One entry a level; empty for a stat that the weapon does not raise.
    public List<int> ATK = [];
    public List<int> DEF = [];
    public List<int> HP = [];
    public List<int> EP = [];

    // Dragon pearls: the price of the next level, and what dismantling returns.
    public List<int> UpgradePrice = [];
    public List<int> DB = [];

    /// <summary>The diamond price in the mystery shop.</summary>
    public double ProductPrice;

    /// <summary>A column of the table, carried into every owned copy; no rule of the game reads it.</summary>
    public int Rate;
    public int CurLevel;
    public string GUID = "";

    public int CurATK => AtLevel(ATK);
    public int CurDef => AtLevel(DEF);
    public int CurHp => AtLevel(HP);
    public int CurEp => AtLevel(EP);
    public double CurPrice => UpgradePrice[CurLevel];
    public int CurDP => DB[CurLevel];
    public bool IsMaxLevel => CurLevel == TopLevel;
    public int TotalPower => CurATK + CurDef + CurHp + CurEp;

    /// <summary>The hero who holds it.</summary>
    public PowerBookData? powerBook => GameEntry.Weapon.GetPowerBookData(this);

    public WeaponData CreateNew() =>
        new()
        {
            ID = ID,
            Name = Name,
            Des = Des,
            IconName = IconName,
            ATK = [.. ATK],
            DEF = [.. DEF],
            HP = [.. HP],
            EP = [.. EP],
            UpgradePrice = [.. UpgradePrice],
            DB = [.. DB],
            ProductPrice = ProductPrice,
            Rate = Rate,
            GUID = Dice.Rules.NewGuid(),
        };

    private int AtLevel(List<int> stat) => stat.Count > 0 ? stat[CurLevel] : 0;
}
