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

    /// <summary>All of a clerk but his figure. He and the coin over him both answer taps.</summary>
    public static Node Create()
    {
        var coin = FloatingTips.Hung("Takings", FloatingTips.Balloon(Theme.Icon(Icons.Money, 112)), TapLayer.Blocker);
        var staff = new ShopRoomStaff { objMoney = coin };
        coin.LocalPosition = new(0, 5.6f, 0);
        return new Node("Clerk") { Layer = TapLayer.Blocker }
            .With(new Collider(new(new(-0.9f, 0, -0.9f), new(0.9f, 2.8f, 0.9f))), staff)
            .With(coin.With(new Tappable(staff.GetReward)));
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
