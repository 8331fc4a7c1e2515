namespace Pinewind.Game;

/// <summary>One slot of the mystery shop, as the save stores it.</summary>
public sealed class MysteryItemData
{
    public const int ForDiamonds = 1,
        ForMoney = 2;
    public const int WeaponSlot = 3;

    public int Index;

    /// <summary>The goods, unless this is the weapon's slot.</summary>
    public MysteryShopData? Data;
    public WeaponData? WeaponData;
    public bool HasGet;
    public double Reward;
    public int PriceType = ForDiamonds;

    public bool IsLocked => Index == WeaponSlot && !GameEntry.GM.IsFourthSlotOpen;
}

public sealed partial class GameManager
{
    private const string FourthSlotKey = "MysteryShop4Unlock";

    /// <summary>Names the day that the stock in memory belongs to, which may be over.</summary>
    private string _stockKey = "";

    /// <summary>Today's stock.</summary>
    public List<MysteryItemData> MysteryItemDatas { get; private set; } = [];

    /// <summary>Slots that can still be taken. The shop means nothing to a player without a weapon.</summary>
    public int MysteryItemCount =>
        GameEntry.Weapon.HasWeapon ? MysteryItemDatas.Count(slot => !slot.HasGet && !slot.IsLocked) : 0;

    public bool IsFourthSlotOpen
    {
        get => GameEntry.GameData.GetBool(FourthSlotKey);
        set => GameEntry.GameData.SetBool(FourthSlotKey, value);
    }

    private static string TodaysStockKey => UserData.Today("MysteryShop");

    /// <summary>Loads today's stock, or rolls it.</summary>
    public void RefreshMysteryShop()
    {
        if (_stockKey == TodaysStockKey)
            return;

        _stockKey = TodaysStockKey;
        MysteryItemDatas = GameEntry.GameData.GetObject(_stockKey, new Serialization<MysteryItemData>()).ToList();
        if (MysteryItemDatas.Count == 0)
            DoMysteryRefresh();
    }

    public void DoMysteryRefresh()
    {
        (_stockKey, IsFourthSlotOpen) = (TodaysStockKey, true);
        MysteryItemDatas =
        [
            Goods(0, MysteryShopID.钻石),
            Goods(1, Dice.Rules.Pick([MysteryShopID.金币, MysteryShopID.圣果, MysteryShopID.圣泉])),
            Goods(2, MysteryShopID.龙珠),
            new() { Index = MysteryItemData.WeaponSlot, WeaponData = GameEntry.Data.GetRandomShopWeapon() },
        ];
        SaveMysteryShop();
    }

    public void SaveMysteryShop() =>
        GameEntry.GameData.SetObject(_stockKey, new Serialization<MysteryItemData>(MysteryItemDatas));

    private static MysteryItemData Goods(int index, MysteryShopID id)
    {
        var row = GameEntry.Data.GetMysteryShopData(id);
        return new()
        {
            Index = index,
            Data = row,
            Reward = RewardData.Worth(row.RewardType, row.Count),
            PriceType = id is MysteryShopID.钻石 or MysteryShopID.金币
                ? MysteryItemData.ForDiamonds
                : Dice.Rules.Pick([MysteryItemData.ForDiamonds, MysteryItemData.ForMoney]),
        };
    }
}
