namespace Pinewind.Game;

/// <summary>One of the three prizes of the current round of advertisements.</summary>
/// <param name="Tier">From 1.</param>
public readonly record struct AdsMilestone(int Tier)
{
    public const int Tiers = 3,
        AdsPerTier = 10;

    public static bool IsAnyDue =>
        Enumerable.Range(1, Tiers).Any(tier => new AdsMilestone(tier) is { IsReached: true, HasGet: false });

    public static double Diamond => 500 + 50 * GameEntry.Ads.Turn;
    public static double OtherReward => 250 + 25 * GameEntry.Ads.Turn;

    public bool HasGet => GameEntry.GameData.GetBool(Key);
    public bool IsOpen => Tier == 1 || new AdsMilestone(Tier - 1).HasGet;
    public bool IsReached => Progress >= AdsPerTier;

    /// <summary>Advertisements watched beyond those that the tiers below ask for.</summary>
    public int Progress => GameEntry.Ads.TotalAdsTimes - AdsPerTier * (Tier - 1);

    private string Key => $"HasGetAdsReward{Tier}_Turn{GameEntry.Ads.Turn}";

    /// <summary>Pays, if it is due. The last tier begins the next round.</summary>
    public void Claim(RewardKind otherRewardType)
    {
        if (!IsOpen || !IsReached || HasGet)
            return;

        GameEntry.GameData.SetBool(Key, true);
        GameEntry.Event.Send(EventID.AddReward, RewardKind.Diamond, Diamond);
        GameEntry.Event.Send(EventID.AddReward, otherRewardType, OtherReward);
        if (Tier == Tiers)
        {
            GameEntry.Ads.TotalAdsTimes -= Tiers * AdsPerTier;
            GameEntry.Ads.Turn++;
        }
        GameEntry.UI.GetUI<UIMain>()?.CheckAdsReward();
        GameEntry.Event.Send(EventID.NextAdsRewardTurn);
    }
}
