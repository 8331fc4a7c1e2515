namespace Pinewind.Game;

/// <summary>One of the icons that fly to a counter when a reward is credited.</summary>
public sealed class RewardCoin : PoolObj
{
    public override void OnRecycle() => Node.KillTweens();
}

/// <summary>The templates of what flies when a reward is credited.</summary>
public sealed class RewardTemplates : IAssetSource
{
    public const string Money = "TX_AddMoney";
    public const string Honour = "TX_AddHonour";

    private static readonly (string Pool, string Icon)[] Coins =
    [
        (Money, Icons.Money),
        ("TX_AddDiamond", Icons.Diamond),
        ("TX_AddSpring", Icons.Spring),
        ("TX_AddSage", Icons.Sage),
        ("TX_AddDP", Icons.DP),
    ];

    public void Register(AssetLibrary assets)
    {
        foreach (var (pool, icon) in Coins)
            assets.Add<Node>(
                pool,
                () => Flying(Theme.Stack(Theme.Glow(170), Theme.Icon(icon, 104))).With(new RewardCoin())
            );
        assets.Add<Node>(Honour, () => Flying(AddHonourVFX.Template()));
    }

    private static Widget Flying(Widget widget) =>
        widget.At(Anchor.Center).Also(it => it.SortingOrder = UILevel.Rewards);
}
