namespace Pinewind.Rig;

/// <summary>Heroes' power, read from the tables alone and without weapons.</summary>
public static class HeroPower
{
    /// <summary>The hall that must be open before each hero can appear, in the heroes' order.</summary>
    public static readonly string[] Halls =
    [
        "练腰",
        "敏捷",
        "抗击打",
        "拳法",
        "武器",
        "武器",
        "狮吼功",
        "狮吼功",
        "狮吼功",
    ];

    public static int PowerAt(this PowerBookData hero, Index step) =>
        hero.ATK[step] + hero.DEF[step] + hero.HP[step] + hero.EP[step];

    /// <summary>The strongest leads, and the next two add a quarter each.</summary>
    public static int OfBestGroup(IEnumerable<int> powers) =>
        powers.OrderDescending().Take(3).Select((power, place) => place == 0 ? power : power / 4).Sum();
}
