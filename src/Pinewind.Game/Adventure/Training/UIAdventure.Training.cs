/*
 * Handles what the player does on the training page and redraws it from Adventure and its
 * TrainData. An order passes through three stages: started by OnTrainStartClick, completed by
 * time, diamonds or the guide, and collected by OnGetExpClick, which resets it. Between orders a
 * hero can be changed or given a star. Each of these steps ends in RefreshTariner, except early
 * completion, which leaves the change to Adventure. RefreshTariner draws the hero and then calls
 * StepTraining for the view, the timer and the buttons.
 */
namespace Pinewind.Game;

// The training page: one hero at a time earns a level by waiting, or a star for sage fruit.
public sealed partial class UIAdventure
{
    /// <summary>What an order pays when its hero can take no more experience.</summary>
    private const double SageForCappedHero = 50;
    private const float DoubleTapSeconds = 0.4f;

    private static PowerBookData Trainer => Adventure.TrainData.Trainer;
    /// <summary>
    /// Completion alone does not end an order; collecting does. This separates the time of waiting
    /// from the time when the reward lies ready.
    /// </summary>
    private static bool IsOrderRunning => Adventure.IsInTrain && !Adventure.IsTrainComplete;

    public void OnTrainClick()
    {
        if (!Adventure.IsUnlockTrainSystem)
        {
            GameEntry.Tips.ShowTips(Texts.训练_解锁提示);
            return;
        }

        // Shown first, because the refresh skips a page that is not active. The list is closed as
        // well, since this method is also the back step out of it.
        ShowPage(Train, ShowInfo);
        ShowTrainerList(false);
        RefreshTariner();
    }

    public void OnChangeTrainerClick()
    {
        // A finished order blocks the change too, as its reward is still to go to the hero who
        // trained.
        if (Adventure.IsInTrain)
            return;

        ShowTrainerList(true);
        foreach (var cell in Trainers)
            cell.Init(OnTrainerSelect);
        SetBackEvent(OnTrainClick);
    }

    public void OnTrainStartClick()
    {
        // This button takes the place of the one that collects, and a double tap on that must not start an order.
        if (Adventure.IsInTrain || _trainerExp.IsCounting)
            return;
        // The order has to exist before the refresh, which picks its view and buttons by
        // IsInTrain.
        Adventure.DoTrain();
        RefreshTariner();

        // Nor may a double tap here reach the button that costs diamonds.
        btnTrainByDiamod.Interactable = false;
        After(DoubleTapSeconds, () => btnTrainByDiamod.Interactable = true).Unscaled();
    }

    public void OnTrainByDiamondClick()
    {
        // TryPay is reached only for a running order, so a late tap on a finished one costs
        // nothing.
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
        // The same guard serves the experience button and the sage button.
        if (!m_HandleAble || !Adventure.IsTrainComplete)
            return;

        GetExpVFX.Play("LevelGained");
        PlaySound("YX_Up");
        Adventure.GetTrainReward();
        // The cap is checked before the payment, since PayExp can change the hero's level and
        // experience.
        if (Trainer.IsCapped)
            GameEntry.Event.Send(EventID.AddReward, RewardKind.Sage, SageForCappedHero);
        else
            PayExp(Trainer, Adventure.TrainData.Exp);
        // Follows the payment, because both the hero and the amount are read from the order.
        Adventure.ResetTrainData();
        RefreshTariner();
    }

    public void OnStarUpClick()
    {
        var hero = Trainer;
        if (!hero.IsReady2StarUp)
            return;
        // Sage equal to the price is enough. With less, the player is sent to the tree and the
        // hero stays unchanged.
        if (GameEntry.Data.Sage < hero.CurNeedSage)
        {
            OnCloseClick();
            GameEntry.GM.LeadToSageTree();
            return;
        }

        GameEntry.Data.UseSage(hero.CurNeedSage);
        hero.DoStarUp();
        GetExpVFX.Play("LevelGained");
        PlaySound("YX_Up");
        RefreshTariner();
    }

    /// <summary>
    /// The button for changing heroes goes away together with the order panel, so it cannot be
    /// tapped while the list is open.
    /// </summary>
    private void ShowTrainerList(bool isShown)
    {
        SelectPanel.SetActive(isShown);
        TrainerPanel.SetActive(!isShown);
        btnChangeTrainer.SetActive(!isShown);
    }

    private void OnTrainerSelect(PowerBookData hero)
    {
        // Changes the hero at once and keeps the list open, so several heroes can be looked at in
        // turn.
        Adventure.ChangeTrainer(hero);
        RefreshTariner();
    }

