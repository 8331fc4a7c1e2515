/*
 * Shows the travelling group: the leader in the current level's scene, two companion slots, the
 * stamina, and the buttons leading on to levels, training and the group editor. Layout builds the
 * widgets and fills the fields, so it must run before anything is refreshed. RefreshInfo redraws
 * the page for the current level and group, while RefreshLeader redraws only what hangs on a hero.
 * StepStamina and ShowTraining keep the two timed parts up to date and can be called on their own.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The adventure screen's first page: the group, its stamina, and the ways to the other pages.</summary>
public sealed class AdventureInfoPage(UIAdventure screen) : AdventurePage(screen)
{
    /// <summary>A companion's head sits smaller in its place than the plus of an empty one.</summary>
    private const float FilledHeadScale = 0.8f;

    private readonly HeroView _infoLeader = new(unit: 165);
    private readonly HeroExpCard _leaderExp = new();
    /// <summary>
    /// Filled in place by MemberSlot and paired with the group's members in RefreshInfo. Its length
    /// sets how many slots Companions draws.
    /// </summary>
    private readonly (Image Head, Image Hint)[] _memberSlots = new (Image, Image)[2];
    private Backdrop _infoScene = null!;
    private LocalizationText txtAreaName = null!;
    private Label txtProgress = null!,
        txtGroupPower = null!;
    private MyButton btnFight = null!,
        btnTrain = null!;
    private Image TrainTips = null!;
    private Countdown _stamina = null!,
        _recovery = null!,
        _trainLabel = null!;

    /// <summary>
    /// Without stamina the tap leads to buying some, not to the level select.
    /// </summary>
    public void OnFightClick()
    {
        if (Adventure.HasStamina)
            Screen.LvSelect.OpenLvSelectPanel();
        else
            GameEntry.UI.OpenUI<UIBuyHp>();
    }

    public void OnGroupClick() => GameEntry.UI.OpenUI<UIAdventureGroupEditor>();

    /// <summary>
    /// Passes no way back, whereas the level select passes this very method as its own.
    /// </summary>
    public void ShowInfo()
    {
        Screen.ShowPage(this, onBack: null);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        var (group, level) = (Adventure.AdventureGroup, Adventure.CurLevel);
        _infoScene.Show(level.BgName);
        RefreshLeader();
        txtAreaName.ChangeKey(level.AreaName);
        txtProgress.Text = $"{Adventure.Progress}%";
        // Zip pairs by position and stops at the shorter side, so a slot with no matching entry in
        // Members would keep its old look.
        foreach (var (slot, member) in _memberSlots.Zip(group.Members))
        {
            slot.Head.SetIcon(member.HasMember ? member.Data!.HeadIconName : Sprites.Img_cty_jia);
            slot.Head.LocalScale = new(member.HasMember ? FilledHeadScale : 1);
            // The dot shows only where a place is empty and somebody idle could fill it.
            slot.Hint.SetActive(!member.HasMember && Adventure.IdleCount > 0);
        }
        SetUsable(btnTrain, Adventure.IsUnlockTrainSystem);
        Screen.Train.StepTraining();
    }

    /// <summary>
    /// What a hero's experience, level, stars or weapon change: the leader, his weapon in hand and the group's power.
    /// The level and its scene stay as they are, since nothing of a hero's chooses them.
    /// </summary>
    public void RefreshLeader()
    {
        var group = Adventure.AdventureGroup;
        // The group is taken to have a leader at all times, so Data must not be null here.
        var leader = group.Leader.Data!;
        _infoLeader.Show(leader);
        _leaderExp.Show(leader);
        txtGroupPower.Text = group.Power.ToString();
    }

    /// <summary>
    /// The recovery time is passed on only while stamina is below MaxFightTimes; at the limit Show
    /// gets null, as there is no wait to count.
    /// </summary>
    public void StepStamina()
    {
        // The countdown comes first, since reading it may credit a point.
        _recovery.Show(Adventure.FightTimes < AdventureManager.MaxFightTimes ? Adventure.RemainingRecoverTimes : null);
        _stamina.Show(Adventure.FightTimes);
        SetUsable(btnFight, Adventure.FightTimes > 0);
    }

    /// <summary>The training button tells how the order stands, whichever page is shown.</summary>
    public void ShowTraining(bool isComplete, int secondsLeft)
    {
        TrainTips.SetActive(isComplete);
        _trainLabel.Show(secondsLeft);
    }

    protected override Widget Layout() =>
        Column(Framed(LeaderOnTheRoad()), Cell(_leaderExp), Companions(), Departures());

    private Backdrop LeaderOnTheRoad() =>
        _infoScene = new Backdrop(
            _infoLeader.At(Anchor.Bottom, y: Backdrop.RoadHeight - 30),
            Theme
                .Framed(
                    Sprites.Frame_pill,
                    Flow.Row,
                    txtAreaName = Outlined(size: 42),
                    txtProgress = Outlined(size: 42).Colored(Gold, Ink)
                )
                .Padded(40, 0)
                .Sized(height: 84)
                .At(Anchor.Top, y: -26),
            Pill(Icons.Power, out _, out txtGroupPower, 280)
                .Named("Adventure_Power")
                .Scaled(1.2f)
                .At(Anchor.Bottom, 12, 46)
        ).Sized(height: 820);

    private Image Companions() =>
        CardRow([
            .. Many(_memberSlots.Length, MemberSlot),
            Caption(Texts.队友_说明).Lines(3).Left().Growing(),
            SmallButton(Texts.编队, Tone.Calm).Named("Adventure_Group").OnClick(OnGroupClick),
        ]);

    /// <summary>
    /// The out argument and the assignment both write into the tuple stored in the array, which is
    /// where RefreshInfo later finds the images. A tap opens the group editor whether the slot is
    /// filled or empty.
    /// </summary>
    private MyButton MemberSlot(int index) =>
        Tappable(
                Slot(out _memberSlots[index].Head, 140),
                _memberSlots[index].Hint = RedDot().Named($"Adventure_Member{index}_Hint")
            )
            .Named($"Adventure_Member{index}")
            .OnClick(OnGroupClick);

    private Widget Departures()
    {
        var recovery = Amount(34).Colored(SoftInk);
        var stamina = Row(IconAmount(Icons.Stamina, out var points, 38), recovery).Sized(height: 64);
        btnTrain = Button(Texts.训练, Tone.Calm, Sprites.Icon_train)
            .Named("Adventure_Train")
            .With(TrainTips = RedDot());
        btnFight = Button(Texts.去闯荡, Tone.Hot, Icons.Power).Named("Adventure_Fight");

        // The countdowns write to labels made above, so they can only be created after them. With
        // 3 points left the first one reads 3 over MaxFightTimes.
        _stamina = new(points, count => $"({count}/{AdventureManager.MaxFightTimes})");
        _recovery = new(recovery, Util.Second2TimesByMS);
        // Writes on the button's own caption: 90 seconds left shows as a time, while 0 puts the
        // name of the training button back.
        _trainLabel = new(
            btnTrain.Caption,
            seconds => seconds > 0 ? Util.Second2TimesFull(seconds) : Texts.训练.AsLocalization()
        );
        // Screen.Train is read while this row is being built, so that page must exist before
        // Layout runs.
        return Row(
                btnTrain.Sized(380, 136).OnClick(Screen.Train.OnTrainClick),
                Column(stamina, btnFight.Sized(480, 136).OnClick(OnFightClick)).Spaced(4)
            )
            .Aligned(y: Align.End)
            .Growing();
    }
}
