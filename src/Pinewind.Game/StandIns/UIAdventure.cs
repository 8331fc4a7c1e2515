namespace Pinewind.Game;

public sealed class UIAdventure : UIBase
{
    public bool IsShow => false;
    public bool InMainMenu => true;

    protected override Widget Build() => new();
}
