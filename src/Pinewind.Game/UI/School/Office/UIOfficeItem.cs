/*
 * Binds a pooled row to one trainer and his hall and keeps it in step with the player's progress.
 * Init sets what stays fixed for that trainer, then Refresh picks the panel and fills it.
 * RefreshButtons is split off, because a data event can change what is affordable without touching
 * the rest. Hiring and upgrading both go through Promote, which ends in a full Refresh.
 */
namespace Pinewind.Game;

/// <summary>One trainer in the office's list: what hiring takes, or what the trainer brings and the next level needs.</summary>
public sealed partial class UIOfficeItem : PooledCell
{
    public OfficeData Data { get; private set; } = null!;
    public BuildingData BuildingData { get; private set; } = null!;

    /// <summary>
    /// Level 0 means not hired yet, so the first level gained is the hiring itself.
    /// </summary>
    private bool IsHired => Data.CurLevel > 0;

    public void Init(OfficeData data)
    {
        (Data, BuildingData) = (data, GameEntry.Data.GetBuildingData(data.BuildingID));
        Root.Name = $"Trainer_{data.BuildingID}";
        btnUpgrade.Init(Promote);
        btnHire.Init(Promote);
        txtName.Text = data.Name.AsLocalization();
        // The row comes from a pool: showing this trainer's star must not pin anybody.
        tlgStar.SetQuietly(data.IsStar);
        Refresh();
    }

    public int GetTargetLv() => Data.NeedHallLevel;

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshDataUI)
            RefreshButtons();
    }

    private void Refresh()
    {
        // This one trainer is not for sale: until he is hired, the row points to the sign-in
        // reward instead of conditions and a price.
        var comesWithDailyReward = !IsHired && Data.ID == nameof(OfficeID.武器教室员工);
        _portrait.Show(Data);
        objUnlockByDaily.SetActive(comesWithDailyReward);
        objLockPanel.SetActive(!IsHired && !comesWithDailyReward);
        objUnlockPanel.SetActive(IsHired);

        var hall = BuildingData.BuildingName.AsLocalization();
        if (IsHired)
        {
            (txtSuccessUp.Text, txtFeeUp.Text) = TrainerTexts.Current(Data, BuildingData);
            UpgradeCondition.SetActive(!Data.IsMaxLv);
            UpgradeCondition.Show(
                Texts.教室等级达到.AsLocalization(hall, GetTargetLv()),
                BuildingData.CurLevel,
                GetTargetLv()
            );
        }
        else
        {
            _honourCondition.Show(
                $"{Texts.获得学院声望.AsLocalization()} {Data.NeedHonour}",
                GameEntry.Data.Honour,
                Data.NeedHonour
            );
            // Built or not is a yes-or-no condition, so the bar gets 1 or 0 out of 1.
            _hallCondition.Show(Texts.修建教室.AsLocalization(hall), BuildingData.IsUnlock ? 1 : 0, 1);
        }
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        var wallet = GameEntry.Data;
        if (IsHired)
        {
            btnUpgrade.Refresh(Data.IsMaxLv, Data.CurPrice, priceType: ButtonPriceType.Diamond);
            // Gray if either the hall or the purse falls short: with a needed hall level of 5, a
            // hall at 4 grays the button however many diamonds there are.
            btnUpgrade.SetGray(BuildingData.CurLevel < GetTargetLv() || wallet.Diamond < Data.CurPrice);
        }
        else
        {
            btnHire.Refresh(ButtonPriceType.Money, Data.UnlockPrice);
            btnHire.SetGray(
                wallet.Honour < Data.NeedHonour || !BuildingData.IsUnlock || wallet.Money < Data.UnlockPrice
            );
        }
    }

    private void Promote()
    {
        Data.DoLevelUp();
        // A full Refresh, since going from level 0 to 1 swaps the lock panel for the unlock panel.
        Refresh();
        _portrait.Sparkle();
    }

    private void OnStarClick(bool isOn)
    {
        Data.IsStar = isOn;
        if (!isOn)
            return;
        UIBase.PlayButtonSound();
        Root.SetSiblingIndex(0);
        // Counting down gives the latest star the smallest index: from 0, the first gets -1 and
        // the next -2. That matches the move to the top just made; taking a star off returns
        // earlier and leaves both places alone.
        Data.UIIndex = --GameEntry.Data.UIOfficeIndex;
    }

    private void OnClick()
    {
        if (IsHired)
            GameEntry.UI.OpenUI<UIOfficeInfo>(
                UILevel.Popup,
                new UIOfficeInfoData { Data = Data, BuildingData = BuildingData }
            );
    }
}
