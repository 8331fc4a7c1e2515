namespace Pinewind.Game;

public sealed class WeaponManager : Singleton<WeaponManager>
{
    public WeaponData? GetWeaponData(PowerBookData hero) => null;

    public PowerBookData? GetPowerBookData(WeaponData weapon) => null;
}
