namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>Has a hero join at a level counted from 0, with the stars that come before it.</summary>
    public static PowerBookData Recruit(PowerBookID id, int level = 0)
    {
        var hero = GameEntry.Data.GetPowerBookData(id);
        (hero.IsUnlock, hero.CurLevel, hero.StarCount) = (true, level, level / PowerBookData.LevelsPerStar);
        return hero;
    }

    /// <summary>Puts a weapon in the store without any announcement.</summary>
    public static WeaponData Own(WeaponID id, PowerBookData? holder = null)
    {
        GameEntry.Weapon.AddWeaponBySave(id.ToString());
        var weapon = GameEntry.Weapon.Lib.Weapons[^1];
        if (holder is not null)
            GameEntry.Weapon.SetWeapon(weapon, holder);
        return weapon;
    }

    /// <summary>Taps what opens a panel, and waits until the panel is at rest.</summary>
    public T TapToOpen<T>(Widget widget)
        where T : UIBase
    {
        Tap(widget);
        RunUntil(() => GameEntry.UI.GetUI<T>() is not null);
        Run(1);
        return GameEntry.UI.GetUI<T>()!;
    }

    public static void ClearFloors(int count)
    {
        foreach (var floor in GameEntry.Data.TowerChallengeDatas.Take(count))
            floor.IsCleared = true;
    }
}
