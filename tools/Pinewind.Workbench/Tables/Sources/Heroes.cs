/*
 * Turns the two lists of heroes and weapons into rows, heroes first. A hero's row comes from one
 * curve of total power, which Share splits among the four stats by the percentages in Build. A
 * weapon's row comes from a single number, By, which sets its bonus, its upgrade costs and its
 * price. Both kinds of row use Stat to tell the four stats apart.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>The nine heroes and the fifteen weapons.</summary>
internal static class Heroes
{
    /// <summary>
    /// Levels count from 0 up to and including TopLevel, hence one more.
    /// </summary>
    private const int WeaponLevels = WeaponData.TopLevel + 1;

    /// <summary>
    /// A hero takes as many prices from the front as it has stars, so a hero with more than six
    /// stars would need a longer list.
    /// </summary>
    private static readonly int[] StarPrices = [50, 200, 360, 480, 580, 680];

    /// <param name="Before">The rank that its students had until then.</param>
    /// <param name="Build">How its power divides into attack, defence, health and tactics, in percent.</param>
    private sealed record Hero(string ID, string Before, int Stars, int Power, int[] Build);

    /// <summary>
    /// The order matters: Select passes a hero's position here to Row as its rank, which raises CRT
    /// and DMG. The four shares in Build add up to 100 for every hero.
    /// </summary>
    private static readonly Hero[] All =
    [
        new("门生", "None", 4, 120, [30, 20, 35, 15]),
        new("武师", "门生", 4, 180, [30, 25, 30, 15]),
        new("武英", "武师", 5, 260, [25, 30, 35, 10]),
        new("战士", "武英", 5, 360, [30, 20, 40, 10]),
        new("拳宗", "战士", 5, 480, [40, 15, 30, 15]),
        new("器宗", "战士", 5, 520, [35, 15, 25, 25]),
        new("腿王", "战士", 6, 700, [40, 15, 30, 15]),
        new("天罡", "战士", 6, 850, [20, 35, 35, 10]),
        new("震魂", "战士", 6, 1000, [30, 15, 30, 25]),
    ];

    /// <summary>
    /// The order must match the columns of Hero.Build, because Share uses the stat's number as an
    /// index into it.
    /// </summary>
    private enum Stat
    {
        Attack,
        Defence,
        Health,
        Tactics,
    }

    private static readonly (string ID, Stat Raises, int By)[] Weapons =
    [
        ("普通棍棒", Stat.Attack, 30),
        ("飞云镖", Stat.Tactics, 60),
        ("龙影镖", Stat.Tactics, 140),
        ("青锋剑", Stat.Attack, 100),
        ("龙吟剑", Stat.Defence, 200),
        ("寒霜剑", Stat.Defence, 320),
        ("烈焰剑", Stat.Attack, 360),
        ("灭魂刀", Stat.Tactics, 420),
        ("血饮刀", Stat.Health, 480),
        ("雷霆枪", Stat.Attack, 560),
        ("破天弓", Stat.Tactics, 640),
        ("降魔金杵", Stat.Defence, 760),
        ("方天戟", Stat.Attack, 700),
        ("红缨枪", Stat.Health, 260),
        ("金瓜锤", Stat.Attack, 900),
    ];

    public static IEnumerable<string> IDs => All.Select(hero => hero.ID);

    public static IEnumerable<BaseData> Rows() =>
        [.. All.Select(Row), .. Weapons.Select(weapon => Row(weapon.ID, weapon.Raises, weapon.By))];

    private static PowerBookData Row(Hero hero, int rank)
    {
        var steps = hero.Stars * PowerBookData.StepsPerStar;
        // Power grows faster with each step: a hero of 120 has 120 * 1.7 = 204 at step 5.
        var power = Each(steps, step => hero.Power * (1 + 0.12 * step + 0.004 * step * step));
        // Several values rely on whole-number division. DMG is 1.5 for ranks 0 to 2, 1.75 for 3 to
        // 5 and 2 for 6 to 8; CRT gains 2 per full star; a total of 204 gives an Offset of 2.
        return new()
        {
            ID = hero.ID,
            Name = $"hero.{hero.ID}",
            PowerBookDes = $"hero.{hero.ID}.des",
            NewDes = $"hero.{hero.ID}.new",
            Notice = "hero.notice",
            UnlockDes = $"hero.{hero.ID}.unlock",
            AdvancedDes = $"hero.{hero.ID}.unlock",
            ExpDes = $"hero.{hero.ID}.exp",
            IconName = $"Hero_{hero.ID}",
            HeadIconName = $"Head_{hero.ID}",
            SkinNameBefore = hero.Before,
            SkinName = hero.ID,
            EXP = Each(steps, step => (int)Nice(6 + 3 * step + 0.1 * step * step, 2)),
            ATK = Share(Stat.Attack),
            DEF = Share(Stat.Defence),
            HP = Share(Stat.Health),
            EP = Share(Stat.Tactics),
            CRT = Each(steps, step => 5 + rank + 2 * (step / PowerBookData.StepsPerStar)),
            DMG = 1.5f + rank / 3 * 0.25f,
            Offset = power.ConvertAll(total => 1 + (int)total / 200),
            Sage = [.. StarPrices[..hero.Stars]],
        };

        // Each stat is rounded by itself, so the four may miss the total slightly.
        List<int> Share(Stat stat) => power.ConvertAll(total => total * hero.Build[(int)stat] / 100).Whole();
    }

    private static WeaponData Row(string id, Stat raises, int by)
    {
        // By 100 gives 5 + 2 = 7 pearls. The first two upgrades then cost 7 and 14, and at level 2
        // DB is 14 plus half of those 21, cut to 10, so 24.
        var pearls = 5 + by / 40;
        return new()
        {
            ID = id,
            Name = $"weapon.{id}",
            Des = $"weapon.{id}.des",
            IconName = $"Weapon_{id}",
            ATK = Bonus(Stat.Attack),
            DEF = Bonus(Stat.Defence),
            HP = Bonus(Stat.Health),
            EP = Bonus(Stat.Tactics),
            UpgradePrice = Each(WeaponLevels, level => pearls * (level + 1)),
            // Its own worth, and half of what its levels cost.
            DB = Each(WeaponLevels, level => 2 * pearls + pearls * level * (level + 1) / 4),
            ProductPrice = Nice(40 + by * 0.6, 2),
        };

        // The raised stat climbs evenly from its first value to four times that; the other three
        // get an empty list, not zeros.
        List<int> Bonus(Stat stat) => stat == raises ? Spread(by, 4 * by, WeaponLevels).Whole() : [];
    }
}
