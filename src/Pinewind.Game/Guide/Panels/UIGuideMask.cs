namespace Pinewind.Game;

/// <summary>Lies unseen over the game for the whole of a guide, and keeps the pointer from it.</summary>
public sealed class UIGuideMask : UIBase
{
    protected override Widget Build() => Theme.Screen().Named("Mask").Blocking();

    protected override void OnOpen() => PressThrough.Guard(Root);
}
