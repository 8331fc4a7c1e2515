/*
 * Draws the adventure screen's first page from the manager's current group and level, and routes
 * its clicks. ShowInfo switches to the page and then redraws it through RefreshInfo, while
 * StepStamina renews only the stamina, its countdown and the fight button.
 */
namespace Pinewind.Game;

// The first page: the group, its stamina, and the ways to the other pages.
public sealed partial class UIAdventure
{
    public void OnFightClick()
    {
        // Also true at 0 points while isFreeHp is set.
        if (Adventure.HasStamina)
            OpenLvSelectPanel();
        else
            GameEntry.UI.OpenUI<UIBuyHp>();
    }

    public void OnGroupClick() => GameEntry.UI.OpenUI<UIAdventureGroupEditor>();

    private void ShowInfo()
    {
        ShowPage(Info, onBack: null);
        RefreshInfo();
    }

    private void RefreshInfo()
    {
        var (group, level) = (Adventure.AdventureGroup, Adventure.CurLevel);
        var leader = group.Leader.Data!;
        _infoScene.Show(level.BgName);
        _infoLeader.Show(leader);
        _leaderExp.Show(leader);
        txtAreaName.ChangeKey(level.AreaName);
        txtProgress.Text = $"{Adventure.Progress}%";
        txtGroupPower.Text = group.Power.ToString();
        // Slots and members pair up by position. The hint needs both an empty slot and an unlocked
        // hero outside the group to fill it.
        foreach (var (slot, member) in _memberSlots.Zip(group.Members))
        {
            slot.Head.SetIcon(member.HasMember ? member.Data!.HeadIconName : Sprites.Img_cty_jia);
            slot.Head.LocalScale = new(member.HasMember ? 1 : 0.8f);
            slot.Hint.SetActive(!member.HasMember && Adventure.IdleCount > 0);
        }
        SetUsable(btnTrain, Adventure.IsUnlockTrainSystem);
        StepTraining();
    }

    /// <summary>
    /// At the full 5 points null is passed and RemainingRecoverTimes isn't read.
    /// </summary>
    private void StepStamina()
    {
        // The countdown comes first, since reading it may credit a point.
        _recovery.Show(Adventure.FightTimes < AdventureManager.MaxFightTimes ? Adventure.RemainingRecoverTimes : null);
        _stamina.Show(Adventure.FightTimes);
        SetUsable(btnFight, Adventure.FightTimes > 0);
    }
}
