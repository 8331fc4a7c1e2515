namespace Pinewind.Workbench;

/// <summary>Opens every panel scene once, in one process, and finds the longest frame on the way to each.</summary>
internal static class PanelBench
{
    private const int WorstNamed = 3;

    /// <summary>Some scenes play for minutes: only this many frames are drawn at the start, after each tap and at the end.</summary>
    private const int FramesWatched = 4;

    public static IEnumerable<Reading> Run()
    {
        using var window = GlWindow.Unseen();
        var fonts = new Fonts();
        using var renderer = new Renderer(window.Gl, fonts) { IsLive = true };
        var openings = PanelScene
            .All.Where(scene => scene.Size == new RigOptions().ScreenSize)
            .Select(scene => (scene.Name, Milliseconds: LongestFrame(scene, renderer, fonts)))
            .OrderByDescending(opening => opening.Milliseconds)
            .ToList();
        var worst = openings.Take(WorstNamed).Select(opening => $"{opening.Name} {opening.Milliseconds:0}");
        return
        [
            new("panel_open_ms", openings[0].Milliseconds, string.Join(", ", worst)),
            new("panel_open_median_ms", openings[openings.Count / 2].Milliseconds, $"of {openings.Count} scenes"),
        ];
    }

    private static double LongestFrame(PanelScene scene, Renderer renderer, Fonts fonts)
    {
        using var game = scene.Start(new() { Text = fonts });
        var (frame, longest) = (Timings.Now, 0.0);
        EndFrame();
        longest = 0;
        var framesLeft = FramesWatched;
        game.Stepped += () =>
        {
            if (Pointer.Released)
                framesLeft = FramesWatched;
            if (framesLeft-- > 0)
                EndFrame();
            frame = Timings.Now;
        };
        scene.Open(game);
        game.Step(framesLeft = FramesWatched);
        return longest;

        // Every scene is a new game, so the map stays undrawn: modelling it each time would take many minutes.
        void EndFrame()
        {
            Camera.Main?.LayerMask = 0;
            renderer.Draw();
            renderer.Finish();
            longest = Math.Max(longest, Timings.Now - frame);
            frame = Timings.Now;
        }
    }
}
