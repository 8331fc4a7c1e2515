/*
 * Runs the training page, from choosing a hero through the timed order to collecting what it pays.
 * The state lives in Adventure and its TrainData, and the page mostly reads it and draws it.
 * OnTrainStartClick begins an order, the diamond and guide handlers end it early, and
 * OnGetExpClick pays it out and resets it. After such a change RefreshTariner redraws the page and
 * finishes with StepTraining, which handles what depends on time and picks one of four views.
 * Layout creates the widgets, so it has to run before any of this.
 */
using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>The training page: one hero at a time earns a level by waiting, or a star for sage fruit.</summary>
public sealed class AdventureTrainingPage(UIAdventure screen) : AdventurePage(screen)
{
    /// <summary>What an order pays when its hero can take no more experience.</summary>
    private const double SageForCappedHero = 50;
    /// <summary>
    /// How long the diamond button stays off after an order has started.
    /// </summary>
    private const float DoubleTapSeconds = 0.4f;

    private readonly HeroView _trainerFigure = new(unit: 155);
    private readonly HeroExpCard _trainerExp = new();
    private readonly StageEffect GetExpVFX = new();
    /// <summary>
    /// StepTraining shows one of Training, Trained, StarUp and MaxLevel at a time; TrainerPanel and
    /// SelectPanel take turns through ShowTrainerList.
    /// </summary>
    private Widget TrainerPanel = null!,
        SelectPanel = null!,
        Training = null!,
        Trained = null!,
        StarUp = null!,
        MaxLevel = null!,
        LvMaxTips = null!;
    private UITrainerSelectItem[] Trainers = null!;
    private MyButton btnChangeTrainer = null!,
        btnTrainStart = null!,
        btnTrainByDiamod = null!,
        btnGetTrainExp = null!,
        btnGetSage = null!,
        btnStarUp = null!;
    private Label txtTrainRole = null!,
        txtTrainCd = null!,
        txtSage = null!,
        txtOwnSage = null!;
    private Image TrainCdProgress = null!;
    /// <summary>
    /// _trainPrice is a Countdown as well, but it is fed diamonds instead of seconds, and its
    /// formatter just prints the number.
    /// </summary>
    private Countdown _trainCountdown = null!,
        _trainPrice = null!;

    /// <summary>
    /// Looked up at each use, because OnTrainerSelect can change the hero.
    /// </summary>
    private static PowerBookData Trainer => Adventure.TrainData.Trainer;
    /// <summary>
    /// An order that is complete but not collected still counts as IsInTrain, so both flags are
    /// needed to tell running from waiting for collection.
    /// </summary>
    private static bool IsOrderRunning => Adventure.IsInTrain && !Adventure.IsTrainComplete;

    /// <summary>
    /// Serves as the way into the page and also as the back step from the list of heroes, which is
    /// why it closes that list.
    /// </summary>
    public void OnTrainClick()
    {
        if (!Adventure.IsUnlockTrainSystem)
        {
            GameEntry.Tips.ShowTips(Texts.训练_解锁提示);
            return;
        }

        // The page has to be shown before the refresh below, since RefreshTariner returns at once
        // while the page is inactive.
        Screen.ShowPage(this, Screen.Info.ShowInfo);
        ShowTrainerList(false);
        RefreshTariner();
    }

    public void OnChangeTrainerClick()
    {
        // Holds for a finished order too: its experience goes to the current Trainer, so the hero
        // must stay the same until it is collected.
        if (Adventure.IsInTrain)
            return;

        ShowTrainerList(true);
        foreach (var cell in Trainers)
            cell.Init(OnTrainerSelect);
        // While the list is open, going back leads to the training page instead of leaving it.
        Screen.SetBackEvent(OnTrainClick);
    }

