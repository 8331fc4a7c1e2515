namespace Pinewind.Engine;

public class Button : Control
{
    public event Action? Clicked;

    protected internal override void OnTap() => Clicked?.Invoke();
}

public static class ButtonBuilding
{
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
