/*
 * Runs a shop's displays, its customer places and its clerk. Init binds the shop's data, then its
 * displays, queue slots and clerk. GetActionPos reserves a browsing place for a customer, and
 * AddMoney passes the price of a sale to the clerk, who stores it.
 */
namespace Pinewind.Game;

/// <summary>A shop. Customers browse at its displays and pay its clerk, who keeps the takings until he is tapped.</summary>
public abstract class ShopRoomBase(ShopID id) : Facility<ShopData>
{
    /// <summary>
    /// Scratch space for GetActionPos, refilled on each call; it holds no state between calls.
    /// </summary>
    private readonly List<ShopRoomEventData> _freePoints = [];

    public ShopID ID => id;
    public List<Equipment_ShopRoom> Equipments { get; private set; } = [];
    public ShopRoomStaff Staff { get; private set; } = null!;

    /// <summary>The seconds a customer browses.</summary>
    public override float Duration => Data.CurBuyDuration;

    /// <summary>The takings of one sale.</summary>
    public override double MinGain => Data.FinalFee;

    public override void Init()
    {
        // Comes first because Duration and MinGain read Data.
        Data = GameEntry.Data.GetShopData(id);
        base.Init();
        Equipments = Node.GetAllInChildren<Equipment_ShopRoom>(includeInactive: true);
        Equipments.ForEach(display => display.Init(this));
        QueueDatas.AddSlots(B_ID);
        Staff = Node.GetInChildren<ShopRoomStaff>(includeInactive: true)!;
        Staff.Init(B_ID);
    }

    /// <summary>Takes a random free point before goods that are on sale.</summary>
    public ShopRoomEventData? GetActionPos(Node objNpc)
    {
        _freePoints.Clear();
        foreach (var display in Equipments)
        foreach (var point in display.CustomerPoints)
            if (point.ObjTarget is null && display.IsUnlock)
                _freePoints.Add(point);
        // Reached when no display is unlocked or each open place is held; the caller must cope
        // with null.
        if (_freePoints.Count == 0)
            return null;

        var chosen = Dice.Rules.Pick(_freePoints);
        // This reserves the place: it stays out of the draw until ObjTarget is null again.
        chosen.ObjTarget = objNpc;
        return chosen;
    }

    /// <summary>
    /// The fee is read at the moment of sale, so a later change leaves takings already held as they
    /// are.
    /// </summary>
    public void AddMoney() => Staff.AddMoney(MinGain);

    public override void DoUnlockNewSeatEvent() =>
        ShowAfterPanel<UIShopRoom>(() => Equipments.ForEach(display => display.Refresh()));

    protected override void DoEvent(EventID eventID, object[] param)
    {
        base.DoEvent(eventID, param);
        // The event carries a shop's ID, so other shops' upgrades are ignored.
        if (eventID == EventID.RefreshShopRoomSkill && Names(param, B_ID))
            DoUnlockNewSeatEvent();
    }
}

public sealed class ShopRoom_暗器铺() : ShopRoomBase(ShopID.暗器铺);

public sealed class ShopRoom_武器铺() : ShopRoomBase(ShopID.武器铺);

public sealed class ShopRoom_药铺() : ShopRoomBase(ShopID.药铺);

public sealed class ShopRoom_防具铺() : ShopRoomBase(ShopID.防具铺);
