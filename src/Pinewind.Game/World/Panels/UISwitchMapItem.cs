/*
 * Fills one map's cell in the chooser and handles its taps. Init decides from the current map and
 * the total honour which parts show. After that a RefreshDataUI event renews only the funds and
 * Update only the time away, so neither changes which parts are visible.
 */
namespace Pinewind.Game;

/// <summary>One map in the chooser.</summary>
public sealed partial class UISwitchMapItem : UICell
{
    private const int TargetHonour = 2500;

    public required int Index { get; init; }

    /// <summary>The total honour that opens the map.</summary>
    public required int NeedHonour { get; init; }

    /// <summary>
    /// Map 1 is open whatever its NeedHonour; another map asking 500 opens at exactly 500.
    /// </summary>
    public bool IsUnlock => Index == 1 || GameEntry.Data.TotalHonour >= NeedHonour;

    private int OfflineTime => GameEntry.GM.SecondsAwayFrom(Index);

    public void Init()
    {
        var isCurrent = Index == GameEntry.GM.MapIndex;
        objYours.SetActive(isCurrent);
        btnGo.SetActive(!isCurrent && IsUnlock);
        objOfflineTime.SetActive(!isCurrent && IsUnlock);
        objFunds.SetActive(IsUnlock);
        Mask.SetActive(!IsUnlock);
        objHonour.SetActive(!IsUnlock);

        var honour = GameEntry.Data.GetHonour(Index);
        txtNeedHonour.Text = $"{NeedHonour}";
        txtHonour.Text = $"{honour}";
        // Goes by this map's own honour, not the total that unlocks it: grey at 2499, coloured
        // from 2500.
        imgComplete.Gray = honour < TargetHonour;
        RefreshFunds();
        Update();
    }

    public void OnGoClick()
    {
        // Read before the load makes this the current map, so the offer counts the absence as it
        // stood at the tap.
        var away = OfflineTime;
        GameEntry.UI.CloseUI<UISwitchMap>();
        GameEntry.GM.LoadMap(Index, isLauncher: false);

        // Offered once the map is up, because it is that map's income which counts.
        if (away >= GameManager.MinOfflineSeconds)
            GameEntry.GM.OnLoadMapComplete(() => GameEntry.GM.OfferOfflineReward(away));
    }

    public void OnProgressClick() =>
        GameEntry.UI.OpenUI<UIMapAchieved>(UILevel.Popup, new UIMapAchievedData { Item = this });

    protected override void Update() => txtOfflineTime.Text = Util.Second2TimesFull(OfflineTime);

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            RefreshFunds();
    }

    private void RefreshFunds() => txtFunds.Text = GameEntry.Data.GetMoney(Index).double2String();
}
