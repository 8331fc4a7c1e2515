/*
 * Stages each chosen scene in a game of its own, draws it in a hidden window and writes it as a
 * PNG, followed by contact sheets for the groups. Scenes come from the assembly's IShotSource
 * classes by reflection. One window, renderer and set of fonts serve the whole run, while each
 * game is disposed before the next is staged. A failing scene is reported and counted, the rest go
 * on, and the exit code is 1 if there was a failure.
 */
using System.CommandLine;
using SkiaSharp;

namespace Pinewind.Workbench;

/// <summary>Writes pictures of named scenes through the real renderer, with no display.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the PNGs go" };
        var filter = new Argument<string>("filter")
        {
            Description = "Only scenes whose name contains this",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "Draw the named scenes, and a contact sheet for each group")
        {
            folder,
            filter,
        };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder), arguments.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string folder, string filter)
    {
        var shots = AllShots().Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No scene's name contains \"{filter}\".");
            return 1;
        }

        using var window = GlWindow.Unseen();
        var fonts = new Fonts();
        using var renderer = new Renderer(window.Gl, fonts);
        var failures = 0;
        // The part before the last slash is the group: "theme/sheet-en" falls under "theme", and a
        // name with no slash gets an empty key and no sheet.
        foreach (var group in shots.GroupBy(shot => Path.GetDirectoryName(shot.Name)))
        {
            // Keeps the group's pictures in memory until its contact sheets are written; they are
            // disposed right after.
            List<(string Name, SKBitmap Picture)> taken = [];
            foreach (var shot in group)
            {
                try
                {
                    using var game = shot.Stage(
                        new()
                        {
                            Language = shot.Language,
                            ScreenSize = shot.Size,
                            Text = fonts,
                        }
                    );
                    taken.Add((Path.GetFileName(shot.Name), Take(renderer)));
                    Save(
                        taken[^1].Picture,
                        folder,
                        shot.Name,
                        $"{renderer.DrawCalls} draw calls, {renderer.Triangles} triangles"
                    );
                    // Checked after saving, so a scene with missing sprites counts as failed yet
                    // leaves its PNG to look at and its place on the contact sheet.
                    if (game is GameRig && GameEntry.Atlas.MissingSprites is { Count: > 0 } missing)
                        throw new RigException($"These sprites are missing: {string.Join(", ", missing)}");
                }
                catch (Exception exception)
                {
                    failures++;
                    Console.Error.WriteLine(
                        $"FAILED {shot.Name}: {(exception is RigException ? exception.Message : exception)}"
                    );
                }
            }
            if (taken.Count > 1 && group.Key is not (null or ""))
                SaveSheets(taken, folder, group.Key);
            taken.ForEach(shot => shot.Picture.Dispose());
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// A source needs a public parameterless constructor, and must not be abstract, or creating it
    /// here throws before a scene is drawn. IsClass leaves out the interface itself.
    /// </summary>
    private static IEnumerable<Shot> AllShots() =>
        from type in typeof(Shot).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IShotSource))
        from shot in ((IShotSource)Activator.CreateInstance(type)!).Shots()
        select shot;

    private static SKBitmap Take(Renderer renderer)
    {
        // Draws several frames and captures only after the last, as the renderer asks for
        // SettlingFrames of them.
        for (var frame = 0; frame < Renderer.SettlingFrames; frame++)
            renderer.Draw();
        return renderer.Capture();
    }

    private static void SaveSheets(List<(string Name, SKBitmap Picture)> taken, string folder, string group)
    {
        // The first sheet takes the group's name and later ones count from 2: "theme.png", then
        // "theme-2.png".
        foreach (var (index, sheet) in ContactSheet.Of(taken).Index())
            using (sheet)
                Save(sheet, folder, index == 0 ? group : $"{group}-{index + 1}", "contact sheet");
    }

    private static void Save(SKBitmap picture, string folder, string name, string note)
    {
        var path = Path.GetFullPath(Path.Combine(folder, $"{name}.png"));
        // A slash in the name makes a subfolder, so it is created for each picture.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine($"{path} ({note})");
    }
}
