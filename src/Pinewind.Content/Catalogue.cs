namespace Pinewind.Content;

/// <summary>Puts the rules and the content together into a game.</summary>
public static class Catalogue
{
    /// <exception cref="DataFileException">A table is missing or broken; nothing has been saved.</exception>
    public static void Boot(Runtime runtime, bool launch = true)
    {
        Register(runtime.Assets);
        Open(runtime, launch);
    }

    /// <summary>Starts the game on an asset library that <see cref="Register"/> has filled.</summary>
    public static void Open(Runtime runtime, bool launch = true) =>
        runtime.Root.Add(new Node(nameof(GameEntry)).With(new GameEntry { Launches = launch }));

    public static void Register(AssetLibrary assets)
    {
        assets.AddSourcesOf(typeof(GameEntry).Assembly);
        assets.AddSourcesOf(typeof(Catalogue).Assembly);
    }
}
