/*
 * Runs the timed activities away from the training halls, each behind a ring over the head.
 * Sleeping, eating and reading share Rest, which plays a clip and, when the ring fills, reports
 * success and then runs a settleUp action for the review and the fee.
 */
namespace Pinewind.Game;

// Desks, bed, board, books and shops. The facility binds the student before it calls any of these.
public sealed partial class Student
{
    /// <summary>A dormitory with this many kinds of furniture pleases everyone.</summary>
    private const int FullyFurnished = 10;

    public void DoRecepte(float duration, double fee, Action? onComplete) =>
        Tips.ShowProgress(
            duration,
            () =>
            {
                Tips.ShowPay(fee);
                MoneyVFX.Play();
                Succeed(onComplete);
            }
        );

    public void DoRegister(float duration, Action? onComplete) =>
        Tips.ShowProgress(duration, () => Succeed(onComplete));

    /// <summary>
    /// The callback goes in bare, not through Succeed, so shopping leaves IsComplete as it was.
    /// </summary>
    public void DoShopping(float duration, Action? onComplete) => Tips.ShowProgress(duration, onComplete);

    public void DoSleep(Equipment_宿舍床 bed, Action? onComplete)
    {
        var hostel = bed.HostelData;
        Rest(
            "睡觉",
            hostel.CurDuration,
            onComplete,
            () =>
            {
                // With 3 kinds of furniture unlocked, draws of 0, 1 and 2 out of 0 to 9 please,
                // three in ten; none never pleases and ten always does. The fee is due either way.
                var isPleased = Dice.Rules.Range(0, FullyFurnished) < hostel.Furniture.UnlockedCount();
                ShowEmoji(EvaluationData.Dormitory, isPleased ? ReviewType.Finished : ReviewType.Failed, isPleased);
                Tips.ShowPay(hostel.FinalFee);
            }
        );
    }

    public void DoEat(Equipment_Table table, Action? onComplete)
    {
        var canteen = table.DiningRoom.Data;
        // Shown through Show, so that HideAllItem in Rest puts it away.
        Show(CTShaoZi);
        Rest("eat", canteen.CurDuration, onComplete, () => PraiseAndPay(canteen.ID, canteen.FinalFee));
    }

    public void DoRead(Equipment_BookRoom seat, Action? onComplete)
    {
        var library = seat.BookRoom.Data;
        Show(ObjBook);
        Rest("book", library.CurDuration, onComplete, () => PraiseAndPay(library.ID, library.FinalFee));
    }

    private void Rest(string clip, float duration, Action? onComplete, Action settleUp)
    {
        ChangeAnimLayer(0);
        PlayAnim(clip);
        YWVFX.Play();
        AnimTweener = Tips.ShowProgress(
            duration,
            () =>
            {
                HideAllItem();
                YWVFX.Play();
                MoneyVFX.Play();
                // The facility's callback runs before settleUp, which therefore works from data
                // taken at the start and not from the student's current seat or bed.
                Succeed(onComplete);
                settleUp();
            }
        );
    }

    private void PraiseAndPay(string buildingId, double fee)
    {
        ShowEmoji(buildingId, ReviewType.Finished, isGood: true);
        Tips.ShowPay(fee);
    }
}
