/*
 * Collects a training that has finished and starts the next with the strongest hero who can still
 * learn, swapping the trainee first if it is someone else.
 */
namespace Pinewind.Rig;

/// <summary>Keeps the strongest hero who can still learn in training.</summary>
internal sealed class Training : AdventureChore
{
    private static PowerBookData? Pupil =>
        Data
            .PowerBookDatas.Where(hero => hero is { IsUnlock: true, IsMaxLevel: false, IsReady2StarUp: false })
            .MaxBy(hero => hero.TotalPower);

    public override bool TryDo()
    {
        // While a training runs only its completion matters; otherwise there must be a pupil to
        // start with.
        if (
            !IsFree
            || !Adventure.IsUnlockTrainSystem
            || !(Adventure.IsInTrain ? Adventure.IsTrainComplete : Pupil is not null)
        )
            return false;
        Hand.Tap(Main.btnAdventure);
        Tap("Adventure_Train");
        if (Adventure.IsInTrain)
            Tap(Named("Train_Collect").ActiveSelf ? "Train_Collect" : "Train_CollectSage");
        // Pupil is worked out anew here, since the training just collected may have left nobody
        // able to learn. The visit still counts as done.
        if (Pupil is not { } pupil)
            return true;
        if (Adventure.TrainData.Trainer != pupil)
            Tap("Train_Change", $"Train_{pupil.ID}", "Train_Chosen");
        Tap("Train_Start");
        return true;
    }
}
