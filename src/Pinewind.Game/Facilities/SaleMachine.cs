namespace Pinewind.Game;

/// <summary>The vending machine. Nobody uses it: its takings grow on the game's timer.</summary>
public sealed class SaleMachine : InteractiveBuilding
{
    private const float PointerHeight = 7.5f;

    public override void OpenUI() => GameEntry.UI.OpenUI<UIVendingMachine>(UILevel.Popup);

    public override void FocusBuildingByTask(string eid) => PointAt(Node, PointerHeight);
}
