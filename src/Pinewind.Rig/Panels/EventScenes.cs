/*
 * Pairs schools of differing strength with map events, one scene for each state of a panel. Weak,
 * Wintry, Strong and Ranked launch the school; Offer, Result and Challenge then wait in that game
 * for the event or the monsters and bring up the panel. They reach it through the static
 * GameEntry, so the school must be running before they are called.
 */
namespace Pinewind.Rig;

/// <summary>The panels of the map's events and monsters.</summary>
internal sealed class EventScenes : IPanelScenes
{
    public IEnumerable<PanelScene> Scenes() =>
        [
            new("events/policy", Strong, game => Offer<UIMapEvent1>(game, MapEventType.Normal)),
            new("events/league-unknown", Weak, League),
            new("events/league", Strong, League),
            new("events/league-running", Strong, game => game.TapIn(League(game), panel => panel.btnJoin)),
            new("events/league-debut", Strong, game => Result<UISchoolLeagueResult>(game, MapEventType.SchoolLeague)),
            new("events/league-result", Ranked, game => Result<UISchoolLeagueResult>(game, MapEventType.SchoolLeague)),
            new("events/trouble-weak", Weak, Trouble),
            new("events/trouble-running", Strong, game => game.TapIn(Trouble(game), panel => panel.btnFight)),
            new(
                "events/trouble-result",
                Strong,
                game => Result<UISeekingTroubleResult>(game, MapEventType.SeekingTrouble)
            ),
            new("events/winter-trouble", Wintry, Trouble),
            new("events/winter-animal", Wintry, game => Challenge(game, 1)),
            new("events/plant-weak", Weak, game => Challenge(game, 0)),
            new("events/animal", Strong, game => Challenge(game, 1)),
        ];

    private static GameRig Weak(RigOptions options) => GameRig.School(BuildingID.臂力, options: options);

    private static GameRig Wintry(RigOptions options) =>
        GameRig.School(
            BuildingID.轻功,
            prepare: () => GameEntry.Data.GetBuildingData(BuildingID.练腰).IsUnlock = true,
            options: options
        );

    private static GameRig Strong(RigOptions options) =>
        GameRig.School(
            BuildingID.武器,
            options: options,
            prepare: () =>
            {
                GameRig.BuildUp(0.4f);
                GameRig.MusterHeroes();
                (GameEntry.Data.Money, GameEntry.Data.Honour) = (9_876_543, 2400);
                // A match with a MinHonour of 1500 is marked complete and one of 2000 is not,
                // although the 2400 honour set above exceeds both.
                GameEntry
                    .Data.SchoolLeagueDatas.FindAll(match => match.MinHonour < 2000)
                    .ForEach(match => match.IsComplete = true);
            }
        );

    private static GameRig Ranked(RigOptions options)
    {
        var game = Strong(options);
        // Set before the result panel opens, this rank is the one thing that sets
        // "events/league-result" apart from "events/league-debut".
        GameEntry.GameData.SetInt("SchoolRank", 288);
        return game;
    }

    private static UISchoolLeauge League(GameRig game) => Offer<UISchoolLeauge>(game, MapEventType.SchoolLeague);

    private static UISeekingTrouble Trouble(GameRig game) => Offer<UISeekingTrouble>(game, MapEventType.SeekingTrouble);

    private static T Offer<T>(GameRig game, MapEventType type)
        where T : UIBase, new()
    {
        // Waits for the offer before opening, since the panel is opened here directly and not by a
        // tap on the map.
        game.AwaitOffer(type);
        return GameEntry.UI.OpenUI<T>();
    }

    private static T Result<T>(GameRig game, MapEventType type)
        where T : UIBase, new()
    {
        game.AwaitOffer(type);
        // CurEvent is there to be changed only after the wait, and the reward has to be replaced
        // before the panel opens to be in place when it does.
        GameEntry.MapEvent!.CurEvent.Reward = 456_789;
        return GameEntry.UI.OpenUI<T>();
    }

    private static UIMonsterEvent Challenge(GameRig game, int index)
    {
        // The index counts in the list that AwaitMonsters returns: the plant scene takes 0 and the
        // animal scenes take 1, so both rely on that order. The tap itself must bring the panel
        // up, because the next line only looks it up.
        game.TapOnMap(game.AwaitMonsters()[index].Node);
        return GameEntry.UI.GetUI<UIMonsterEvent>()!;
    }
}
