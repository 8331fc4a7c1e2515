/*
 * Brings the game back to a state in which chores can work. ClearScreen calls AnswerOne until it
 * finds nothing left to deal with; AnswerOne handles one obstacle at a time, and for a popup
 * Answer taps the button that ButtonOf picks. Player runs this before the first turn of a sitting,
 * after each turn and after an interrupted chore.
 */
namespace Pinewind.Rig;

/// <summary>Gets back to the bare main screen: follows any guide, answers what asks for an answer and closes the rest.</summary>
internal sealed class Popups(GameRig game, Player player)
{
    /// <summary>A guide's line is read in so long; a new player who reads every word takes a few times as long.</summary>
    private const double ReadingSeconds = 2,
        SlowReadingSeconds = 7;
    /// <summary>
    /// Waits and interruptions count as answers too, so a screen that never changes cannot hold the
    /// player for ever.
    /// </summary>
    private const int MostAnswers = 40;

    /// <summary>The popup that covers all others.</summary>
    public static UIBase? Top =>
        GameEntry
            .UI.GetUIRoot()
            .Children.ToArray()
            .Select(node => node.Get<UIBase>())
            .Where(panel => panel is { Root.ActiveSelf: true, Level: >= UILevel.Popup })
            .OrderBy(panel => panel!.Level)
            .LastOrDefault();

    /// <summary>
    /// Read through the player at each use, because Player creates this object before its own Hand
    /// is assigned.
    /// </summary>
    private Hand Hand => player.Hand;

    public void ClearScreen()
    {
        var lastTrouble = "";
        for (var answers = 0; answers < MostAnswers; answers++)
        {
            try
            {
                if (!AnswerOne())
                    return;
            }
            catch (Interruption interruption)
            {
                player.Journal.NoteInterruption(lastTrouble = interruption.Message);
            }
        }
        // A RigException is not caught by the turn loop: it ends the play-through and becomes the
        // journal's Fault.
        throw new RigException($"There is no way past {Top?.GetType().Name ?? "the main screen"}: {lastTrouble}");
    }

    private bool AnswerOne()
    {
        // The order matters. Loading is finished first, and a guide is followed before any popup
        // is tapped, since Hand.Tap throws an Interruption while a guide is on.
        if (GameEntry.GM.IsLoading)
            game.RunUntilLoaded();
        else if (game.IsGuided)
            game.FollowGuide(_ => Hand.Wait(player.IsEager ? SlowReadingSeconds : ReadingSeconds));
        else if (GameEntry.UI.GetAllPopUICount() > 0 && Top is { } popup)
            Answer(popup);
        else if (GameEntry.UI.GetUI<UIAdventure>() is { IsShow: true } adventure)
            Hand.Tap(adventure.btnClosePanel);
        else if (GameEntry.Guide.IsInGuide || GameEntry.UI.GetUI<UIMain>() is null)
            Hand.Wait(0.5);
        else
            return false;
        return true;
    }

    private void Answer(UIBase popup)
    {
        // A panel that has only just come lets a press through to what lay beneath: the player reads it first.
        if (PressThrough.IsOn(popup.Root))
            Hand.Wait(PressThrough.ReactionSeconds);
        else if (ButtonOf(popup) is { } button)
            Hand.Tap(button);
        else
            Hand.Wait(1);
    }

    /// <summary>
    /// Specific arms must stay above the general UIWindow arm, which also catches panels whose
    /// guard fails: a weapon grid that the player can pay for neither with diamonds nor by ads is
    /// closed, if its close button is showing. Null makes Answer wait a second and ClearScreen look
    /// again.
    /// </summary>
    private Widget? ButtonOf(UIBase popup) =>
        popup switch
        {
            UIOfflineReward offer => Either(offer.btnContinue, offer.btnClaimByAds),
            UIRewardPanel week when !GameEntry.Reward.HasGetDailyReward => Either(week.btnClaim, week.btnAds),
            UIGiftHouse gift when gift.btnClaim.ActiveInHierarchy => Either(gift.btnClaim, gift.btnGetAll),
            UIGiftHouse gift => gift.Items[0].Button,
            UIFortune teller => teller.btnDo,
            UILuckyBuff fortune => Either(fortune.btnClaim, fortune.btnAds),
            UIMapEvent1 policy => Either(policy.btnDiamond, policy.btnAds),
            UISchoolLeagueResult result => Either(result.btnClose, result.btnClaimByAds),
            UISeekingTroubleResult result => result.btnClaim,
            UIBuyWeaponGrid grid when player.TakesAds || GameEntry.Data.Diamond >= UIBuyWeaponGrid.Diamond => Either(
                grid.btnConfirm,
                grid.btnConfirmByAds
            ),
            UINewStudent reveal => reveal.btnClose,
            UINewBuildingSkill skill => skill.btnClaim,
            UIFirstTowerName naming => naming.btnConfirm,
            UITowerReward prize => prize.btnGet,
            UITower { FightPanel.Root.ActiveSelf: true } tower => tower.FightPanel.FightComplete,
            UITower tower => tower.btnClosePanel,
            UIWindow { btnClosePanel.ActiveSelf: true } window => window.btnClosePanel,
            _ => null,
        };

    private Widget Either(Widget plain, Widget forAd) => player.TakesAds ? forAd : plain;
}
