/*
 * Checks how heroes, weapons and tower floors compute their levels, stats and draws. Some tests
 * build small rows with round numbers so results can be worked out by hand, and others overwrite
 * or unlock shipped records reached through Data. Equipping goes through GameEntry.Weapon, which
 * links a weapon to its holder, and the hero's current stats then include that weapon.
 */
namespace Pinewind.Game.Tests;

public sealed class HeroRecordTests : RecordTest
{
    /// <summary>
    /// Every level costs 10 experience and the two Sage prices allow two stars.
    /// </summary>
    private readonly PowerBookData _hero = new()
    {
        ID = "Hero",
        EXP = [.. Enumerable.Repeat(10, 22)],
        Sage = [20, 40],
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Experience_stops_at_the_star_gate_whether_or_not_the_hero_is_revealed(bool revealed)
    {
        _hero.IsUnlock = revealed;

        AssertSends(() => _hero.AddExp(1000), "RefreshExp");
        AssertSends(() => _hero.AddExp(5));

        // Nine levels use 90 of the 1000, leaving 910 held at the gate. The later 5 is dropped
        // without an event, and only a revealed hero is ready for a star.
        Assert.Equal((9, 910, revealed), (_hero.CurLevel, _hero.CurExp, _hero.IsReady2StarUp));
    }

    [Fact]
    public void A_star_keeps_one_levels_worth_of_experience_and_the_last_star_is_the_top()
    {
        _hero.IsUnlock = true;
        _hero.AddExp(1000);
        _hero.DoStarUp();
        // Of the 910 held, 10 pays for the step from level 9 to 10 and the rest is lost, so
        // experience is 0. CurLv reads one above CurLevel.
        Assert.Equal((10, 11, 0, 40), (_hero.CurLevel, _hero.CurLv, _hero.CurExp, _hero.CurNeedSage));

        _hero.AddExp(1000);
        _hero.DoStarUp();
        _hero.AddExp(1000);

        // The second star is the last, so level 19 is the top although EXP has 22 entries, and no
        // further sage is asked.
        Assert.Equal((19, 2, 2), (_hero.CurLevel, _hero.StarCount, _hero.MaxStarCount));
        Assert.Equal((true, false, 0), (_hero.IsMaxLevel, _hero.IsReady2StarUp, _hero.CurNeedSage));
    }

    [Fact]
    public void Each_owned_weapon_has_its_own_level_and_identity()
    {
        var row = new WeaponData
        {
            ID = "Sword",
            ATK = [5, 8],
            DB = [2, 3],
            Rate = 7,
        };
        var (first, second) = (row.CreateNew(), row.CreateNew());

        first.CurLevel = 1;

        Assert.NotEqual(first.GUID, second.GUID);
        Assert.Equal((7, 36), (second.Rate, second.GUID.Length));
        // Only the first copy moves to the second entries, 8 and 3. The other copy and the source
        // row stay on 5, so copies must not share a level.
        Assert.Equal((8, 3, 5, 5), (first.TotalPower, first.CurDP, second.TotalPower, row.TotalPower));
    }

    [Fact]
    public void A_weapon_adds_the_stats_of_its_own_level_to_its_holder_alone()
    {
        var hero = Data.GetPowerBookData(PowerBookID.门生);
        (hero.ATK, hero.DEF, hero.HP, hero.EP, hero.CurLevel) = ([1, 10], [2, 20], [3, 30], [4, 40], 1);
        var weapon = GameRig.Own(WeaponID.青锋剑);
        (weapon.ATK, weapon.DEF, weapon.HP, weapon.EP, weapon.CurLevel) = ([0, 5], [], [0, 7], [0, 9], 1);
        var other = Data.GetPowerBookData(PowerBookID.武师);
        var othersPower = other.TotalPower;
        Assert.Equal(100, hero.TotalPower);

        GameEntry.Weapon.SetWeapon(weapon, hero);

        // The weapon's second entries are added to the hero's: 10 + 5, 30 + 7 and 40 + 9. Its
        // empty DEF list adds nothing, leaving 20, and the four sum to 121.
        Assert.Equal((15, 20, 37, 49, 121), (hero.CurATK, hero.CurDef, hero.CurHp, hero.CurEp, hero.TotalPower));
        Assert.Equal((hero, othersPower), (weapon.powerBook, other.TotalPower));
    }

    [Fact]
    public void A_floor_is_lost_by_one_point_of_one_stat()
    {
        var hero = Data.GetPowerBookData(PowerBookID.门生);
        hero.IsUnlock = true;

        // Exactly matching the floor's demands is enough to win.
        Assert.True(new TowerChallengeData { Power = hero.TotalPower, ATK = hero.CurATK }.CheckCanWin);
        Assert.False(new TowerChallengeData { ATK = hero.CurATK + 1 }.CheckCanWin);
    }

    [Fact]
    public void Opponents_are_drawn_once_from_the_floors_range()
    {
        var floor = new TowerChallengeData
        {
            ID = "Floor",
            MinLv = 3,
            MaxLv = 3,
        };

        var drawn = floor.Avatars;

        Assert.Equal(
            [3, 3, 3, 3, 3],
            drawn.Select(icon => Data.TowerAvatarDatas.Single(avatar => avatar.IconName == icon).Lv)
        );
        // Reading the property again must give the same five portraits, so the draw is kept rather
        // than repeated.
        Assert.Equal(drawn, floor.Avatars);
    }

    [Fact]
    public void Earned_portraits_come_first_in_the_order_of_their_numbers()
    {
        Data.GetPowerBookData(PowerBookID.武师).IsUnlock = true;
        Data.GetOfficeData(OfficeID.腿法教室员工).DoLevelUp();

        // Numbers are compared as numbers, so 11 follows 3. Portraits not yet earned start after
        // them, here with 2.
        Assert.Equal(
            ["Avator_1", "Avator_3", "Avator_11", "Avator_2"],
            Data.GetAllTowerAvatarData()[..4].Select(avatar => avatar.ID)
        );
    }

    [Fact]
    public void The_shop_sells_every_weapon_but_the_last()
    {
        var sold = Enumerable.Range(0, 300).Select(_ => Data.GetRandomShopWeapon()).ToHashSet();

        // Set equality checks both sides: the last weapon never turns up, and each other one is
        // drawn at least once in 300 tries.
        Assert.Equal(Data.WeaponDatas[..^1].ToHashSet(), sold);
    }
}
