namespace Pinewind.Game;

public sealed partial class UIMain
{
    private const string HonourSound = "YX_xingxing",
        ItemSound = "YX_daoju";

    /// <summary>Shows a reward and flies it to its counter. False for a kind that has nowhere to fly, and never lands.</summary>
    internal bool FlyReward(RewardKind kind, double amount, Action landed)
    {
        PopReward(amount);
        if (kind == RewardKind.Honour)
        {
            // The star brings its own figure.
            txtAddReward.Alpha = 0;
            Util.DoHonourAnim(amount, btnMapLevel, Landing(HonourSound, null) + landed);
            return true;
        }
        if (FlightOf(kind) is not { } flight)
            return false;

        RewardIcon.SetIcon(Game.RewardIcon.Of((int)kind));
        Util.DoRewardAnim(flight.Asset, flight.Target, Landing(flight.Sound, flight.Effect) + landed);
        return true;
    }

    private static Action Landing(string sound, Burst? effect) =>
        () =>
        {
            GameEntry.Audio.PlaySound(sound);
            effect?.Play();
        };

    private Flight? FlightOf(RewardKind kind) =>
        kind switch
        {
            RewardKind.Money => new("TX_AddMoney", imgMoney, "YX_jinbi", GetMoneyVFX),
            RewardKind.Diamond => new("TX_AddDiamond", imgDiamond, "YX_Diamond", GetDiamondVFX),
            RewardKind.Spring => new("TX_AddSpring", btnBlessingHall, ItemSound),
            RewardKind.Sage => new("TX_AddSage", btnPowerBook, ItemSound),
            RewardKind.DP => new("TX_AddDP", btnPowerBook, ItemSound),
            _ => null,
        };

    private void PopReward(double amount)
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

    private void PopSpentDiamonds(double amount)
    {
        UseDiamondVFX.Play();
        txtUseDiamond.KillTweens();
        txtUseDiamond.Text = "-" + amount.Plain();
        txtUseDiamond.LocalScale = Vector3.Zero;
        txtUseDiamond.ScaleTo(1, 0.1f).Eased(Ease.OutBack);
        txtUseDiamond.ScaleTo(0, 0.1f).Eased(Ease.InQuad).Delayed(1);
    }

    private sealed record Flight(string Asset, Widget Target, string Sound, Burst? Effect = null);
}
