/*
 * Each call either deals with a battle under way or starts a new one. To start, it chooses a
 * level, turns the area pages until that level's stage shows, selects it and sets off. A later
 * call finds IsInBattle set and claims the win, revives the group or gives up. A level given up is
 * remembered in _lostLevel, which makes the next choice stricter.
 */
namespace Pinewind.Rig;

/// <summary>Fights the next level when it can be won, and the last one again when stamina would go to waste.</summary>
internal sealed class Adventuring : AdventureChore
{
    /// <summary>Luck makes up for this much less than the advised power, often enough to try once.</summary>
    private const double Daring = 0.9;

    /// <summary>
    /// ID of the level last given up. Only the latest is kept, so losing another level lets this
    /// one be tried at the lower power again.
    /// </summary>
    private string _lostLevel = "";

    /// <summary>The game credits regained points only while its screen shows them.</summary>
    private static int Stamina =>
        Adventure.FightTimes
        + (GameManager.SecondsSince(DateTime.FromOADate(Adventure.RecoveryDate)) - 1)
            / AdventureManager.RecoverySeconds;

    public override bool TryDo()
    {
        if (!Main.btnAdventure.ActiveSelf)
            return false;
        if (Adventure.IsInBattle)
            return TryEndBattle();
        if (Stamina == 0 || Choose() is not { } level)
            return false;
        Hand.Tap(Main.btnAdventure);
        Tap("Adventure_Fight");
        var stage = Named($"Adventure_{level.ID}");
        // The arrows move relative to the area on display, so that area is read afresh after each
        // turn of the page.
        while (!stage.ActiveInHierarchy)
        {
            var shown = Pages.Root.GetInChildren<UIAdventureLvItem>()!.AreaIndex;
            Tap(shown < level.AreaIndex ? "Adventure_NextArea" : "Adventure_LastArea");
            Hand.Wait(0.6);
        }
        // The stage needs a tap only when its level is not the current one already.
        if (Adventure.CurLevel.ID != level.ID)
            Hand.Tap(stage);
        Tap("Adventure_Go");
        if (Adventure.NormalSpeed == 1)
            Tap("Battle_Faster");
        return true;
    }

    private AdventureData? Choose()
    {
        var (next, power) = (Adventure.GetCurLevelData(), Adventure.AdventureGroup.Power);
        // For an advised power of 1000, 900 is enough for a first try, but after a loss on that
        // level the full 1000 is asked.
        if (!next.IsComplete && power >= next.Power * (next.ID == _lostLevel ? 1 : Daring))
            return next;
        // A cleared level is replayed only at full stamina. FindLast gives null when none is
        // cleared, and then no fight starts.
        return Stamina >= AdventureManager.MaxFightTimes
            ? Adventure.AdventureDatas.FindLast(level => level.IsComplete)
            : null;
    }

    private bool TryEndBattle()
    {
        // Without a win, an even count of failures means there is nothing to settle: 0 and 2 leave
        // the battle running, 1 and 3 go on to revive or give up.
        if (!Pages.IsWin && Pages.FailTimes % 2 == 0)
            return false;
        var level = Adventure.CurLevel;
        Hand.Tap(Main.btnAdventure);
        if (Pages.IsWin)
        {
            // Read before the tap, because claiming is what completes the level. On a replay the
            // condition would hold at once and note progress where there was none.
            var isFirstClear = !level.IsComplete;
            Tap(Player.TakesAds ? "Battle_ClaimDouble" : "Battle_Claim");
            if (isFirstClear)
                Expect(() => level.IsComplete, "a level to be cleared");
        }
        else if (Player.TakesAds && Pages.FailTimes == 1)
            Tap("Battle_Revive");
        else
        {
            _lostLevel = level.ID;
            Tap("Battle_GiveUp");
        }
        return true;
    }
}
