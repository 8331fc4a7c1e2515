/*
 * Gives derived panels an untitled popup that prints their class name.
 */
namespace Pinewind.Game;

public abstract class StandInPanel : UIWindow
{
    protected override Widget Build() => Popup("", Theme.Body().Showing(GetType().Name));
}
