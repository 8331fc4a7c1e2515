/*
 * Pictures panels and tips in two settings. Panel needs only the managers: it prepares their data,
 * opens one panel of the given type and lets it play for some seconds. InSchool builds a whole
 * school, lets a function arrange it and runs it one second more, for what shows over the map.
 */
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
            .. InSchool("offline", _ => GameEntry.GM.OfferOfflineReward(12_345)).InBothLanguages(),
            .. InSchool("price-tip", game => LookAtPlot(game, BuildingID.练腰)).InBothLanguages(),
            .. InSchool("level-tip", game => LookAtPlot(game, BuildingID.臂力), BuildingID.练腰).InBothLanguages(),
            InSchool("pick-ups", ShowPickUps),
        ];

    /// <summary>
    /// Both tips come from the same money and the same kind of view; the plot and how far the
    /// school is open make the difference.
    /// </summary>
    private static void LookAtPlot(GameRig game, BuildingID hall)
    {
        game.Money = 1e6;
        game.LookAt(game.Hall(hall).Node.Position);
    }

    /// <summary>
    /// Each type is announced by an event first, since the gift that the view turns to has to be on
    /// the map by then.
    /// </summary>
    private static void ShowPickUps(GameRig game)
    {
        foreach (var type in Enum.GetValues<MapTipsType>())
            GameEntry.Event.Send(EventID.AddMapRes, type);
        game.LookAt(game.PickUp(MapTipsType.Gift).Node.Position, size: 30);
    }

    private static GameShot InSchool(string name, Action<GameRig> arrange, BuildingID openUpTo = BuildingID.腿法) =>
        new(
            $"flow/{name}",
            options =>
            {
                var game = GameRig.School(openUpTo, options: options);
                arrange(game);
                game.Run(1);
                return game;
            }
        );

    private static GameShot Panel<T>(string name, Action? prepare = null)
        where T : UIBase, new() =>
        new(
            $"flow/{name}",
            options =>
            {
                var game = GameRig.Managers(options);
                // After the managers, whose data it changes, and before the panel, which then
                // opens on the changed data.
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
