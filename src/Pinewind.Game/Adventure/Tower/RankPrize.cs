namespace Pinewind.Game;

/// <summary>What a band of ranks earns at the end of a ranking period.</summary>
/// <param name="Buff">Multiplies the halls' fees for <paramref name="Hours"/>.</param>
/// <param name="Percent">The buff as the player is told of it.</param>
public sealed record RankPrize(
    int FirstRank,
    int LastRank,
    int Diamonds,
    float Buff = 1,
    int Hours = 0,
    string Percent = ""
)
{
    public static readonly IReadOnlyList<RankPrize> All =
    [
        new(1, 1, 300, 2, 24, "200%"),
        new(2, 10, 180, 1.75f, 8, "75%"),
        new(11, 50, 100, 1.5f, 3, "50%"),
        new(51, 100, 50, 1.25f, 3, "25%"),
        new(101, 500, 30),
        new(501, int.MaxValue, 20),
    ];

    public bool HasBuff => Hours > 0;
    public string BuffDescription => Texts.排名奖励_详情.AsLocalization(Percent, Hours);

    public static RankPrize Of(int rank) => All.First(prize => rank <= prize.LastRank);

    public static RankPrize? WithBuff(float buff) => All.FirstOrDefault(prize => prize.HasBuff && prize.Buff == buff);

    public void ShowBuffTip() => GameEntry.Tips.ShowTips(BuffDescription, isLocalization: false);
}
