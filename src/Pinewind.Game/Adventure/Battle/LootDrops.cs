/*
 * Throws out one icon for each kind of loot and flies it to the bag. Spill chooses the kinds and
 * landing places, and Fly builds the animation; an icon stays a child until it arrives and is
 * destroyed. The battle waits for the first arrival callback before it goes on to the next wave.
 */
namespace Pinewind.Game;

/// <summary>The icons that spring from a fallen monster, lie on the road for a moment and fly into the bag.</summary>
public sealed class LootDrops : Widget
{
    private const float Scatter = 125,
        JumpHeight = 150;
    private const float JumpSeconds = 0.5f,
        RestSeconds = 0.25f,
        FlightSeconds = 0.5f,
        PulseSeconds = 0.15f;

    public void Spill(MonsterRewardData loot, Widget bag, Action onArrival)
    {
        // Experience is included even at 0, so at least one icon flies and onArrival can run.
        var kinds = Array.FindAll(Enum.GetValues<LootKind>(), kind => kind == LootKind.Exp || loot.AmountOf(kind) > 0);
        foreach (var (i, kind) in kinds.Index())
        {
            var icon = Add(
                Theme.Icon(
                    UIAdvantureRewardGrid.IconOf(kind) ?? loot.Weapon!.IconName,
                    kind == LootKind.Weapon ? 140 : 84
                )
            );

            // Each lands somewhere in its own share of the ground, so that none hides another.
            var share = (i + Dice.Looks.Range(0.3f, 0.7f)) / kinds.Length;
            // With two kinds the first share lies in 0.15 to 0.35, landing at -87.5 to -37.5, and
            // the second lands at 37.5 to 87.5.
            Fly(icon.At(Engine.Anchor.Center), float.Lerp(-Scatter, Scatter, share), bag)
                .OnComplete(onArrival)
                .OnComplete(icon.Destroy);
        }
    }

    public void Clear()
    {
        while (Children is [.., var icon])
            icon.Destroy();
    }

    private Tween Fly(Widget icon, float landingX, Widget bag)
    {
        var speed = GameEntry.Adventure.GameSpeed;
        var flight = icon.Sequence()
            .Then(Move(JumpSeconds, t => new(landingX * t, JumpHeight * float.SinPi(t), 0)).Eased(Ease.InOutSine))
            .Wait(RestSeconds)
            .Then(Move(FlightSeconds, t => Vector3.Lerp(new(landingX, 0, 0), ToLocal(bag.Position), t)).Linear());
        // Scales the whole sequence: 1.25 s at speed 1, 0.625 s at speed 2. An icon in flight
        // keeps the speed it started with.
        flight.TimeScale = speed;
        return flight
            .Unscaled()
            .OnComplete(() =>
            {
                // Icons arrive close together; without this reset a pulse cut short could leave
                // the bag enlarged.
                bag.KillTweens();
                bag.Scaled(1).ScaleTo(1.1f, PulseSeconds / speed).Loops(2, yoyo: true).Unscaled();
            });

        Tween Move(float seconds, Func<float, Vector3> path) =>
            Tween.Value(icon, 0, 1, seconds, t => icon.LocalPosition = path(t));
    }
}
