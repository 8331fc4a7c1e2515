namespace Pinewind.Game;

public sealed class WeaponManager : Singleton<WeaponManager>;
