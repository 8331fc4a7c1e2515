/*
 * Ranks heroes and weapons by power, pairs them off in that order and puts right the first pair
 * that needs it, by equipping, upgrading or both. One pair is handled per call, and later calls
 * see to the rest.
 */
namespace Pinewind.Rig;

/// <summary>Gives the best weapons to the strongest heroes, and spends dragon pearls on them.</summary>
internal sealed class Arming : Chore
{
    public override bool TryDo()
    {
        if (!GameEntry.Guide.IsGuideClear(GuideID.wuqiyingdao))
            return false;
        var weapons = GameEntry.Weapon.Lib.Weapons;
        // The weapon's share is taken off, so a hero does not rank higher merely for holding a
        // good one.
        var heroes = Data
            .PowerBookDatas.Where(hero => hero.IsUnlock)
            .OrderByDescending(hero => hero.TotalPower - (hero.Weapon?.TotalPower ?? 0));
        // Zip stops at the shorter list, so surplus heroes or weapons are left alone.
        foreach (var (hero, weapon) in heroes.Zip(weapons.OrderByDescending(weapon => weapon.TotalPower)))
        {
            if (hero.Weapon == weapon && !CanUpgrade(weapon))
                continue;
            var card = Hand.Open<UIPowerBook>(Main.btnPowerBook).Items.First(card => card.Data == hero);
            var store = Hand.Open<UIWeaponLib>(card.btnWeapon);
            // The store's items are looked up by the weapon's place in Lib.Weapons, not by its
            // rank here.
            Hand.Tap(store.items[weapons.IndexOf(weapon)].tlgSelect);
            if (hero.Weapon != weapon)
                Hand.Tap(store.btnEquip);
            while (CanUpgrade(weapon))
                Raise(store.btnUpgrade, () => weapon.CurLevel);
            return true;
        }
        return false;
    }

    private static bool CanUpgrade(WeaponData weapon) => !weapon.IsMaxLevel && weapon.CurPrice <= Data.DP;
}
