namespace Pinewind.Game;

public sealed class UIWeaponInstruction()
    : InstructionPopup(
        "兵器说明",
        ("Icon_armoury", "兵器说明_获得"),
        ("Weapon_青锋剑", "兵器说明_装备"),
        (Icons.DP, "兵器说明_升级")
    );
