namespace Pinewind.Game;

// One order at a time, shared by both maps.
public sealed partial class AdventureManager
{
    private const string INTRAIN = "InTrain",
        TRAINDATA = "TrainData",
        UsedKey = "UseTrainSystem";

    private TrainData? _curTrainData;

    /// <summary>An order is running or waits to be collected.</summary>
    public bool IsInTrain
    {
        get => Save.GetBool(INTRAIN);
        set => Save.SetBool(INTRAIN, value);
    }

    /// <summary>Until one has been stored, an order for the first hero as that hero stands now.</summary>
    public TrainData TrainData
    {
        get =>
            (_curTrainData ??= Save.GetObject<TrainData?>(TRAINDATA, null))
            ?? new(GameEntry.Data.GetPowerBookData(PowerBookID.门生));
        set => Save.SetObject(TRAINDATA, _curTrainData = value);
    }

    public bool IsUnlockTrainSystem => GameEntry.Data.GetAdventureData(AdventureID.迷踪森林5).IsComplete;
    public bool HasEverTrained => Save.GetBool(UsedKey);
    public bool IsTrainComplete => IsInTrain && TrainData.RemainingTime <= 0;

    public void ChangeTrainer(PowerBookData hero) => TrainData = new(hero);

    public void DoTrain()
    {
        IsInTrain = true;
        EditOrder(order => order.StartDate = Time.Now.ToOADate());
        Save.SetBool(UsedKey, true);
    }

    /// <summary>The caller takes the price.</summary>
    public void CompleteNow() =>
        EditOrder(order =>
            order.StartDate = DateTime.FromOADate(order.StartDate).AddMinutes(-order.NeedSecond).ToOADate()
        );

    /// <summary>The caller pays the experience.</summary>
    public void GetTrainReward() => IsInTrain = false;

    /// <summary>Sizes the next order for the trainer's present level.</summary>
    public void ResetTrainData() => EditOrder(order => order.SetBaseData());

    private void EditOrder(Action<TrainData> edit)
    {
        var order = TrainData;
        edit(order);
        TrainData = order;
    }
}
