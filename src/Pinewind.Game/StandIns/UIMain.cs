namespace Pinewind.Game;

public sealed class UIMain : UIBase
{
    protected override Widget Build() => Theme.Screen();

    public void ShowSwitchMapTips() { }
}
