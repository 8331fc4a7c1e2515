namespace Pinewind.Rig;

/// <summary>One thing that a player does from time to time. It starts on the bare main screen, and may leave panels open.</summary>
internal abstract class Chore
{
    public Player Player { get; set; } = null!;

    protected Hand Hand => Player.Hand;
    protected Journal Journal => Player.Journal;
    protected static DataManager Data => GameEntry.Data;
    protected static UIMain Main => GameEntry.UI.GetUI<UIMain>()!;

    /// <summary>False when there is nothing to do now.</summary>
    public abstract bool TryDo();

    /// <summary>Taps what buys or claims something, and notes the progress once it has come about.</summary>
    protected void Advance(Widget button, Func<bool> isDone)
    {
        Hand.Tap(button);
        Expect(isDone, $"the effect of {button.Name}");
    }

    protected void Expect(Func<bool> isDone, string what, double seconds = 1)
    {
        Hand.WaitUntil(isDone, what, seconds);
        Journal.NoteProgress();
    }

    /// <summary>Taps a button that buys the next level of something.</summary>
    protected void Raise(Widget button, Func<int> level)
    {
        var before = level();
        Advance(button, () => level() > before);
    }

    protected static Node Landmark(string name) => SceneLoader.Scene!.FindDeep(name, includeInactive: false)!;
}