    /// <summary>The hero has it at once; only the bar takes its time. What does not fit before a star's gate is lost.</summary>
    private void PayExp(PowerBookData hero, int exp)
    {
        // The old level, experience and need are the starting point of the counting bar and would
        // be gone after DoLevelUp.
        var before = (Level: hero.CurLevel, Exp: hero.CurExp, Need: hero.CurNeedExp);
        // From 70 of 100, a gain of 30 gives an excess of 0, which is already enough for a level,
        // and the hero starts it with 0. A gain of 20 gives -10 and leaves the hero at 90.
        var excess = before.Exp + exp - before.Need;
        hero.CurExp = Math.Min(before.Exp + exp, before.Need);
        // The cap is read with the new experience in place. A capped hero keeps a full bar, and
        // the surplus is not stored.
        var isLevelUp = excess >= 0 && !hero.IsCapped;
        if (isLevelUp)
        {
            // One call raises the hero by one level at most, and the surplus is written after the
            // rise so that it counts towards the new level.
            hero.DoLevelUp();
            hero.CurExp = excess;
        }

        _trainerExp.CountUp(hero, before).OnComplete(RefreshTariner);
        if (isLevelUp)
            GameEntry.Event.Send(EventID.RefreshExp);
    }

    private void RefreshTariner()
    {
        // Saves the work while the page is hidden; OnTrainClick refreshes it on the next visit.
        if (!Train.ActiveSelf)
            return;

        var order = Adventure.TrainData;
        var hero = order.Trainer;

        txtTrainRole.Text = Texts.训练英雄.AsLocalization(hero.Name.AsLocalization());
        txtTrainCd.Text = $"{Texts.训练时间.AsLocalization()} {Util.Second2TimesFull(order.NeedSecond)}";
        _trainerExp.Show(hero);
        _trainerFigure.Show(hero.SkinName);
        LvMaxTips.SetActive(hero.IsCapped);
        btnGetSage.SetActive(hero.IsCapped);
        btnGetTrainExp.SetActive(!hero.IsCapped);
        SetUsable(btnChangeTrainer, !Adventure.IsInTrain);
        RefreshStarPrice();
        // Comes last and completes the page, as the choice of view and the timer are made there.
        StepTraining();
    }

    private void RefreshStarPrice()
    {
        if (!Train.ActiveSelf)
            return;
        txtSage.Text = Trainer.CurNeedSage.ToString();
        txtOwnSage.Text = GameEntry.Data.Sage.double2String();
        SetUsable(btnStarUp, GameEntry.Data.Sage >= Trainer.CurNeedSage);
    }

    private void StepTraining()
    {
        var isRunning = IsOrderRunning;
        // This tip and the label below it are updated before the page check, so they stay right
        // while the training page is hidden.
        TrainTips.SetActive(Adventure.IsTrainComplete);
        _trainLabel.Show(isRunning ? Adventure.TrainData.RemainingTime : 0);
        if (!Train.ActiveSelf)
            return;

        var order = Adventure.TrainData;
        var hero = order.Trainer;
        // Without an order the hero decides: first the highest level, then a star that is due, and
        // otherwise Training with its start button. With one, it is Training until completion and
        // Trained after it.
        var view =
            Adventure.IsInTrain ? (isRunning ? Training : Trained)
            : hero.IsMaxLevel ? MaxLevel
            : hero.IsReady2StarUp ? StarUp
            : Training;
        foreach (var other in (ReadOnlySpan<Widget>)[Training, Trained, StarUp, MaxLevel])
            other.SetActive(other == view);
        _trainerFigure.Loop(isRunning ? "Drill" : HeroView.ClipOf(hero, "Stand"));

        // An idle page shows the whole duration of the next order, so the bar below is full; with
        // 30 of 120 seconds left it stands at 0.25.
        var secondsLeft = isRunning ? order.RemainingTime : order.NeedSecond;
        _trainCountdown.Show(secondsLeft);
        TrainCdProgress.FillAmount = (float)secondsLeft / order.NeedSecond;
        btnTrainStart.SetActive(!isRunning);
        btnTrainByDiamod.SetActive(isRunning);
        // Price and diamonds matter only during an order, when the diamond button is visible.
        if (!isRunning)
            return;

        var isFree = GameEntry.Guide is { IsInGuide: true, CurGuid: GuideID.xunlianyindao };
        _trainPrice.Show(isFree ? 0 : order.NeedDiamond);
        // The stock is compared again at each step, so the button follows diamonds gained or spent
        // during the order.
        SetUsable(btnTrainByDiamod, isFree || GameEntry.Data.Diamond >= order.NeedDiamond);
    }
}
