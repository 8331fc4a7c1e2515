namespace Pinewind.Rig;

/// <summary>Shares the time between the schools that are not finished yet.</summary>
internal sealed class Travelling : Chore
{
    private const double MinutesAStay = 15;

    /// <summary>The player leaves sooner when nothing has happened for this long.</summary>
    private const double MinutesOfBoredom = 6;

    public override bool TryDo()
    {
        var (here, stay) = (GameEntry.GM.MapIndex, Journal.MinutesOnThisMap);
        var other = 3 - here;
        var isTimeToGo =
            stay >= MinutesAStay || (stay >= MinutesOfBoredom && Journal.MinutesWithoutProgress >= MinutesOfBoredom);
        var isOtherNew = other == 2 && !GameEntry.Guide.IsGuideClear(GuideID.shijie2yindao);
        if (
            Data.GetHonour(1) < DataManager.SecondMapHonour
            || Journal.IsFinished(other)
            || !(isTimeToGo || isOtherNew || Journal.IsFinished(here))
        )
            return false;
        Hand.Tap(Hand.Open<UISwitchMap>(Main.btnSwitchMap).Items[other - 1].btnGo);
        return true;
    }
}
