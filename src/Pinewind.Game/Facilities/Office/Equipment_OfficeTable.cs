namespace Pinewind.Game;

/// <summary>The desk of one post. When the post is filled, its epic trainer walks from here to take over his hall.</summary>
public sealed class Equipment_OfficeTable : EquipmentBase
{
    private const float SecondsUntilMapIsUp = 0.1f;

    public required OfficeID ID { get; init; }

    /// <summary>Makes the node of this post's epic trainer.</summary>
    public required Func<Node> Trainer { get; init; }
    public OfficeData Data { get; private set; } = null!;
    public BuildingBase Building => GameEntry.Map!.GetBuilding(Data.BuildingID)!;

    public override bool IsUnlock => Data.CurLevel > 0;

    public override void Init(BuildingBase? building)
    {
        Data = GameEntry.Data.GetOfficeData(ID);
        base.Init(building);
        if (IsUnlock)
            After(SecondsUntilMapIsUp, () => NewTrainer().Init(Building));
    }

    public override void CheckIsUnlock()
    {
        if (_isUnlock == IsUnlock)
            return;

        ShowLock();
        NewTrainer().InitEpic(Building);
        Building.Trainer.Node.SetActive(false);
    }

    private Trainer NewTrainer()
    {
        var trainer = GameEntry.Node.StaffNode.Add(Trainer());
        trainer.Position = ActionPos.Position;
        return trainer.Get<Trainer>()!;
    }
}
