/*
 * Raises Clicked for a tap or for a call of Click from code.
 */
namespace Pinewind.Engine;

public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Does what a tap would, without the pointer.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnTap() => Click();
}

public static class ButtonBuilding
{
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked += action;
        // Handed back as its own type, so a chain keeps the members of a derived button.
        return button;
    }
}
