/*
 * Shows the group's three places above a grid of heroes, and edits the group that
 * GameEntry.Adventure holds. A tap on a cell comes back through OnClick, which changes the group
 * first and then redraws the tapped cell and the places from it. No draft is kept, so closing has
 * nothing to save, but it is refused while the group has no leader.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>Picks the leader and the two members. Every tap is stored at once.</summary>
public sealed class UIAdventureGroupEditor : UIPopup
{
    private UIMemberInfoItem[] _memberInfos;
    private UIGroupMemberItem[] _groupMemberItems;
    private Label txtTotalPower;

    public override void OnCloseClick()
    {
        // Taps may leave the leader's place empty for a while, but the popup stays open until
        // someone fills it.
        if (!GameEntry.Adventure.AdventureGroup.Leader.HasMember)
        {
            GameEntry.Tips.ShowTips(Texts.队长_提示);
            return;
        }
        // The adventure screen may not be there, hence the null check; if it is, it has to show
        // the new group.
        GameEntry.UI.GetUI<UIAdventure>()?.Refresh();
        base.OnCloseClick();
    }

    private readonly Widget _built;

    public UIAdventureGroupEditor()
    {
        _memberInfos = Many(3, slot => new UIMemberInfoItem(slot));
        // Locked heroes get a cell too, which hides itself. An unlock can then show the cell
        // without building the grid again.
        _groupMemberItems = [.. GameEntry.Data.PowerBookDatas.Select(hero => new UIGroupMemberItem(hero, OnClick))];
        var popup = Popup(
            Texts.编队,
            Row(Heading(Texts.队伍战力, 40), IconAmount(Icons.Power, out txtTotalPower, 52)),
            Row([.. _memberInfos.Select(Cell)]).Spaced(14),
            Caption(Texts.队友_说明),
            Well(Grid(5, [.. _groupMemberItems.Select(Cell)]).Spaced(12).Hugging())
        );
        btnClosePanel.Name = "Group_Close";
        _built = popup;
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        RefreshGroup();
        foreach (var cell in _groupMemberItems)
            cell.Init();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID != EventID.UnlockNewStudent)
            return;
        RefreshGroup();
        foreach (var cell in _groupMemberItems)
            cell.CheckIsUnlock();
    }

    // A tap moves only the tapped hero, so only its cell is redrawn.
    private void OnClick(bool isSelect, UIGroupMemberItem cell)
    {
        if (!m_HandleAble)
            return;

        // isSelect is the state before the tap: true takes the hero out, false adds them if there
        // is room. A tap on an unchosen hero in a full group changes nothing.
        if (isSelect)
            GameEntry.Adventure.RemoveMember(cell.Data);
        else if (!GameEntry.Adventure.AdventureGroup.IsFull)
            GameEntry.Adventure.AddMember(cell.Data);
        else
            return;
        // Comes after the change to the group, because the cell asks the group whether its hero is
        // the leader.
        cell.Refresh(!isSelect);
        RefreshGroup();
    }

    private void RefreshGroup()
    {
        var group = GameEntry.Adventure.AdventureGroup;
        txtTotalPower.Text = group.Power.ToString();
        // Places are matched by position, so the first card shows the first slot.
        foreach (var (info, slot) in _memberInfos.Zip(group.Slots))
            info.Refresh(slot);
    }
}
