/*
 * Lets the player page through the school's levels and raise the current one. OnOpen, Browse,
 * events and a level-up all end in Refresh, which redraws everything from _curLv. While a rise
 * plays, _isLevelUp holds back browsing and leaves the emblem to its animation.
 */
namespace Pinewind.Game;

/// <summary>The school's level: its bonuses, the targets for the next, and the rise once they are met. Other levels can be browsed.</summary>
public sealed partial class UIMapLevel : UIWindow
{
    private const int MinutesOfIncomePerRise = 5;

    /// <summary>
    /// The level on view, counted from 0, which differs from the school's own level while browsing.
    /// </summary>
    private int _curLv;
    private bool _isLevelUp;

    protected override void OnOpen()
    {
        _curLv = GameEntry.MapLevel.MapLevel;
        Refresh();
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameEntry.Event.Send(EventID.RefreshExp);
    }

    /// <summary>
    /// Both events form one pattern, so m_HandleAble must hold for either of them.
    /// </summary>
    protected override void DoEvent(EventID eventID, object[] param)
    {
        // Honour may still be flying in when the panel opens.
        if (eventID is EventID.RefreshExp or EventID.AddHonour && m_HandleAble)
            Refresh();
    }

    private void Refresh()
    {
        var levels = GameEntry.MapLevel;
        if (!_isLevelUp)
            _emblem.Show(_curLv);
        txtLv.Text = $"{_curLv}";

        // Level 4 has its bonuses in row 3 and the targets for level 5 in row 4. Level 0 asks for
        // row -1 and gets the empty bonuses.
        var bonuses = levels.GetMapLevelData(_curLv - 1);
        txtOfflineTimeUp.Text = $"+{bonuses.OfflineTimeUp.Plain()}h";
        txtCritRateUp.Text = $"+{bonuses.RateUp.Plain()}%";
        txtFeeUp.Text = $"+{bonuses.FeeUp.Plain()}%";

        var targets = levels.GetMapLevelData(_curLv);
        var (isCurrent, isLast) = (_curLv == levels.MapLevel, _curLv + 1 == levels.MaxLevel);
        var canRise = isCurrent && !isLast && targets.IsAllComplete;
        foreach (var item in Items)
        {
            // Init sets each button by its own target, so HideButton has to come after it to
            // override that.
            item.Init(targets);
            if (!isCurrent || canRise)
                item.HideButton(isAllComplete: canRise);
        }
        btnLastLv.SetActive(_curLv != 0);
        btnNextLv.SetActive(!isLast);
        btnLevelUp.SetActive(canRise);
        _txtStanding.SetActive(!canRise);
        _txtStanding.Text = (
            isCurrent
                ? isLast
                    ? Texts.学院已达最高等级
                    : Texts.达成全部目标即可提升学院等级
                : Texts.当前学院等级
        ).AsLocalization(levels.MapLevel);
    }

    private void Browse(int step)
    {
        if (_isLevelUp)
            return;
        // No range check is made here; Refresh keeps the step valid by hiding the back button at
        // level 0 and the forward button at the last.
        _curLv += step;
        Refresh();
    }

    private void OnLevelUpClick()
    {
        // Must be set before Refresh runs below, or Show would replace the rise with the new
        // level's loop.
        _isLevelUp = true;
        GameEntry.Audio.PlaySound("YX_UP");
        // The increment yields the old level, which PlayRise needs, and the setter stores and
        // reports the new one.
        var from = GameEntry.MapLevel.MapLevel++;
        _curLv = from + 1;
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Money, MinutesOfIncomePerRise * GameEntry.Data.MinuteGains);
        _emblem.PlayRise(from, () => _isLevelUp = false);
        Refresh();
        GameEntry.Event.Send(EventID.RefreshDataUI);
        GameEntry.SDK.SendOnceEvent("MapLevelUp", new() { ["CurrentLv"] = _curLv });
    }
}
