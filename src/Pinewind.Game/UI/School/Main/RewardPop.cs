using static Pinewind.Game.Theme;

namespace Pinewind.Game;

/// <summary>A reward's figure and icon, which burst out in the middle of the screen and rise as they fade.</summary>
public sealed class RewardPop
{
    public Burst GetRewardVFX { get; } = new(380);
    public Label txtAddReward { get; }

    private readonly Image RewardIcon;

    public RewardPop() =>
        txtAddReward = Outlined(size: 92)
            .Padded(new Insets(130, 0, 0, 0))
            .At(Anchor.Center)
            .With(RewardIcon = Icon(size: 120).At(Anchor.Left))
            .Also(it => (it.Alpha, it.SortingOrder) = (0, UILevel.Rewards + 1));

    public void Pop(double amount)
    {
        GetRewardVFX.Play();
        GameEntry.Audio.PlaySound("YX_huode");
        txtAddReward.KillTweens();
        txtAddReward.Text = "+" + amount.double2String();
        (txtAddReward.LocalPosition, txtAddReward.LocalScale, txtAddReward.Alpha) = (Vector3.Zero, Vector3.One, 1);
        txtAddReward.ScaleTo(1.2f, 0.5f).Linear().Unscaled();
        txtAddReward.MoveLocalYTo(50, 1).Linear().Unscaled();
        txtAddReward.FadeTo(0, 0.1f).Linear().Delayed(0.9f).Unscaled();
    }

    public void ShowIcon(RewardKind kind) => RewardIcon.SetIcon(Game.RewardIcon.Of((int)kind));

    /// <summary>The honour's star brings its own figure.</summary>
    public void HideFigure() => txtAddReward.Alpha = 0;
}
