/*
 * Opens for one standing monster, compares its strength with the school's and turns a won fight
 * into a reward. The constructor builds the widgets, OnOpen fills them from the Monster in the
 * payload, and DoEvent repeats the comparison when RefreshExp arrives. A fight recycles the
 * monster, which makes MonsterEventManager forget it, then marks the challenge done and sends out
 * the reward.
 */
namespace Pinewind.Game;

public sealed class UIMonsterEventData
{
    public Monster Monster = null!;
}

/// <summary>Shows what a monster asks for and what it pays, and lets the player drive it off.</summary>
public sealed class UIMonsterEvent : UIPopup
{
    private Image Icon,
        ImgRewardIcon;
    private LocalizationText txtDes;
    private Label txtTargetPower,
        txtCurPower,
        txtReward;

    public MyButton btnFight { get; private set; }

    /// <summary>Fixed when the panel opens.</summary>
    public double Reward { get; private set; }

    private Monster Monster => Payload<UIMonsterEventData>().Monster;
    private MonsterEventData Challenge => Monster.InMapData.Data;

    private readonly Widget _built;

    public UIMonsterEvent()
    {
        _built = Popup(
            "",
            Showroom
                .Terrace(
                    Theme.Stack(Icon = Theme.Icon(size: 470).Pulsing(1.03f)).At(Anchor.Bottom, y: 40),
                    Theme.Bubble(txtDes = Theme.Heading(size: 32)).At(Anchor.Top, y: -36)
                )
                .Sized(height: 640),
            EventTheme.Requirement(Icons.Power, Texts.对方战力, out txtTargetPower, Texts.本院战力, out txtCurPower),
            EventTheme.Prize(Texts.驱赶奖励, out ImgRewardIcon, out txtReward),
            btnFight = Theme.Button(Texts.驱赶, Tone.Hot, Icons.Power).OnClick(OnFightClick)
        );
    }

    protected override Widget Build() => _built;

    protected override void OnOpen()
    {
        base.OnOpen();
        Bg.Title.ChangeKey(Monster.Data.NameKey);
        Icon.SetIcon(Monster.Data.IconName);
        txtDes.ChangeKey(Monster.Data.Des);
        // A plant pays by income: MinuteGains of 200 and a Pl_RewardValue of 3 give 600 money. An
        // animal pays its An_RewardValue in diamonds, whatever the income.
        Reward = Monster.IsPlant ? GameEntry.Data.MinuteGains * Challenge.Pl_RewardValue : Challenge.An_RewardValue;
        ImgRewardIcon.SetIcon(Monster.IsPlant ? Icons.Money : Icons.Diamond);
        txtReward.Text = Reward.double2String();
        txtTargetPower.Text = $"{Monster.Power}";
        Refresh();
    }

    protected override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.RefreshExp)
            Refresh();
    }

    private void Refresh()
    {
        txtCurPower.Text = $"{GameEntry.GM.TotalPower}";
        EventTheme.ShowMet(Monster.CanBeBeaten, txtTargetPower, btnFight);
    }

    private void OnFightClick()
    {
        if (!m_HandleAble)
            return;
        // Tested anew at the tap, so the outcome does not hang on the state in which Refresh last
        // left the button.
        if (!Monster.CanBeBeaten)
        {
            GameEntry.GM.DoNotEnoughPowerEvent();
            return;
        }

        GameEntry.Audio.PlaySound("YX_baoqi");
        // With IsRecycleBySwitchMap false, OnRecycle counts the kill and calls Forget. It leaves
        // Data and InMapData in place, so IsPlant and Challenge can still be read below.
        Monster.RecycleSelf();
        // One record holds both a plant and an animal challenge. Closing just the half that was
        // fought lets SpawnOne still bring the other.
        if (Monster.IsPlant)
            Challenge.IsCompletePl = true;
        else
            Challenge.IsCompleteAn = true;
        GameEntry.Event.Send(EventID.AddReward, Monster.IsPlant ? RewardKind.Money : RewardKind.Diamond, Reward);
        OnCloseClick();
    }
}
