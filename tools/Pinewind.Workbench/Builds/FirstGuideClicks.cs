namespace Pinewind.Workbench;

/// <summary>A click, some seconds after the one before it, at a pixel counted from the window's top left corner.</summary>
internal readonly record struct Click(double After, int X, int Y);

/// <summary>
/// The clicks that take a new player through the first guide, learnt from the game played headless on a screen of the
/// window's size. Each waits until its prompt has come to rest, so that a slower copy of the game, given more time
/// between them, takes them the same way.
/// </summary>
internal static class FirstGuideClicks
{
    /// <summary>In seconds: long enough for a finger to have reached its mark and for a dialog's box to have risen.</summary>
    private const double Settling = 1;

    /// <returns>The clicks, the first counted from the start of the guide.</returns>
    public static IReadOnlyList<Click> Learn(Vector2 windowSize)
    {
        using var game = GameRig.Launch(options: new RigOptions { ScreenSize = windowSize });
        game.RunUntil(() => game.IsGuided, seconds: 120);
        var (clicks, since) = (new List<Click>(), game.Clock.Now);
        while (game.AwaitPrompt() is { } prompt)
        {
            if (clicks.Count == 60)
                throw new RigException("The first guide never ends.");
            if (prompt is UIDialog dialog)
                game.RunUntil(() => dialog.IsComplete);
            game.Run(Settling);
            var pixel = prompt is UIFinger finger
                ? InterfaceAudit.Reach(finger.btnFinger)
                    ?? throw new RigException(InterfaceAudit.WhyUnreachable(finger.btnFinger))
                : windowSize / 2;
            clicks.Add(new((game.Clock.Now - since).TotalSeconds, (int)pixel.X, (int)(windowSize.Y - pixel.Y)));
            game.Tap(pixel);
            since = game.Clock.Now;
        }
        if (!GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao))
            throw new RigException("The first guide ended without being done.");
        return clicks;
    }
}
