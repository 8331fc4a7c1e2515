namespace Pinewind.Engine;

public static partial class Pointer
{
    /// <summary>The pointer belongs to the interface: it is over a widget that blocks it, or its press began on one.</summary>
    public static bool IsOverUI => Canvas.Main.Router.OwnsPress || Canvas.WidgetAt(Position) is not null;
}
