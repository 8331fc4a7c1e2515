/*
 * Answers as if the player owned no weapons: lookups give null, checks give false, and adding
 * keeps nothing.
 */
namespace Pinewind.Game;

public sealed class WeaponManager : Singleton<WeaponManager>
{
    public bool HasWeapon => false;

    public WeaponData? GetWeaponData(PowerBookData hero) => null;

    public PowerBookData? GetPowerBookData(WeaponData weapon) => null;

    public bool HasUnUseWeapon => false;

    public bool IsFull => false;

    public bool CheckHasWeapon(string id) => false;

    public void AddWeaponBySave(string id) { }

    /// <summary>
    /// Returns false without calling the callback.
    /// </summary>
    public bool AddWeapon(string id, Action? callback) => false;
}
