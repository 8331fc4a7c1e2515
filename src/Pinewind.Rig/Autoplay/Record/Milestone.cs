/*
 * Defines the goals of a play-through and tests them against the live game. Journal.Observe runs
 * the test of each goal not yet reached and notes the minute at which it first holds; reaching End
 * stops the play.
 */
namespace Pinewind.Rig;

/// <summary>Something that a player should reach between two times, in minutes played.</summary>
public sealed record Milestone(string Name, double NotBefore, double NotAfter, Func<Journal, bool> IsReached)
{
    /// <summary>
    /// Must stay above All: static fields are initialised in textual order, and All would otherwise
    /// hold a null.
    /// </summary>
    public static readonly Milestone End = new(
        "the end",
        15 * 60,
        PlayPlan.MostHours * 60,
        journal =>
            journal.IsFinished(1)
            && journal.IsFinished(2)
            && Data.PowerBookDatas.TrueForAll(hero => hero.IsUnlock)
            && Data.TowerChallengeDatas.TrueForAll(floor => floor.IsCleared)
    );

    public static readonly IReadOnlyList<Milestone> All =
    [
        new("first guide done", 0, 3, _ => GameEntry.Guide.IsGuideClear(GuideID.xinshouyingdao)),
        new("second hall open", 0, 10, _ => Data.GetBuildingData(BuildingID.练腰).IsUnlock),
        new("adventure open", 0, 30, _ => GameEntry.Guide.IsGuideClear(GuideID.chuangtianyayingdao)),
        new("second map open", 4 * 60, 8 * 60, _ => Data.GetHonour(1) >= DataManager.SecondMapHonour),
        End,
    ];

    /// <summary>
    /// Judges only the map being played. Journal stores the answer per map, which lets End ask
    /// about both schools.
    /// </summary>
    internal static bool IsThisSchoolFinished =>
        GameEntry.Task.IsCompleteAllTask
        && GameEntry.MapLevel.IsMaxLevel
        && Data.GetBuildingDatasByMapIndex().TrueForAll(hall => hall.IsMaxLevel)
        && GameEntry.Adventure.AdventureDatas.TrueForAll(level => level.IsComplete);

    private static DataManager Data => GameEntry.Data;
}
