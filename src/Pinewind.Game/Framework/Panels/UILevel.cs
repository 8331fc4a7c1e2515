namespace Pinewind.Game;

/// <summary>Panel levels and sorting orders; higher covers lower. A panel on any level but the common one is a popup.</summary>
public static class UILevel
{
    public const int Background = -2;
    public const int Common = 0;
    public const int Popup = 2;
    public const int Rewards = 50;
    public const int Topmost = 100;

    /// <summary>What the player must read before anything else, a guide that is under way too.</summary>
    public const int Notice = 150;
    public const int Advertisement = 900;
    public const int DeveloperTools = 950;
    public const int Tips = 1000;
}
