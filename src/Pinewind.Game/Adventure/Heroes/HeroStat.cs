namespace Pinewind.Game;

/// <summary>One of the four figures that make up a hero's power, and where each kind of record keeps it.</summary>
/// <param name="Total">Over all the heroes who have joined.</param>
public sealed record HeroStat(
    string NameKey,
    string Icon,
    Func<PowerBookData, int> OfHero,
    Func<WeaponData, int> OfWeapon,
    Func<TowerChallengeData, int> OfFloor,
    Func<int> Total
)
{
    public static readonly IReadOnlyList<HeroStat> All =
    [
        new(
            Texts.攻击力,
            Icons.Attack,
            it => it.CurATK,
            it => it.CurATK,
            it => it.ATK,
            () => GameEntry.Adventure.TotalATK
        ),
        new(
            Texts.防御力,
            Icons.Defence,
            it => it.CurDef,
            it => it.CurDef,
            it => it.DEF,
            () => GameEntry.Adventure.TotalDEF
        ),
        new(Texts.生命值, Icons.Health, it => it.CurHp, it => it.CurHp, it => it.HP, () => GameEntry.Adventure.TotalHP),
        new(
            Texts.战术值,
            Icons.Tactics,
            it => it.CurEp,
            it => it.CurEp,
            it => it.EP,
            () => GameEntry.Adventure.TotalEP
        ),
    ];

    public static HeroStat? RaisedBy(WeaponData weapon) => All.FirstOrDefault(stat => stat.OfWeapon(weapon) > 0);

    public static HeroStat? AskedBy(TowerChallengeData floor) => All.FirstOrDefault(stat => stat.OfFloor(floor) > 0);
}
