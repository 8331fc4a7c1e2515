namespace Pinewind.Rig;

public partial class EngineRig
{
    /// <summary>Taps a widget as a player would, after scrolling it into view. Fails when it is hidden or covered.</summary>
    public void Tap(Widget widget) => Tap(Aim(widget));

    /// <summary>Keeps a widget pressed for real seconds, then lets go.</summary>
    public void Hold(Widget widget, double seconds)
    {
        var pixel = Aim(widget);
        Runtime.Input.Press(pixel);
        Step();
        Run(seconds);
        Runtime.Input.Release(pixel);
        Step();
    }

    /// <summary>Replaces what a field holds.</summary>
    public void Type(TextField field, string text)
    {
        Tap(field);
        foreach (var _ in field.Text)
            Runtime.Input.Type("\b");
        Runtime.Input.Type(text);
        Step();
    }

    private static Vector2 Aim(Widget widget) =>
        InterfaceAudit.Reach(widget) ?? throw new RigException(InterfaceAudit.WhyUnreachable(widget));
}
