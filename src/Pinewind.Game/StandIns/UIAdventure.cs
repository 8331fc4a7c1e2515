/*
 * Builds an empty widget and reports constants: hidden, in the main menu, no win and no progress.
 */
namespace Pinewind.Game;

public sealed class UIAdventure : UIBase
{
    public bool IsShow => false;
    public bool InMainMenu => true;

    protected override Widget Build() => new();

    public bool IsWin => false;
    public int FailTimes => 0;
    public float CompleteProgress => 0;

    public void ShowUI() { }
}
