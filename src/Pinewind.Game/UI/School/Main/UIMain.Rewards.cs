/*
 * Shows a reward and sends it flying to the counter or button it belongs to. FlyReward takes
 * honour on a path of its own and looks up the other kinds in FlightOf.
 */
namespace Pinewind.Game;

public sealed partial class UIMain
{
    private const string HonourSound = "YX_xingxing",
        ItemSound = "YX_daoju";

    /// <summary>Shows a reward and flies it to its counter. False for a kind that has nowhere to fly, and never lands.</summary>
    internal bool FlyReward(RewardKind kind, double amount, Action landed)
    {
        // The amount pops up for every kind, even one for which the method then returns false.
        _pop.Pop(amount);
        if (kind == RewardKind.Honour)
        {
            _pop.HideFigure();
            // Joined delegates run in order: the sound and effect first, then the caller's action.
            Util.DoHonourAnim(amount, btnMapLevel, Landing(HonourSound, null) + landed);
            return true;
        }
        if (FlightOf(kind) is not { } flight)
            return false;

        _pop.ShowIcon(kind);
        Util.DoRewardAnim(flight.Asset, flight.Target, Landing(flight.Sound, flight.Effect) + landed);
        return true;
    }

    private static Action Landing(string sound, Burst? effect) =>
        () =>
        {
            GameEntry.Audio.PlaySound(sound);
            effect?.Play();
        };

    /// <summary>
    /// Honour is absent because FlyReward deals with it earlier. Only money and diamonds have a
    /// burst on landing.
    /// </summary>
    private Flight? FlightOf(RewardKind kind) =>
        kind switch
        {
            RewardKind.Money => new("TX_AddMoney", _counters.imgMoney, "YX_jinbi", _counters.GetMoneyVFX),
            RewardKind.Diamond => new("TX_AddDiamond", _counters.imgDiamond, "YX_Diamond", _counters.GetDiamondVFX),
            RewardKind.Spring => new("TX_AddSpring", btnBlessingHall, ItemSound),
            RewardKind.Sage => new("TX_AddSage", btnPowerBook, ItemSound),
            RewardKind.DP => new("TX_AddDP", btnPowerBook, ItemSound),
            _ => null,
        };

    private sealed record Flight(string Asset, Widget Target, string Sound, Burst? Effect = null);
}
