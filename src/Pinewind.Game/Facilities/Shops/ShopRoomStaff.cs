namespace Pinewind.Game;

/// <summary>A shop's clerk, who holds the takings until the player taps him.</summary>
public sealed class ShopRoomStaff : Behaviour
{
    private string _key = "";

    /// <summary>The coin above him.</summary>
    public required Node objMoney { get; init; }

    public double Money
    {
        get => GameEntry.GameData.GetDouble(_key);
        private set
        {
            GameEntry.GameData.SetDouble(_key, value);
            objMoney.SetActive(value > 0);
        }
    }

    public void Init(string id)
    {
        _key = "ShopRoomGain" + id;
        objMoney.Rotation = Camera.Main!.Node.Rotation;
        objMoney.SetActive(Money > 0);
    }

    public void AddMoney(double money) => Money += money;

    public void GetReward()
    {
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Money, Money);
        Money = 0;
    }

    protected override void Awake() => Node.Attach(new Tappable(GetReward));
}
