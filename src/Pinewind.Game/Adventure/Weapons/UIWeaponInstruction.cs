/*
 * Explains in three pictured entries how weapons are obtained, equipped and upgraded.
 */
namespace Pinewind.Game;

public sealed class UIWeaponInstruction()
    : InstructionPopup(
        Texts.兵器说明,
        (Sprites.Icon_armoury, Texts.兵器说明_获得),
        ("Weapon_青锋剑", Texts.兵器说明_装备),
        (Icons.DP, Texts.兵器说明_升级)
    );
