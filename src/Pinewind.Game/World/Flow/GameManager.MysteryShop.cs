namespace Pinewind.Game;

/// <summary>One slot of the mystery shop, as the save stores it.</summary>
public sealed class MysteryItemData
{
    public const int ForDiamonds = 1,
        ForMoney = 2;

    public int Index;

    /// <summary>The goods, unless this is the weapon's slot.</summary>
    public MysteryShopData? Data;
    public WeaponData? WeaponData;
    public bool HasGet;
    public double Reward;
    public int PriceType = ForDiamonds;
}

public sealed partial class GameManager
{
    private const string FourthSlotKey = "MysteryShop4Unlock";
    private const int WeaponSlot = 3;

    /// <summary>Today's stock.</summary>
    public List<MysteryItemData> MysteryItemDatas { get; private set; } = [];

    /// <summary>Slots that can still be taken. The shop means nothing to a player without a weapon.</summary>
    public int MysteryItemCount =>
        GameEntry.Weapon.HasWeapon
            ? MysteryItemDatas.Count(slot =>
                !slot.HasGet && (slot.Index != WeaponSlot || GameEntry.GameData.GetBool(FourthSlotKey))
            )
            : 0;

    private static string StockKey => UserData.Today("MysteryShop");

    /// <summary>Loads today's stock, or rolls it.</summary>
    public void RefreshMysteryShop()
    {
        MysteryItemDatas = GameEntry.GameData.GetObject(StockKey, new Serialization<MysteryItemData>()).ToList();
        if (MysteryItemDatas.Count == 0)
            DoMysteryRefresh();
    }

    public void DoMysteryRefresh()
    {
        GameEntry.GameData.SetBool(FourthSlotKey, true);
        MysteryItemDatas =
        [
            Goods(0, MysteryShopID.钻石),
            Goods(1, Dice.Rules.Pick([MysteryShopID.金币, MysteryShopID.圣果, MysteryShopID.圣泉])),
            Goods(2, MysteryShopID.龙珠),
            new() { Index = WeaponSlot, WeaponData = GameEntry.Data.GetRandomShopWeapon() },
        ];
        SaveMysteryShop();
    }

    public void SaveMysteryShop() =>
        GameEntry.GameData.SetObject(StockKey, new Serialization<MysteryItemData>(MysteryItemDatas));

    private static MysteryItemData Goods(int index, MysteryShopID id)
    {
        var row = GameEntry.Data.GetMysteryShopData(id);
        return new()
        {
            Index = index,
            Data = row,
            Reward = id == MysteryShopID.金币 ? row.Count * GameEntry.Data.MinuteGains : row.Count,
            PriceType = id is MysteryShopID.钻石 or MysteryShopID.金币
                ? MysteryItemData.ForDiamonds
                : Dice.Rules.Pick([MysteryItemData.ForDiamonds, MysteryItemData.ForMoney]),
        };
    }
}
