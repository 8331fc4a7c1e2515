using System.Diagnostics;

namespace Pinewind.Workbench;

/// <summary>Opens every panel scene once, in one process, and finds the longest frame on the way to each.</summary>
internal static class PanelBench
{
    private const int WorstNamed = 3;

    public static IEnumerable<Reading> Run()
    {
        using var window = GlWindow.Unseen();
        var fonts = new Fonts();
        using var renderer = new Renderer(window.Gl, fonts);
        var openings = PanelScene
            .All.DistinctBy(s => s.Name.Split("-poor")[0].Split("-rich")[0].Split("-top")[0].Replace("poor/","").Replace("rich/","").Replace("top/","")).Where(scene => scene.Size == new RigOptions().ScreenSize)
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
        var (frame, longest) = (Dbg.Ms, 0.0);
        EndFrame();
        longest = 0;
        game.Stepped += EndFrame;
        scene.Open(game);
        game.Run(0.5);
        Console.WriteLine($"{longest:0} {scene.Name}"); //DEBUG
        return longest;

        // Every scene is a new game, so the map stays undrawn: modelling it each time would take many minutes.
        void EndFrame()
        {
            Camera.Main?.LayerMask = 0;
            renderer.Draw();
            renderer.Finish();
            longest = Math.Max(longest, Dbg.Ms - frame);
            frame = Dbg.Ms;
        }
    }
}
