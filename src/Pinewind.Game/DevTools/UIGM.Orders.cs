/*
 * Carries out the developer panel's one-tap orders on the live game data. The largest opens and
 * levels the school's records by calling each record's own unlock and level-up steps until that
 * record reports its maximum, then quits the game. The orders for speed and students stay in the
 * session and write their outcome to the panel's labels.
 */
namespace Pinewind.Game;

public sealed partial class UIGM
{
    private const float SizeAfterGuide = 20;

    private static List<PowerBookData> UnlockedHeroes => Data.PowerBookDatas.FindAll(hero => hero.IsUnlock);

    private static void OnSkipGuideClick()
    {
        // The mark is set whether or not the guide is running; what follows only tidies up a run
        // in progress.
        GuideManager.MarkClear(GuideID.xinshouyingdao);
        // The pattern also fails on a null Guide, so camera and time scale stay as they are unless
        // this very guide is under way.
        if (GameEntry.Guide is not { IsInGuide: true, CurGuid: GuideID.xinshouyingdao })
            return;

        GameEntry.Guide.Abort();
        GameEntry.Camera.FollowObj(null, size: SizeAfterGuide);
        Time.Scale = 1;
    }

    private static void OnCompleteAllGuide()
    {
        // A guide that is merely marked complete would leave its mask over the game.
        if (GameEntry.Guide.IsInGuide)
            GameEntry.Guide.Abort();
        foreach (var guide in Enum.GetValues<GuideID>())
            GameEntry.Guide.CompleteGuide(guide);
    }

    private static void OnLvMaxClick()
    {
        foreach (var guide in Enum.GetValues<GuideID>())
            GuideManager.MarkClear(guide);
        RaiseToTop(Data.SpecialBuildingItemDatas);
        Data.BuildingDatas.ForEach(RaiseToTop);
        Data.HostelDatas.ForEach(OpenFully);
        RaiseToTop(Data.HostelSkillDatas);
        Data.DiningRoomDatas.ForEach(OpenFully);
        RaiseToTop(Data.DiningRoomSkillDatas);
        foreach (var track in Data.NoviceFieldDatas.Concat<ExamTrackData>(Data.MasterFieldDatas))
            while (!track.IsMaxLv)
                track.DoLevelUp();
        // The office is reached through the map, which may be null, so it is unlocked only when
        // the game is ready and a locked office is found.
        if (GameEntry.GM.IsReady && GameEntry.Map?.Office is { IsUnlock: false } office)
            office.UnlockByUI();
        Runtime.Current.Quit();
    }

    private static void RaiseToTop(IEnumerable<LevelledData> records)
    {
        // The loop ends only because DoLevelUp brings a record to IsMaxLevel; a record already
        // there is skipped.
        foreach (var record in records)
            while (!record.IsMaxLevel)
                record.DoLevelUp();
    }

    private static void RaiseToTop(BuildingData hall)
    {
        // Being the overload for a single hall, this is what the ForEach over BuildingDatas binds
        // to. The hall, its prop and its skills are opened before any level is raised.
        OpenFully(hall);
        if (!hall.PropData.IsUnlock)
            hall.PropData.DoUnlock();
        foreach (var skill in hall.BuildingSkillIds.Select(Data.GetBuildingSkillData).Where(skill => !skill.IsUnlock))
            skill.DoUnlock();
        while (!hall.IsMaxLevel)
            hall.DoLevelUp();
    }

    private static void OpenFully(SeatedFacilityData facility)
    {
        // Seats and duration are raised only once the facility is unlocked, each until its own
        // maximum.
        if (!facility.IsUnlock)
            facility.DoUnlock();
        while (!facility.IsMaxSeat)
            facility.UnlockNewSeat();
        while (!facility.IsMaxDuration)
            facility.DoDurationLevelUp();
    }

    private static void ClearData()
    {
        GameEntry.SDK.ClearUserData();
        Runtime.Current.Quit();
    }

    private void OnSpeedChange(int speed)
    {
        Time.Scale = speed;
        txtSpeed.Text = SpeedText;
    }

    private void ResetAllStudentsLv()
    {
        // Levels count from 0, so 0 is the level 1 that the message names. Locked heroes are left
        // alone.
        foreach (var hero in UnlockedHeroes)
            (hero.CurLevel, hero.StarCount) = (0, 0);
        GameEntry.Event.Send(EventID.RefreshExp);
        txtTips.Text = Texts.所有学员重置回1级.AsLocalization();
    }

    private void UnlockStudent(string id)
    {
        // A student already unlocked leaves the panel open with a notice; a fresh unlock closes
        // it.
        if (Data.GetPowerBookData(id)!.IsUnlock)
        {
            txtTips.Text = Texts.已经解锁.AsLocalization(id);
            return;
        }

        txtTips.Text = Texts.学员解锁成功.AsLocalization(id);
        GameEntry.GM.UnlockNewStudent(id);
        HideGMPanel();
    }
}
