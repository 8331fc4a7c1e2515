/*
 * Travels between the two schools to show that a journey loses no money or honour and leaves
 * nothing of the old map alive. One test cancels a load before it lands. The other makes many
 * trips, interrupting a different activity each time: it notes the purse on leaving, compares it
 * on arrival and on return, and records listeners, tweens, routines, memory and a weak reference
 * to the scene. After the last trip those records are compared, early visits against late ones to
 * the same map.
 */
namespace Pinewind.Game.Tests;

[Trait("Speed", "Slow")]
public sealed class TravelTests
{
    /// <summary>
    /// Five interruptions and two maps make ten pairings, so 20 trips meet each pairing twice.
    /// </summary>
    private const int Switches = 20,
        Honour = 7,
        HonourToTravel = 2300;

    /// <summary>Less than a leak of one a trip would add up to.</summary>
    private const int Slack = 4;
    private const double Reward = 1000;

    [Fact]
    public void A_school_chosen_while_the_last_was_about_to_appear_is_the_one_that_appears()
    {
        using var game = GameRig.Launch();
        var landed = false;
        SceneLoader.Load("Map2Scene", () => landed = true);

        // As the map manager does when a second journey starts before the first has arrived.
        SceneLoader.Unload();
        game.Step(2);

        Assert.False(landed);
        Assert.Null(SceneLoader.Scene);
    }

    [Fact]
    public void Going_back_and_forth_in_the_middle_of_things_loses_nothing_and_leaves_nothing_behind()
    {
        using var game = GameRig.School(BuildingID.武器, prepare: BuildBothSchools);
        Action[] interruptions =
        [
            () => game.RunUntil(() => IsBusy<Apparatus>(), seconds: 300),
            () => game.RunUntil(() => IsBusy<ExamPlace>(), seconds: 900),
            () =>
            {
                // The journey begins two steps into this flight, and its callback must not run
                // once the map has gone.
                game.Map.Buildings[^1].FocusBuilding(() => Assert.Fail("The flight outlived its map."));
                game.Step(2);
            },
            () => game.Run(100),
            () => game.Run(70),
        ];
        Dictionary<int, (double Money, int Honour)> left = [];
        List<(int Listeners, int Tweens, int Routines, WeakReference Scene, long Bytes)> levels = [];

        for (var trip = 0; trip < Switches; trip++)
        {
            // Maps are numbered 1 and 2, so subtracting from 3 gives the other one.
            var (from, to) = (GameEntry.GM.MapIndex, 3 - GameEntry.GM.MapIndex);
            interruptions[trip % interruptions.Length]();
            GameEntry.UI.CloseAllPopUI();
            // Worked out before the rewards are sent, so a reward lost in the journey or credited
            // to the wrong school shows as a difference.
            left[from] = Purse(from, Reward, Honour);
            GameEntry.Event.Send(EventID.AddReward, RewardKind.Money, Reward);
            GameEntry.Event.Send(EventID.AddReward, RewardKind.Honour, (double)Honour);
            game.Clock.Now += TimeSpan.FromMinutes(2);
            // Read before the journey, while the date still tells when that school was last left.
            var away = GameManager.SecondsSince(GameEntry.GM.GetOfflineDate(to));

            GameEntry.UI.OpenUI<UISwitchMap>().Items[to - 1].OnGoClick();
            game.RunUntilLoaded();
            game.SendEverybodyHome();
            var offer = GameEntry.UI.GetUI<UIOfflineReward>();
            Assert.Equal(trip == 0 ? null : new OfflineEarnings(away).Money, offer?.Reward);
            // Includes the offer, which is paid when the popups are dismissed below. With
            // everybody sent home, nothing else should change the purse in the five seconds that
            // follow.
            var due = Purse(to, offer?.Reward ?? 0);
            if (left.TryGetValue(to, out var kept))
                Assert.Equal(kept, Purse(to));
            game.DismissPopups();
            game.Run(5);

            Assert.Equal(due, Purse(to));
            Assert.Equal(left[from], Purse(from));
            new SchoolWatch().Check();
            game.Log.ThrowIfErrors();
            // The scene is held weakly, since a strong reference here would itself keep it alive.
            // Measuring memory forces a collection first.
            levels.Add(
                (
                    GameEntry.Event.ListenerCount,
                    game.Runtime.RunningTweens,
                    game.Runtime.RunningRoutines,
                    new(SceneLoader.Scene),
                    GC.GetTotalMemory(forceFullCollection: true)
                )
            );
            GameEntry.Npc.CreateNpc();
        }

        // The last scene is left out because it is still loaded.
        Assert.DoesNotContain(levels[..^1], level => level.Scene.IsAlive);
        // Even and odd trips arrive at different maps, so grouping by parity compares a map with
        // itself.
        foreach (var visits in levels.Index().GroupBy(visit => visit.Index % 2, visit => visit.Item))
        {
            // The least of several visits, since each finds another number of people about.
            var (early, late) = (visits.Take(Switches / 4).ToList(), visits.Skip(Switches / 4).ToList());
            // Each map has ten visits, five early and five late. A leak of one a trip would put
            // the late minimum 10 above the early one, well past the slack.
            Assert.InRange(late.Min(level => level.Listeners), 0, early.Min(level => level.Listeners) + Slack);
            Assert.InRange(late.Min(level => level.Tweens), 0, early.Min(level => level.Tweens) + Slack);
            Assert.InRange(late.Min(level => level.Routines), 0, early.Min(level => level.Routines) + Slack);
            Assert.InRange(late.Min(level => level.Bytes), 0, 1.05 * early.Min(level => level.Bytes));
        }

        bool IsBusy<T>()
            where T : EquipmentBase => game.Map.Node.GetAllInChildren<T>().Exists(seat => seat.CurStudent is not null);
    }

    /// <summary>
    /// Money is rounded to two decimals, so that sums reached by different additions still compare
    /// equal.
    /// </summary>
    private static (double Money, int Honour) Purse(int map, double moreMoney = 0, int moreHonour = 0) =>
        (Math.Round(GameEntry.Data.GetMoney(map) + moreMoney, 2), GameEntry.Data.GetHonour(map) + moreHonour);

    private static void BuildBothSchools()
    {
        // Map 1 comes last, so it is the one left selected.
        foreach (var map in (int[])[2, 1])
        {
            GameEntry.GM.MapIndex = map;
            GameEntry.Data.GetBuildingDatasByMapIndex().ForEach(hall => hall.IsUnlock = true);
            GameRig.BuildUp(1);
            GameEntry.Data.Honour = HonourToTravel;
        }
    }
}
