namespace Pinewind.Workbench;

/// <summary>The panels that the player meets on the way into a school, and what floats over it.</summary>
internal sealed class FlowShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
        [
            .. Panel<UILoading>("title").InBothLanguages(),
            Panel<UILoading>("title-wide") with
            {
                Size = new(1600, 900),
            },
            Panel<UISwitchMapLoading>("to-temple", () => GameEntry.GM.MapIndex = 2),
            .. Panel<UISwitchMap>("chooser").InBothLanguages(),
            Panel<UISwitchMap>("chooser-open", () => GameEntry.Data.Honour = 2600),
            .. Panel<UIOfflineLongTime>("long-idle").InBothLanguages(),
        ];

    private static GameShot Panel<T>(string name, Action? prepare = null)
        where T : UIBase, new() =>
        new(
            $"flow/{name}",
            options =>
            {
                var game = GameRig.Managers(options);
                prepare?.Invoke();
                GameEntry.UI.OpenUI<T>();
                game.Run(6.9);
                return game;
            }
        )
        {
            Size = new(720, 1280),
        };
}
