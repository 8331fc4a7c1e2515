/*
 * Binds two arenas to the shared logic of ExamGround. The constructor arguments name the hall
 * whose unlocking opens the arena and the event sent when a track is raised. Track says where the
 * data of its three tracks come from.
 */
namespace Pinewind.Game;

/// <summary>Examines for the second rank.</summary>
public sealed class NoviceFieldBuilding() : ExamGround(BuildingID.敏捷, EventID.RefreshNoviceField)
{
    public override string B_ID => "青云场";
    protected override bool IsPanelClosed => IsClosed<UINoviceField>();

    public override void OpenUI()
    {
        // A locked arena ignores the request, and opens no panel.
        if (IsUnlock)
            GameEntry.UI.OpenUI<UINoviceField>(UILevel.Popup, new UINoviceFieldData { Building = this });
    }

    protected override ExamTrackData Track(string name) => GameEntry.Data.GetNoviceFieldData(name);
}

/// <summary>Examines for the fourth to sixth ranks.</summary>
public sealed class MasterFieldBuilding() : ExamGround(BuildingID.武器, EventID.RefreshMasterField)
{
    public override string B_ID => "战神场";
    protected override bool IsPanelClosed => IsClosed<UIMasterField>();

    protected override ExamTrackData Track(string name) => GameEntry.Data.GetMasterFieldData(name);
}
