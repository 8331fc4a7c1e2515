/*
 * Raises the level of goods on a shelf and then notifies listeners, naming the shop.
 */
namespace Pinewind.Game;

/// <summary>Goods on a shop's shelf.</summary>
public sealed class ShopSkillData : GoodsData
{
    public string IconName = "";

    /// <summary>The shop.</summary>
    public string B_ID = "";

    protected override string KeyPrefix => "S_";

    public override string CurIconName => IconName;

    public override void DoLevelUp()
    {
        RaiseLevel();
        // Sent after the raise, so a listener reads the new level and fee.
        Send(EventID.RefreshShopRoomSkill, B_ID);
        Send(EventID.RefreshTask);
    }

    protected override GoodsData Sibling(string id) => GameEntry.Data.GetShopSkillData(id);
}
