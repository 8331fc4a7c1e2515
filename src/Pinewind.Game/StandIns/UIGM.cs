/*
 * Holds four switches in memory, all false at first; its panel call does nothing.
 */
namespace Pinewind.Game;

public sealed class UIGM : Singleton<UIGM>
{
    public bool isEquipmentSuccess { get; set; }

    public void ShowGMPanel() { }

    public bool isFreeHp { get; set; }
    public bool isCritical { get; set; }
    public bool isOneHitKill { get; set; }
}
