namespace Pinewind.Game;

public sealed class GameConfig
{
    /// <summary>The web address of the game's store page; empty when it has none.</summary>
    public string StoreUrl = "";
}

/// <summary>Switches for testing.</summary>
public sealed class TestConfig
{
    public bool ShowTestButton = true;
    public bool AdOpen;
    public bool ShowFPS;
    public bool ShowConsole;
}
