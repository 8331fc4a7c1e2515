/*
 * Checks the rows outside the school's own buildings: heroes, weapons, adventures, matches,
 * visits, the tower and a few upgrade tables. Run calls CheckSideRow after CheckSchoolRow with the
 * same _row, and a type without a case passes through. Short rules stand in their case, while
 * heroes, weapons and adventure levels have a Check overload. Matches, visits and adventure levels
 * are also judged by their place in the table, so moving a row can cause a fault.
 */
namespace Pinewind.Rig;

public sealed partial class TableCheck
{
    private void CheckSideRow()
    {
        switch (_row)
        {
            case PowerBookData hero:
                Check(hero);
                break;
            case WeaponData weapon:
                Check(weapon);
                break;
            case AdventureData level:
                Check(level);
                break;
            case BlessingHallData blessing:
                Length(blessing.UpgradeValue, blessing.UpgradePrice.Count);
                Prerequisite(typeof(BlessingHallData), blessing.SkillID);
                break;
            case DivineSpringData spring:
                Length(spring.Speed, spring.UpgradePrice.Count);
                Length(spring.Capacity, spring.UpgradePrice.Count);
                break;
            case SageTreeData tree:
                Length(tree.Speed, tree.UpgradePrice.Count);
                Length(tree.Honour, tree.UpgradePrice.Count);
                break;
            case SchoolLeagueData match:
                Expect(match.MinHonour <= match.MaxHonour, "MaxHonour", "is below MinHonour");
                Rises(match, row => row.MinHonour, "MinHonour");
                break;
            case SeekingTroubleData visit:
                Expect(visit.MinPower <= visit.MaxPower, "MaxPower", "is below MinPower");
                Rises(visit, row => row.MinPower, "MinPower");
                break;
            case TowerChallengeData floor:
                Positive(floor.Rank);
                // Both ends count: a floor from 3 to 5 needs an avatar of level 3, 4 or 5. A range
                // that is upside down fails here too, since no level fits it.
                Expect(
                    _tables
                        .Of<TowerAvatarData>()
                        .Exists(avatar => avatar.Lv >= floor.MinLv && avatar.Lv <= floor.MaxLv),
                    "MinLv",
                    "no avatar lies in its range"
                );
                break;
            case TowerAvatarData avatar:
                // A value other than the three named, even one that the enum lacks, is looked up
                // among the adventures.
                var table = (AvatarUnlock)avatar.UnlockType switch
                {
                    AvatarUnlock.Hero => typeof(PowerBookData),
                    AvatarUnlock.Trainer => typeof(OfficeData),
                    AvatarUnlock.Monster => typeof(MonsterData),
                    _ => typeof(AdventureData),
                };
                Prerequisite(table, avatar.UnlockById);
                break;
        }
    }

    /// <summary>
    /// Both maps walk the whole table, one map's rows after the other's, and are offered the first not yet won: a row
    /// that asks less than the one before it would be offered late, and then won at once wherever it is offered.
    /// </summary>
    private void Rises<T>(T row, Func<T, int> asks, string field)
        where T : BaseData
    {
        // Equal neighbours pass: 10, 10, 20 is fine, while in 10, 20, 15 the third row is at
        // fault. The first row has nothing before it, and i == 0 keeps the index from going to -1.
        var table = _tables.Of<T>();
        var i = table.IndexOf(row);
        Expect(i == 0 || asks(table[i - 1]) <= asks(row), field, "asks less than the row before it");
    }

    private void Check(PowerBookData hero)
    {
        // Sage has one entry for each star, and the other lists one for each step of each star.
        // Without the demand for a first star, steps could be 0 and empty lists would pass, yet
        // Reach reads the last entry of these stats.
        var steps = hero.Sage.Count * PowerBookData.StepsPerStar;
        AtLeast(hero.Sage, 1);
        Positive(hero.EXP);
        Length(hero.EXP, steps);
        Length(hero.ATK, steps);
        Length(hero.DEF, steps);
        Length(hero.HP, steps);
        Length(hero.EP, steps);
        Length(hero.CRT, steps);
        Length(hero.Offset, steps);
    }

    private void Check(WeaponData weapon)
    {
        // Levels count from 0 up to TopLevel, hence one entry more than TopLevel.
        const int Levels = WeaponData.TopLevel + 1;
        Length(weapon.UpgradePrice, Levels);
        Length(weapon.DB, Levels);
        // A stat list may be empty or complete, but not partly filled. The field is passed along
        // because the default would report "stat" for all four.
        foreach (
            var (stat, field) in new[]
            {
                (weapon.ATK, "ATK"),
                (weapon.DEF, "DEF"),
                (weapon.HP, "HP"),
                (weapon.EP, "EP"),
            }
        )
            Length(stat, stat.Count == 0 ? 0 : Levels, field);
    }

    private void Check(AdventureData level)
    {
        // The place is counted among the rows of the level's own map. If LevelsPerArea were 10,
        // the 13th row would have index 12, giving area 1 and place 2, and so must carry AreaIndex
        // 2 and LevelIndex 3.
        var (area, place) = Math.DivRem(
            _tables.OnMap<AdventureData>(level.MapIndex).IndexOf(level),
            AdventureData.LevelsPerArea
        );
        Expect((level.AreaIndex, level.LevelIndex) == (area + 1, place + 1), "LevelIndex", "is out of order");
        Positive(level.MonsterCount);
        Length(level.Diamonds, 3);
        Length(level.Springs, 3);
        Length(level.Sages, 3);
        // An empty WeaponID stands for no weapon and is not looked up.
        if (level.WeaponID != "")
            Refers<WeaponData>(level.WeaponID);

        // With no luck at all: no spread and no critical hit.
        var damage = Math.Floor((double)level.Power / AdventureData.PowerPerDamage);
        // Strikes are rounded up for each monster, as what is left of a blow does not carry over;
        // the last monster is the boss. With damage 10, MonsterHP 25, three monsters and a boss
        // factor of 2, that is 3 * 2 + 5 = 11.
        var strikes =
            Math.Ceiling(level.MonsterHP / damage) * (level.MonsterCount - 1)
            + Math.Ceiling(level.MonsterHP * AdventureData.BossHpFactor / damage);
        // With 11 strikes and a SelfDamage of 4, Power must be above 44. If Power is too small to
        // do damage, the divisions by 0 give infinity or NaN, the comparison is false and the row
        // is at fault.
        Expect(strikes * level.SelfDamage < level.Power, "Power", "is not enough to win");
    }
}