    public void OnTrainStartClick()
    {
        // This button takes the place of the one that collects, and a double tap on that must not start an order.
        if (Adventure.IsInTrain || _trainerExp.IsCounting)
            return;
        Adventure.DoTrain();
        // Draws the running order, which brings up the diamond button that is then switched off
        // for a moment.
        RefreshTariner();

        // Nor may a double tap here reach the button that costs diamonds.
        btnTrainByDiamod.Interactable = false;
        // Unscaled time keeps the wait the same when the game runs faster or slower.
        Screen.After(DoubleTapSeconds, () => btnTrainByDiamod.Interactable = true).Unscaled();
    }

    public void OnTrainByDiamondClick()
    {
        // The order of the checks matters: nothing is paid unless an order is running, and the
        // order is not completed unless the payment succeeds.
        if (IsOrderRunning && ButtonPriceType.Diamond.TryPay(Adventure.TrainData.NeedDiamond))
            Adventure.CompleteNow();
    }

    /// <summary>The guide's gift.</summary>
    public void OnTrainFreeClick()
    {
        if (IsOrderRunning)
            Adventure.CompleteNow();
    }

    public void OnGetExpClick()
    {
        // Both collect buttons come here, the one for experience and the one for sage.
        if (!Screen.IsHandleAble || !Adventure.IsTrainComplete)
            return;

        GetExpVFX.Play("LevelGained");
        Screen.PlaySound("YX_Up");
        Adventure.GetTrainReward();
        // Asked before anything is paid, because PayExp may itself bring the hero to the cap. A
        // hero already there is paid in sage through the reward event.
        if (Trainer.IsCapped)
            GameEntry.Event.Send(EventID.AddReward, RewardKind.Sage, SageForCappedHero);
        else
            PayExp(Trainer, Adventure.TrainData.Exp);
        // Must follow the payment, which still reads the hero and the experience from the order.
        Adventure.ResetTrainData();
        RefreshTariner();
    }

    public void OnStarUpClick()
    {
        var hero = Trainer;
        if (!hero.IsReady2StarUp)
            return;
        // With too little sage nothing is spent; the screen closes and the player is led to the
        // tree. Owning exactly the price is enough.
        if (GameEntry.Data.Sage < hero.CurNeedSage)
        {
            Screen.OnCloseClick();
            GameEntry.GM.LeadToSageTree();
            return;
        }

        // Paid before DoStarUp, because the price belongs to the hero's present star and may
        // differ afterwards.
        GameEntry.Data.UseSage(hero.CurNeedSage);
        hero.DoStarUp();
        GetExpVFX.Play("LevelGained");
        Screen.PlaySound("YX_Up");
        RefreshTariner();
    }

    public void RefreshTariner()
    {
        // A hidden page is left as it is, and OnTrainClick draws it afresh when it is shown again.
        if (!ActiveSelf)
            return;

        var order = Adventure.TrainData;
        var hero = order.Trainer;

        txtTrainRole.Text = Texts.训练英雄.AsLocalization(hero.Name.AsLocalization());
        txtTrainCd.Text = $"{Texts.训练时间.AsLocalization()} {Util.Second2TimesFull(order.NeedSecond)}";
        _trainerExp.Show(hero);
        _trainerFigure.Show(hero.SkinName);
        LvMaxTips.SetActive(hero.IsCapped);
        // Exactly one of the two collect buttons is on, matching the choice between sage and
        // experience in OnGetExpClick.
        btnGetSage.SetActive(hero.IsCapped);
        btnGetTrainExp.SetActive(!hero.IsCapped);
        SetUsable(btnChangeTrainer, !Adventure.IsInTrain);
        RefreshStarPrice();
        StepTraining();
    }

    /// <summary>
    /// Updates just the price and the stock of sage, so a change in the stock needs no redraw of
    /// the hero.
    /// </summary>
    public void RefreshStarPrice()
    {
        if (!ActiveSelf)
            return;
        txtSage.Text = Trainer.CurNeedSage.ToString();
        txtOwnSage.Text = GameEntry.Data.Sage.double2String();
        SetUsable(btnStarUp, GameEntry.Data.Sage >= Trainer.CurNeedSage);
    }

