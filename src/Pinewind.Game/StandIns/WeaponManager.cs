namespace Pinewind.Game;

public sealed class WeaponManager : Singleton<WeaponManager>
{
    public bool HasWeapon => false;

    public WeaponData? GetWeaponData(PowerBookData hero) => null;

    public PowerBookData? GetPowerBookData(WeaponData weapon) => null;

    public bool HasUnUseWeapon => false;
}
