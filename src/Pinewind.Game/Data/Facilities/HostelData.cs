namespace Pinewind.Game;

/// <summary>A dormitory.</summary>
public sealed class HostelData : SeatedFacilityData, IOnMap
{
    public int MapIndex;

    /// <summary>The dormitory's number, which ends the IDs of its furniture.</summary>
    public int Index;

    /// <summary>The kinds of furniture.</summary>
    public List<string> SkillIDs = [];

    int IOnMap.Map => MapIndex;

    public override bool StartsUnlocked => ID == nameof(HostelID.宿舍7);

    /// <summary>The furniture records, in the order of <see cref="SkillIDs"/>.</summary>
    public List<HostelSkillData> Furniture =>
        field ??= SkillIDs.ConvertAll(kind => GameEntry.Data.GetHostelSkillData(kind + Index));

    public override double FinalFee =>
        Furniture.TotalFee(BaseFee) * GameEntry.Data.GetLuckyBuffData(LuckyBuffID.幸运Buff_5).Factor;

    /// <summary>Whether a dormitory's prerequisite of this name is a hall rather than another dormitory.</summary>
    public static bool IsGateHall(string id) =>
        id is nameof(BuildingID.敏捷) or nameof(BuildingID.腕力) or nameof(BuildingID.轻功);

    protected override FacilityData FindPrerequisite(string id) =>
        IsGateHall(id) ? base.FindPrerequisite(id) : GameEntry.Data.GetHostelData(id);
}
