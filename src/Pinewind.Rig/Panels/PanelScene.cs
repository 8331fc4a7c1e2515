namespace Pinewind.Rig;

/// <summary>Lists panels in the states that matter. Each is audited in both languages and drawn by <c>./dev shots</c>.</summary>
public interface IPanelScenes
{
    IEnumerable<PanelScene> Scenes();
}

/// <param name="Name">"group/name", as of a shot.</param>
/// <param name="Start">Starts a game on the options given.</param>
/// <param name="Open">Brings the panel up in the state to be seen.</param>
public sealed record PanelScene(string Name, Func<RigOptions, GameRig> Start, Func<GameRig, UIBase> Open)
{
    public static IEnumerable<PanelScene> All =>
        typeof(PanelScene)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPanelScenes)))
            .SelectMany(type => ((IPanelScenes)Activator.CreateInstance(type)!).Scenes());

    public Vector2 Size { get; init; } = new(540, 960);

    /// <summary>The part to audit, for a panel that covers its own controls with it.</summary>
    public Func<UIBase, Widget> Front { get; init; } = panel => panel.Root;

    /// <summary>The game with the panel open and at rest.</summary>
    public (GameRig Game, UIBase Panel) Stage(RigOptions options)
    {
        var game = Start(options with { ScreenSize = Size });
        var panel = Open(game);
        game.Run(1);
        return (game, panel);
    }
}