    public void StepTraining()
    {
        var isRunning = IsOrderRunning;
        // Comes before the check for an active page, because the info page shows the state of
        // training even while this one is hidden. It gets 0 when no order is running.
        Screen.Info.ShowTraining(Adventure.IsTrainComplete, isRunning ? Adventure.TrainData.RemainingTime : 0);
        if (!ActiveSelf)
            return;

        var order = Adventure.TrainData;
        var hero = order.Trainer;
        // An order takes precedence over the hero's own state. A hero ready for a star sees StarUp
        // while idle but Training during an order. The last case is Training without an order,
        // where the start button shows.
        var view =
            Adventure.IsInTrain ? (isRunning ? Training : Trained)
            : hero.IsMaxLevel ? MaxLevel
            : hero.IsReady2StarUp ? StarUp
            : Training;
        foreach (var other in (ReadOnlySpan<Widget>)[Training, Trained, StarUp, MaxLevel])
            other.SetActive(other == view);
        _trainerFigure.Loop(isRunning ? "Drill" : HeroView.ClipOf(hero, "Stand"));

        var secondsLeft = isRunning ? order.RemainingTime : order.NeedSecond;
        _trainCountdown.Show(secondsLeft);
        // The bar empties as time passes: 150 of 600 seconds left gives 0.25. Without a running
        // order the full time is used, so the fill is 1. The cast keeps the division from being
        // cut to whole numbers.
        TrainCdProgress.FillAmount = (float)secondsLeft / order.NeedSecond;
        btnTrainStart.SetActive(!isRunning);
        btnTrainByDiamod.SetActive(isRunning);
        if (!isRunning)
            return;

        // False as well when there is no guide. During this step of the guide the price shows as 0
        // and the button is usable without diamonds.
        var isFree = GameEntry.Guide is { IsInGuide: true, CurGuid: GuideID.xunlianyindao };
        _trainPrice.Show(isFree ? 0 : order.NeedDiamond);
        SetUsable(btnTrainByDiamod, isFree || GameEntry.Data.Diamond >= order.NeedDiamond);
    }

    /// <summary>
    /// The assignments inside the tree keep the parts that the handlers need later. Both lower
    /// panels are built here, and ShowTrainerList decides which is seen.
    /// </summary>
    protected override Widget Layout() =>
        Column(
            txtTrainRole = Heading(size: 46).Sized(height: HeaderHeight),
            Framed(TrainingYard()),
            TrainerPanel = Column(Cell(_trainerExp), Well(OrderViews()).Growing()).Growing(),
            SelectPanel = Well(TrainerList()).Growing()
        );

    private void ShowTrainerList(bool isShown)
    {
        SelectPanel.SetActive(isShown);
        TrainerPanel.SetActive(!isShown);
        btnChangeTrainer.SetActive(!isShown);
    }

    private void OnTrainerSelect(PowerBookData hero)
    {
        // Takes effect on the tap itself. The list stays open, and the yard above it shows the new
        // hero.
        Adventure.ChangeTrainer(hero);
        RefreshTariner();
    }

    /// <summary>The hero has it at once; only the bar takes its time. What does not fit before a star's gate is lost.</summary>
    private void PayExp(PowerBookData hero, int exp)
    {
        // Copied before anything changes, because CountUp starts the bar from the old level and
        // values, which DoLevelUp replaces.
        var before = (Level: hero.CurLevel, Exp: hero.CurExp, Need: hero.CurNeedExp);
        // At 80 of 100 with 50 gained, the excess is 30: the bar is first filled to 100, then the
        // hero rises and starts at 30. With 10 gained the excess is -10, and the hero simply has
        // 90.
        var excess = before.Exp + exp - before.Need;
        hero.CurExp = Math.Min(before.Exp + exp, before.Need);
        // IsCapped is read after CurExp was written. If the hero counts as capped by then, the bar
        // stays full, no level is gained and the excess is dropped.
        var isLevelUp = excess >= 0 && !hero.IsCapped;
        if (isLevelUp)
        {
            hero.DoLevelUp();
            hero.CurExp = excess;
        }

        // The hero's data is final by now; the page is redrawn once more when the bar has finished
        // counting.
        _trainerExp.CountUp(hero, before).OnComplete(RefreshTariner);
        // The tower screen listens for this event and refreshes its floors, whose demands are
        // compared with the heroes' strength.
        if (isLevelUp)
            GameEntry.Event.Send(EventID.RefreshExp);
    }

