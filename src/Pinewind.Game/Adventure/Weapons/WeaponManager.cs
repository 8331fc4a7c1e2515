namespace Pinewind.Game;

/// <summary>The weapons that the player owns, and which hero holds each.</summary>
public sealed class WeaponManager : Singleton<WeaponManager>
{
    public const string WeaponLib = "WeaponLib";
    public const string WeaponAPowerBook = "WeaponAPowerBook";
    public const int MostWeapons = 15;

    private const int FirstGrids = 4;

    public WeaponLib Lib { get; private set; } = new();
    public WeaponInfos Info { get; private set; } = new();

    /// <summary>How many of the store's grids are open.</summary>
    public int Capacity
    {
        get => GameEntry.GameData.GetInt("WeaponCapacity", FirstGrids);
        set
        {
            GameEntry.GameData.SetInt("WeaponCapacity", value);
            GameEntry.Event.Send(EventID.AddWeaponGrid);
        }
    }

    public bool HasWeapon => Lib.Weapons.Count > 0;
    public bool HasUnUseWeapon => Info.WP.Count < Lib.Weapons.Count;
    public bool NeedUnlockNewGrid => Lib.Weapons.Count == Capacity;
    public bool IsFull => Lib.Weapons.Count >= MostWeapons;
    public bool HasCanUpgradeWeapon => Lib.Weapons.Exists(static weapon => weapon.CurPrice <= GameEntry.Data.DP);

    public bool CheckHasWeapon(string id) => Lib.Weapons.Exists(weapon => weapon.ID == id);

    // Every stat of every hero asks this, so it searches without allocating.
    public WeaponData? GetWeaponData(PowerBookData hero)
    {
        foreach (var pair in Info.WP)
            if (pair.PowerBook.ID == hero.ID)
                foreach (var weapon in Lib.Weapons)
                    if (weapon.GUID == pair.Weapon.GUID)
                        return weapon;
        return null;
    }

    public PowerBookData? GetPowerBookData(WeaponData weapon) =>
        GameEntry.Data.GetPowerBookData(Info.WP.Find(pair => pair.Weapon.GUID == weapon.GUID)?.PowerBook.ID);

    /// <summary>False when there is no room. Where another grid would make some, that is offered.</summary>
    /// <param name="onBuy">Pays for the weapon once there is room for it, and says whether it could.</param>
    public bool AddWeapon(string id, Func<bool>? onBuy = null)
    {
        var weapon = GameEntry.Data.GetWeaponData(id).CreateNew();
        if (IsFull)
        {
            GameEntry.Tips.ShowTips(Texts.仓库满_说明);
            return false;
        }
        if (NeedUnlockNewGrid)
        {
            GameEntry.UI.OpenUI<UIBuyWeaponGrid>(data: new UIBuyWeaponGridData { weapon = weapon, onBuy = onBuy });
            return false;
        }

        if (onBuy?.Invoke() == false)
            return false;

        GameEntry.UI.OpenUI<UIGetWeapon>(data: new UIGetWeaponData { Data = weapon });
        Store(weapon);
        GameEntry.Event.Send(EventID.RefreshExp);
        return true;
    }

    /// <summary>Adds a weapon in silence, whether or not there is a grid for it.</summary>
    public void AddWeaponBySave(string id) => Store(GameEntry.Data.GetWeaponData(id).CreateNew());

    /// <summary>The weapon leaves its former holder, and the hero's former weapon becomes free.</summary>
    public void SetWeapon(WeaponData weapon, PowerBookData hero)
    {
        Info.WP.RemoveAll(pair => pair.Weapon.GUID == weapon.GUID || pair.PowerBook.ID == hero.ID);
        Info.WP.Add(new() { Weapon = weapon, PowerBook = hero });
        SavePairs();
    }

    public void UnEquipWeapon(PowerBookData hero)
    {
        Info.WP.RemoveAll(pair => pair.PowerBook.ID == hero.ID);
        SavePairs();
    }

    public void RemoveWeapon(WeaponData weapon)
    {
        if (GetPowerBookData(weapon) is { } holder)
            UnEquipWeapon(holder);
        Lib.Weapons.RemoveAll(owned => owned.GUID == weapon.GUID);
        SaveLib();
        GameEntry.Event.Send(EventID.RemoveWeapon);
    }

    /// <summary>The caller has taken the price, and knows that there is a next level.</summary>
    public void UpgradeWeaapon(WeaponData weapon)
    {
        weapon.CurLevel++;
        SaveLib();
    }

    protected override void OnSingletonInit()
    {
        Lib = GameEntry.GameData.GetObject(WeaponLib, Lib);
        Info = GameEntry.GameData.GetObject(WeaponAPowerBook, Info);
    }

    /// <summary>
    /// A weapon is known by its identity alone, so a new one never takes one already in the store: dice that a launch
    /// throws again as an earlier launch threw them would otherwise make two weapons one.
    /// </summary>
    private void Store(WeaponData weapon)
    {
        while (Lib.Weapons.Exists(owned => owned.GUID == weapon.GUID))
            weapon.GUID = Dice.Rules.NewGuid();
        Lib.Weapons.Add(weapon);
        SaveLib();
    }

    private void SaveLib() => GameEntry.GameData.SetObject(WeaponLib, Lib);

    private void SavePairs()
    {
        GameEntry.GameData.SetObject(WeaponAPowerBook, Info);
        GameEntry.Event.Send(EventID.RefreshExp);
    }
}
