namespace Pinewind.Game;

/// <summary>The weapons owned, in the order in which they came.</summary>
public sealed class WeaponLib
{
    public List<WeaponData> Weapons = [];
}

public sealed class WeaponInfos
{
    public List<WeaponAPowerBook> WP = [];
}

/// <summary>A weapon and its holder. After a launch both are copies: only the weapon's GUID and the hero's ID count.</summary>
public sealed class WeaponAPowerBook
{
    public WeaponData Weapon = new();
    public PowerBookData PowerBook = new();
}
