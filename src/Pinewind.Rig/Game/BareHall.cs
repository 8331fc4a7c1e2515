namespace Pinewind.Rig;

/// <summary>A hall that is only its record, set to a stage.</summary>
public sealed class BareHall : BuildingBase
{
    public BareHall(BuildingID id, int stage)
        : base(id)
    {
        Data = GameEntry.Data.GetBuildingData(id);
        Data.CurState = stage;
    }
}
