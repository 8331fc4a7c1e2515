namespace Pinewind.Game;

public sealed class UIMain
{
    public void ShowSwitchMapTips() { }
}
