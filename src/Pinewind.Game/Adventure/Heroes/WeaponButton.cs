namespace Pinewind.Game;

/// <summary>What a hero holds. It appears with the player's first weapon, and nags an empty hand while one lies free.</summary>
public sealed class WeaponButton : MyButton
{
    public WeaponButton(float size)
    {
        Sprite = Theme.Sprite(Sprites.Frame_slot);
        this.Sized(size, size).With(imgIcon = Theme.Icon(size: size * 0.78f), Tips = Theme.RedDot(size * 0.42f));
    }

    public Image imgIcon { get; }
    public Image Tips { get; }

    public void Show(PowerBookData hero)
    {
        SetActive(GameEntry.Weapon.HasWeapon);
        Tips.SetActive(hero.Weapon is null && GameEntry.Weapon.HasUnUseWeapon);
        imgIcon.SetIcon(hero.Weapon?.IconName ?? Icons.NoWeapon);
    }
}
