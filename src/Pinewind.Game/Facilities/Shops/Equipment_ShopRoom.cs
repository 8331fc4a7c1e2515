namespace Pinewind.Game;

/// <summary>Where one customer stands to look at a display.</summary>
public sealed class ShopRoomEventData(Node pos)
{
    public Node Pos => pos;

    /// <summary>The customer who holds it.</summary>
    public Node? ObjTarget { get; set; }
}

/// <summary>A display of one kind of goods. Each level adds a model to those of the levels before.</summary>
public sealed class Equipment_ShopRoom : EquipmentBase
{
    private int _curLevel;

    public required ShopSkillID ID { get; init; }
    public ShopSkillData Data { get; private set; } = null!;
    public ShopRoomEventData[] CustomerPoints { get; private set; } = [];

    public override bool IsUnlock => Data.IsUnlock;

    public void Init(ShopRoomBase shop)
    {
        Data = GameEntry.Data.GetShopSkillData(ID);
        Data.B_ID = shop.B_ID;
        Init(building: null);
        CustomerPoints = [new(Node.Find("ActionPos/Lv1")!), new(Node.Find("ActionPos/Lv2")!)];
        Refresh();
    }

    public void Refresh()
    {
        CheckIsUnlock();
        objLvs.ShowUpTo(Data.CurLevel - 1);
        if (_curLevel != Data.CurLevel)
            PlayVFX(0);
        _curLevel = Data.CurLevel;
    }
}
