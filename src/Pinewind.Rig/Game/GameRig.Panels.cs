namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>The one widget of that name in the whole interface, shown or not.</summary>
    public static Widget Widget(string name) =>
        Canvas.Main.GetAllInChildren<Widget>(includeInactive: true).Single(widget => widget.Name == name);

    /// <summary>Taps widgets by name, giving each the moment that its page or popup takes to come.</summary>
    public void TapThrough(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Tap(Widget(name));
            Run(0.8);
        }
    }

    public void RunUntilShown(string name, double seconds = 200)
    {
        var widget = Widget(name);
        RunUntil(() => widget.ActiveInHierarchy, seconds, name);
    }

    /// <summary>Taps what opens a panel, and waits until the panel is at rest.</summary>
    public T TapToOpen<T>(Widget widget)
        where T : UIBase
    {
        Tap(widget);
        RunUntil(() => GameEntry.UI.GetUI<T>() is not null);
        Run(1);
        return GameEntry.UI.GetUI<T>()!;
    }

    /// <summary>Opens the heroes' roster from the main screen.</summary>
    public UIPowerBook OpenRoster() => TapToOpen<UIPowerBook>(GameEntry.UI.GetUI<UIMain>()!.btnPowerBook);

    /// <summary>Lets a panel that has just opened come to rest, and taps one of its controls.</summary>
    public T TapIn<T>(T panel, Func<T, Widget> control)
    {
        Run(1);
        Tap(control(panel));
        return panel;
    }
}
