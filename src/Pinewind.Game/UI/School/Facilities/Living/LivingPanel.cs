/*
 * Runs the hostel and dining-room panels from one base class, to which each subclass gives its
 * data, its stock and its three cells. Build stacks the cells under the purse and arrows, OnOpen
 * fills them, and RefreshUI redraws them at the event that FacilityPanel listens for.
 */
namespace Pinewind.Game;

/// <summary>A place where students live: it has goods, seats and a length of stay.</summary>
public abstract class LivingPanel(GoodsList goods, SeatRow seats, DurationRing pace) : FacilityPanel
{
    public GoodsList Goods => goods;
    public SeatRow Seats => seats;
    public DurationRing Pace => pace;

    protected abstract SeatedFacilityData b_Data { get; }
    /// <summary>
    /// Needs ten goods or more, since GoodsList reads indexes 0 to 9.
    /// </summary>
    protected abstract IReadOnlyList<GoodsData> Stock { get; }

    public override void RefreshUI()
    {
        goods.Show(b_Data.FinalFee);
        seats.Show(b_Data);
        pace.Show(b_Data);
    }

    protected override Widget Build() => RingSheet(Theme.Cell(goods), Theme.Cell(seats), Theme.Cell(pace));

    protected override void OnOpen()
    {
        UISwitchTool.Init(this, b_Data.ID);
        txtTitle.ChangeKey(b_Data.BuildingName);
        // Comes before RefreshUI, because goods.Show prices the chosen cell, and there is none
        // until Init has chosen the first.
        goods.Init(Stock);
        RefreshUI();
    }
}

public sealed class UIHostelData
{
    public Hostel Hostel = null!;
}

public sealed class UIHostel()
    : LivingPanel(new(Texts.住宿费, () => new UIHostelItem()), new(Texts.床位), new(Texts.住宿时长))
{
    protected override HostelData b_Data => Payload<UIHostelData>().Hostel.Data;
    protected override IReadOnlyList<GoodsData> Stock => b_Data.Furniture;
}

public sealed class UIDiningRoomData
{
    public DiningRoom DiningRoom = null!;
}

public sealed class UIDiningRoom()
    : LivingPanel(new(Texts.餐费, () => new UIFoodItem()), new(Texts.餐桌, placesPerSeat: 2), new(Texts.用餐时长))
{
    protected override DiningRoomData b_Data => Payload<UIDiningRoomData>().DiningRoom.Data;
    protected override IReadOnlyList<GoodsData> Stock => b_Data.Dishes;
}