    private Backdrop TrainingYard() =>
        new Backdrop(
            _trainerFigure.At(Anchor.Bottom, y: Backdrop.RoadHeight - 60),
            GetExpVFX.At(Anchor.Bottom, y: Backdrop.RoadHeight + 100),
            Cell(new WalletBar(ButtonPriceType.Diamond)).At(Anchor.TopLeft, 46, -30),
            LvMaxTips = Badge(Texts.等级上限_提示, Tone.Magic).At(Anchor.TopRight, -24, -40),
            btnChangeTrainer = SmallButton(Texts.更换侠客, Tone.Calm)
                .Named("Train_Change")
                .At(Anchor.BottomRight, -22, 20)
                .OnClick(OnChangeTrainerClick)
        )
            .Sized(height: 750)
            .Also(it => it.Show("Backdrop_Yard"));

    /// <summary>
    /// Returns the four views together for one well; StepTraining leaves a single one of them
    /// visible.
    /// </summary>
    private Widget[] OrderViews()
    {
        var bar = ProgressBar(out TrainCdProgress, out var countdown, Tone.Calm);
        // Starts empty and gets its number from _trainPrice once an order is running.
        var price = ButtonText("", Tone.Calm);
        (_trainCountdown, _trainPrice) = (
            new(countdown, Util.Second2TimesFull),
            new(price, diamonds => diamonds.ToString())
        );
        return
        [
            Training = Column(
                txtTrainCd = Heading(size: 36),
                Row(Icon(Icons.Clock, 60), bar.Growing()).Spaced(12),
                btnTrainStart = Button(Texts.开始训练, Tone.Go, Sprites.Icon_train)
                    .Named("Train_Start")
                    .OnClick(OnTrainStartClick),
                btnTrainByDiamod = Button(
                        Tone.Calm,
                        ButtonText(Texts.立即练成, Tone.Calm),
                        Icon(Icons.Diamond, 60),
                        price
                    )
                    .Named("Train_Finish")
                    .OnClick(OnTrainByDiamondClick)
            ),
            Trained = Column(
                    Seal(Texts.训练完成),
                    btnGetTrainExp = Button(Texts.领取经验, Tone.Go, Icons.Exp)
                        .Named("Train_Collect")
                        .OnClick(OnGetExpClick),
                    btnGetSage = Button(Texts.领取圣果, Tone.Gold, Icons.Sage)
                        .Named("Train_CollectSage")
                        .OnClick(OnGetExpClick)
                )
                .Spaced(44),
            StarUp = Column(
                Body(Texts.特训_升星说明),
                Row(Caption(Texts.现有), IconAmount(Icons.Sage, out txtOwnSage, 34)),
                btnStarUp = Button(
                        Tone.Gold,
                        ButtonText(Texts.突破升星, Tone.Gold),
                        Icon(Icons.Sage, 60),
                        txtSage = ButtonText("", Tone.Gold)
                    )
                    .Named("Train_StarUp")
                    .OnClick(OnStarUpClick)
            ),
            MaxLevel = Column(Seal(Texts.满级), Body(Texts.满级_说明)).Spaced(44),
        ];
    }

    private Widget[] TrainerList()
    {
        // One cell per hero is made here and used again each time the list opens, when
        // OnChangeTrainerClick calls Init on it.
        Trainers = [.. GameEntry.Data.PowerBookDatas.Select(hero => new UITrainerSelectItem(hero))];
        return
        [
            Grid(5, [.. Trainers.Select(Cell)]).Spaced(12).Hugging().AsToggleGroup(),
            Button(Texts.选好了).Named("Train_Chosen").OnClick(Screen.OnBackClick),
        ];
    }
}
