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
