/*
 * Looks at the current map event and takes the one step it allows: opening it, joining the league
 * or facing the troublemakers. An event whose conditions are not met falls through to the default
 * and is left for a later call.
 */
namespace Pinewind.Rig;

/// <summary>Joins the map's events that the school is fit for, and fetches their results.</summary>
internal sealed class JoiningEvents : Chore
{
    public override bool TryDo()
    {
        var events = GameEntry.MapEvent;
        switch (events?.CurEvent)
        {
            // This comes first so that the later cases see only an event that is on and not
            // cooling down.
            case { InEvent: false } or { InCd: true } or null:
                return false;
            case { IsComplete: true } or { Type: MapEventType.Normal }:
                Hand.Tap(Main.btnMapEvent);
                return true;
            // The fee is counted in minutes of income, so it grows with the school's earnings.
            case { Type: MapEventType.SchoolLeague }
                when Data.Honour >= events.CurSchoolLeagueData!.MinHonour
                    && Data.Money >= Data.MinuteGains * UISchoolLeauge.FeeInMinutes:
                Hand.Tap(Hand.Open<UISchoolLeauge>(Main.btnMapEvent).btnJoin);
                return true;
            // A player who takes ads goes in whatever the school's power; others need at least
            // MinPower.
            case { Type: MapEventType.SeekingTrouble }
                when Player.TakesAds || GameEntry.GM.TotalPower >= events.CurSeekingTroubleData!.MinPower:
                var panel = Hand.Open<UISeekingTrouble>(Main.btnMapEvent);
                Hand.Tap(Player.TakesAds ? panel.btnAds : panel.btnFight);
                return true;
            default:
                return false;
        }
    }
}
