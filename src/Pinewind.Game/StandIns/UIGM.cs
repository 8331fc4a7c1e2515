namespace Pinewind.Game;

public sealed class UIGM : Singleton<UIGM>
{
    public bool isEquipmentSuccess { get; set; }

    public void ShowGMPanel() { }
}
