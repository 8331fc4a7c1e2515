namespace Pinewind.Game;

public sealed class UnlockConditionData
{
    /// <summary>The facility that must be open first.</summary>
    public string BuildingId = BaseData.NoPrerequisite;

    /// <summary>The map level asked for; not an amount of honour.</summary>
    public int Honour;
}
