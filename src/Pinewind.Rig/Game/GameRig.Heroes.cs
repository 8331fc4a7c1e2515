namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>Puts a weapon in the store without any announcement.</summary>
    public static WeaponData Own(WeaponID id, PowerBookData? holder = null)
    {
        GameEntry.Weapon.AddWeaponBySave(id.ToString());
        var weapon = GameEntry.Weapon.Lib.Weapons[^1];
        if (holder is not null)
            GameEntry.Weapon.SetWeapon(weapon, holder);
        return weapon;
    }

    public static void ClearFloors(int count)
    {
        foreach (var floor in GameEntry.Data.TowerChallengeDatas.Take(count))
            floor.IsCleared = true;
    }

    /// <summary>For a <c>prepare</c> step: unlocks a hero at a level, with the stars that it takes to get there.</summary>
    public static PowerBookData Recruit(PowerBookID id, int level = 0)
    {
        var hero = GameEntry.Data.GetPowerBookData(id);
        (hero.IsUnlock, hero.CurLevel, hero.StarCount) = (true, level, level / 10);
        return hero;
    }

    /// <summary>For a <c>prepare</c> step: puts a new weapon in a hero's hands.</summary>
    public static void Arm(PowerBookID hero, WeaponID weapon) => Own(weapon, GameEntry.Data.GetPowerBookData(hero));

    /// <summary>Makes every hero a seasoned one.</summary>
    public static void MusterHeroes()
    {
        foreach (var hero in GameEntry.Data.PowerBookDatas)
            (hero.IsUnlock, hero.CurLevel) = (true, 20);
        GameEntry.Event.Send(EventID.RefreshExp);
    }
}
