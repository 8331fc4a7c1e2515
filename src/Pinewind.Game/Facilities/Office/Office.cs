/*
 * Runs the office as a building the player buys on map 1 and simply owns elsewhere. A tap reaches
 * OpenUI, which opens the panel or starts the purchase, depending on the flag that UnlockByUI sets
 * and IsUnlock reads.
 */
namespace Pinewind.Game;

/// <summary>Where the halls' epic trainers are hired. It is bought on the first map, and open from the start on the second.</summary>
public sealed class Office : InteractiveBuilding
{
    public const int NeedMapLevel = 5;
    public const double Price = 15000;
    private const double UnlockHonour = 10;
    private static readonly MapKey OfficeID = MapKey.Suffixed("办公室");

    public List<Equipment_OfficeTable> Equipments { get; private set; } = [];

    public override string B_ID => OfficeID;
    public override bool IsUnlock => !IsOnFirstMap || GameEntry.GameData.GetBool(UnlockKey);
    /// <summary>
    /// The building that must be open first depends on the map: 敏捷 on map 1, 暗器 on any other.
    /// </summary>
    public override bool IsReady2Unlock =>
        GameEntry.Data.GetBuildingData(IsOnFirstMap ? BuildingID.敏捷 : BuildingID.暗器).IsUnlock;
    public override int NeedHonour => NeedMapLevel;
    public override double UnlockPrice => Price;

    private static bool IsOnFirstMap => GameEntry.GM.MapIndex == 1;
    private string UnlockKey => B_ID + "IsUnlock";

    public override void Init()
    {
        base.Init();
        RefreshLook();
        // Inactive desks are gathered too, so that DoUnlockNewSeatEvent can later check desks that
        // were hidden at the start.
        Equipments = Node.GetAllInChildren<Equipment_OfficeTable>(includeInactive: true);
        Equipments.ForEach(desk => desk.Init(null));
    }

    public override void OpenUI()
    {
        if (IsUnlock)
            GameEntry.UI.OpenUI<UIOffice>(UILevel.Popup);
        else
            DoUnlock();
    }

    public override void DoUnlock() =>
        Buy(() =>
        {
            // The charge stays outside UnlockByUI, which is also the free way in.
            UnlockByUI();
            GameEntry.Data.UseMoney(UnlockPrice);
        });

    /// <summary>Opens it without charging.</summary>
    public void UnlockByUI()
    {
        // Set before the event goes out, so listeners already find the office unlocked.
        GameEntry.GameData.SetBool(UnlockKey, true);
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Honour, UnlockHonour);
        PlayUnlock();
    }

    public override void DoUnlockNewSeatEvent() =>
        ShowAfterPanel<UIOffice>(() => Equipments.ForEach(desk => desk.CheckIsUnlock()));
}
