namespace Pinewind.Rig;

/// <summary>Something came between the player and what they were about to tap.</summary>
internal sealed class Interruption(string why) : Exception(why);

/// <summary>The player's only way into the game: the pointer, at about a person's pace.</summary>
internal sealed partial class Hand(GameRig game)
{
    private const double SecondsAfterTap = 0.2,
        Patience = 4;

    /// <summary>In pixels: a widget that moves less in a frame has come to rest.</summary>
    private const float Stillness = 2;

    public void Wait(double seconds) => game.Run(seconds);

    public void WaitUntil(Func<bool> condition, string what, double seconds = Patience)
    {
        for (var end = game.Clock.Now.AddSeconds(seconds); !condition(); game.Step())
        {
            if (game.IsGuided)
                throw new Interruption("a guide began");
            if (game.Clock.Now > end)
                throw new Interruption($"waited in vain for {what}");
        }
    }

    public T WaitFor<T>()
        where T : UIBase
    {
        WaitUntil(() => GameEntry.UI.GetUI<T>() is { Root.ActiveSelf: true }, typeof(T).Name);
        return GameEntry.UI.GetUI<T>()!;
    }

    /// <summary>Scrolls to a widget if need be, waits until it is at rest, and taps it.</summary>
    public void Tap(Widget widget)
    {
        Vector2? pixel = null;
        WaitUntil(IsAtRest, $"{widget.Name} in {widget.GetInParents<UIBase>()?.GetType().Name}");
        game.Tap(pixel!.Value);
        Wait(SecondsAfterTap);

        bool IsAtRest()
        {
            if (widget.IsDestroyed)
                throw new Interruption("a panel closed");
            var before = pixel;
            pixel = widget.ActiveInHierarchy ? InterfaceAudit.Probe(widget) : null;
            if (pixel is null && widget.ActiveInHierarchy)
                ScrollTowards(widget);
            return pixel is { } now && before is { } then && Vector2.Distance(now, then) < Stillness;
        }
    }

    public T Open<T>(Widget button)
        where T : UIBase
    {
        Tap(button);
        return WaitFor<T>();
    }

    private void ScrollTowards(Widget widget)
    {
        if (
            widget.Parent?.GetInParents<ScrollView>() is not { ScreenRect: var view }
            || view.Contains(widget.ScreenRect.Center)
        )
            return;
        Turn(view.Center, notches: Math.Sign(widget.ScreenRect.Center.Y - view.Center.Y));
    }

    private void Turn(Vector2 pixel, float notches)
    {
        game.Runtime.Input.Move(pixel);
        game.Runtime.Input.Scroll(notches);
    }
}
