namespace Pinewind.Game;

public sealed partial class GameManager
{
    private const int TipsBetweenShopVisits = 4,
        ShopDiamondsPosY = 500;

    private readonly List<string> _ready2UnlockStudents = [];
    private Routine? _unlockNewStudentRoutine;
    private int DoNotEnougnDiamondEventTimes = TipsBetweenShopVisits;

    /// <summary>Of all unlocked heroes.</summary>
    public int TotalPower => GameEntry.Data.PowerBookDatas.Sum(hero => hero.IsUnlock ? hero.TotalPower : 0);

    /// <summary>Today's lucky buff has been taken on this map; or there is none to take, before the first canteen opens.</summary>
    public bool HasGetLuckyBuff
    {
        get => !GameEntry.Data.GetDiningRoomData(DiningRoomID.食堂).IsUnlock || GameEntry.GameData.GetBool(LuckyKey);
        set => GameEntry.GameData.SetBool(LuckyKey, value);
    }

    private string LuckyKey => UserData.Today($"{MapIndex}Lucky");

    public void DoNotEnoughMoneyEvent() => ShowTip(Texts.金钱不足);

    public void DoNotEnoughSpringEvent() => ShowTip(Texts.泉水不足);

    public void DoNotEnoughPowerEvent() => ShowTip(Texts.条件不足);

    public void DoNotEnoughDPEvent() => ShowTip(Texts.龙珠不足);

    public void DoNotEnoughHonourEvent()
    {
        ShowTip(Texts.学院等级不足);
        GameEntry.Event.Send(EventID.ShowFingerTips, MapTarget.Honour);
    }

    /// <summary>The first shortfall of a run, and every fifth after it, opens the shop.</summary>
    public void DoNotEnoughDiamondEvent()
    {
        if (DoNotEnougnDiamondEventTimes++ < TipsBetweenShopVisits)
        {
            ShowTip(Texts.钻石不足);
            return;
        }

        // In the shop itself, opening it would look like no answer at all.
        if (GameEntry.UI.GetUI<UIShop>() is not null)
            ShowTip(Texts.钻石不足);
        DoNotEnougnDiamondEventTimes = 0;
        GameEntry.UI.OpenUI<UIShop>(UILevel.Popup, new UIShopData { PosY = ShopDiamondsPosY });
    }

    /// <summary>Shows a player who is short of sage fruit where it grows.</summary>
    public void LeadToSageTree()
    {
        const float TreeHeight = 7.5f;
        var tree = SceneLoader.Scene!.FindDeep("武圣树", includeInactive: false)!;
        GameEntry.Pool.CreateObj<FocusTips>().FocusObj(tree, new Vector3(0, TreeHeight, 0), loopTimes: 2);
        GameEntry.Camera.Move2Pos(tree.Position + CameraManager.FocusOffset, CameraManager.FocusSize);
        GameEntry.UI.CloseAllPopUI();
    }

    public void ShowFiveStarPanel()
    {
        if (!GameEntry.GameData.GetBool("HasRate"))
            GameEntry.UI.OpenUI<UIFiveStar>(UILevel.Popup);
    }

    /// <summary>Announces a rank that a student has reached for the first time, as soon as the screen is free.</summary>
    public void UnlockNewStudent(string id)
    {
        if (_ready2UnlockStudents.Contains(id))
            return;

        _ready2UnlockStudents.Add(id);
        Restart(ref _unlockNewStudentRoutine, AnnounceNewStudents());
    }

    /// <summary>Lets the group guide start once the player is back from the adventure.</summary>
    public void EnableGroupGuide()
    {
        StartRoutine(Steps());

        static IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => GameEntry.UI.GetUI<UIAdventure>() is { InMainMenu: true, IsShow: false });
            GameEntry.Guide.EnableGroupGuide = true;
        }
    }

    private static void ShowTip(string key) => GameEntry.Tips.ShowTips(key, true);

    // Nor under a finger: the reveal would take the tap that is meant for what lies under it.
    private static bool IsScreenFree() =>
        !Pointer.IsDown
        && GameEntry.UI.GetUI<UIAdventure>() is not { IsShow: true }
        && GameEntry.UI.GetAllPopUICount() == 0
        && GameEntry.UI.GetUI<UINewStudent>() is null
        && !GameEntry.Guide.IsInGuide;

    private IEnumerable<Wait> AnnounceNewStudents()
    {
        while (_ready2UnlockStudents.Count > 0)
        {
            yield return Wait.Until(IsScreenFree);
            GameEntry.UI.OpenUI<UINewStudent>(UILevel.Popup, new UINewStudentData { ID = _ready2UnlockStudents[0] });
            _ready2UnlockStudents.RemoveAt(0);
        }
    }
}
