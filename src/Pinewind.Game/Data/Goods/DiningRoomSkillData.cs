/*
 * Keeps a dish's level under its own save key and, when it rises, notifies listeners with the
 * canteen's ID rather than the dish's.
 */
namespace Pinewind.Game;

/// <summary>A dish.</summary>
public sealed class DiningRoomSkillData : GoodsData, IOnMap
{
    public int MapIndex;
    public string IconName = "";

    /// <summary>The canteen.</summary>
    public string B_ID = "";

    int IOnMap.Map => MapIndex;

    protected override string LevelKey => "D_Lv";

    public override string CurIconName => IconName;

    public bool HasShowVFX
    {
        get => Save.GetBool(Key("DR_HasShowVFX"));
        set => Save.SetBool(Key("DR_HasShowVFX"), value);
    }

    public override void DoLevelUp()
    {
        // Reaching level 1 also pays 5 honour; later levels pay none.
        RaiseLevel();
        Send(EventID.RefreshDiningRoomSkill, B_ID);
        Send(EventID.RefreshTask);
    }

    protected override GoodsData Sibling(string id) => GameEntry.Data.GetDiningRoomSkillData(id);
}
