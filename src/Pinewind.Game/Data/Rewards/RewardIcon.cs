namespace Pinewind.Game;

public static class RewardIcon
{
    /// <summary>The sprite of a reward code's currency; empty for a code that has none.</summary>
    public static string Of(int rewardType) =>
        (RewardKind)rewardType switch
        {
            RewardKind.Diamond => "Img_ty_zuan",
            RewardKind.Money => "Img_ty_cash",
            RewardKind.Spring => "Img_ty_shui",
            RewardKind.Sage => "Img_ty_guo",
            RewardKind.DP => "Img_ty_bs",
            _ => "",
        };
}
