/*
 * Lists the three milestone chests, whose rows fill themselves in Init and again after each claim.
 */
namespace Pinewind.Game;

/// <summary>The chests that watching advertisements earns.</summary>
public sealed class UIAdsReward : UIWindow
{
    /// <summary>
    /// The first number is the milestone's tier, counted from 1.
    /// </summary>
    public UIAdsRewardItem[] Items { get; } =
    [new(1, RewardKind.Spring), new(2, RewardKind.Sage), new(3, RewardKind.DP)];

    protected override Widget Build() =>
        Popup(Texts.累计宝箱, [Theme.Body(Texts.累计宝箱_描述).Padded(16, 4), .. Items.Select(Theme.Cell)]);

    protected override void OnInit()
    {
        base.OnInit();
        Array.ForEach(Items, item => item.Init());
    }
}
