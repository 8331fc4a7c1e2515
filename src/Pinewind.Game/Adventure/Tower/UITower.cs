/*
 * Fills the tower screen from GameEntry.Tower and keeps it current while it is open. OnInit makes
 * the countdowns, OnOpen draws everything once, and Update then follows the timers and the
 * stamina. A tap on a floor arrives at DoChallenge, which passes the floor's data to FightPanel;
 * OnFloorCleared, handed to that panel, redraws the rank and the floors. OnClose gives the pooled
 * rows back.
 */
namespace Pinewind.Game;

/// <summary>The tower from the outside: its floors up to the next but one, and the player's standing.</summary>
public sealed partial class UITower : UIBase
{
    private const float ClimbSeconds = 0.5f;

    private Countdown _refill = null!,
        _period = null!;
    /// <summary>
    /// Differs from any stamina of 0 or more, so the first Update writes the text even when the
    /// stamina is 0.
    /// </summary>
    private int _shownHp = -1;

    public List<UITowerFloorItem> FloorItems { get; } = [];

    /// <summary>How far the view has risen from the ground.</summary>
    public float Altitude
    {
        // Scroll counts down from the top of the tower, and at the ground it equals Range. With
        // Range 3000 and Scroll 1000 the altitude is 2000, a value that stays right when storeys
        // are added above.
        get => _scroll.Range - _scroll.Scroll;
        private set => _scroll.Scroll = _scroll.Range - value;
    }

    protected override bool NeedBlockMainCamera => true;

    private static TowerManager Tower => GameEntry.Tower;

    public void RefreshRank()
    {
        const int ExactBelow = 100,
            Band = 50;
        // Ranks from 100 up are cut down to a multiple of 50 by integer division: 99 shows as 99,
        // 137 as 100+ and 150 as 150+.
        var rank = Tower.PlayerRank;
        txtRank.Text = rank < ExactBelow ? $"{rank}" : $"{rank / Band * Band}+";
    }

    public void RefreshName()
    {
        txtName.Text = Tower.PlayerName;
        // The player's row in the ranking can still be missing, in which case just this screen's
        // label changes.
        Ranking.PlayerRankItem?.SetPlayerDate();
    }

    public void RefreshAvatar()
    {
        _portrait.Showing(Tower.PlayerAvatar);
        Ranking.PlayerRankItem?.SetPlayerDate();
    }

    public void RefreshItems()
    {
        // The altitude has to be read before the rows are recycled, because Range follows the
        // height of the tower.
        var (floors, altitude) = (GameEntry.Data.TowerChallengeDatas, Altitude);
        _floors.RecycleRows();
        FloorItems.Clear();
        // Shows two floors more than the current index and at least three: index 0 or 1 gives 3,
        // index 5 gives 7. Take simply stops where the data ends, which is how the roof comes into
        // sight.
        foreach (var floor in floors.Take(Math.Max(Tower.CurFloorIndex, 1) + 2))
        {
            var item = GameEntry.Pool.CreateObj<UITowerFloorItem>(_floors);
            item.Init(floor, DoChallenge);
            FloorItems.Add(item);
        }
        ShowTop(FloorItems.Count, floors.Count);

        // The tower grows at its top, which must not shift what the player is looking at.
        Altitude = altitude;
    }

    public void DoChallenge(UITowerFloorItem item) => FightPanel.Begin(item.Data);

    protected override void OnInit()
    {
        base.OnInit();
        _refill = new(txtRefill, Util.Second2TimesFull);
        _period = new(txtPeriod, seconds => $"{Texts.奖励倒计时.AsLocalization()} {Util.Second2TimesFull(seconds)}");
    }

    protected override void OnOpen()
    {
        RefreshRank();
        RefreshName();
        RefreshAvatar();
        RefreshItems();
        // Needs the floors from RefreshItems, since the setter works from Range. Below index 2 the
        // view starts at the ground; index 3 starts it at 570 * 3 + 2 = 1712.
        Altitude = Tower.CurFloorIndex < 2 ? 0 : UITowerFloorItem.Height * Tower.CurFloorIndex + 2;
        StartRoutine(Ranking.BuildRows());
        FightPanel.Prepare();
        Update();
    }

    protected override void Update()
    {
        // At full stamina there is nothing to wait for, so null is passed in place of a time.
        _refill.Show(Tower.Hp < TowerManager.MaxHp ? Tower.RemainingRecoverTimes : null);
        _period.Show(Tower.RemainingRewardTimes);
        // The assignment inside the string records the new amount, so the text is built again only
        // after a change.
        if (_shownHp != Tower.Hp)
            txtHp.Text = $"{_shownHp = Tower.Hp}/{TowerManager.MaxHp}";
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        // Heroes go on training while the tower is open.
        if (eventID == EventID.RefreshExp)
            FloorItems.ForEach(item => item.Refresh());
    }

    protected override void OnClose()
    {
        base.OnClose();
        FightPanel.PayReward();
        _floors.RecycleRows();
        Ranking.RecycleRows();
    }

    private void OnFloorCleared()
    {
        RefreshRank();
        RefreshItems();
    }

    /// <summary>
    /// Scroll is measured from the top, so rising by a storey means subtracting its height.
    /// </summary>
    private void Climb() => _scroll.ScrollTo(_scroll.Scroll - UITowerFloorItem.Height, ClimbSeconds).Linear();
}
