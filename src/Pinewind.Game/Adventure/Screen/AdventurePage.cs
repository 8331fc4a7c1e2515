namespace Pinewind.Game;

/// <summary>One of the adventure screen's pages: its own widgets and state, shown one at a time in the screen's frame.</summary>
public abstract class AdventurePage(UIAdventure screen)
{
    protected const float HeaderHeight = 90;

    /// <summary>The page as a whole; made by <see cref="Build"/>.</summary>
    public Widget Root { get; private set; } = null!;

    public bool ActiveSelf => Root.ActiveSelf;

    protected UIAdventure Screen => screen;

    protected static AdventureManager Adventure => GameEntry.Adventure;

    internal Widget Build() => Root = Layout();

    protected abstract Widget Layout();

    /// <summary>Greys a button that would be refused. It may be told every frame.</summary>
    internal static void SetUsable(MyButton button, bool isUsable)
    {
        if (isUsable && button.Gray)
            button.Reset();
        else if (!isUsable && !button.Gray)
            button.SetGray();
    }

    protected static Widget Framed(Widget picture) => Theme.Stack(picture, Theme.GiltEdge());
}
