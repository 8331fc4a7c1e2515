/*
 * Carries a student through a shopping trip: a roll decides whether to go, a shop is drawn into
 * Building, a browsing spot is put in Student.ShopActionPos, and the student browses until the
 * shop's duration is over. The tasks hand their results on through those two members, so the spot
 * can be asked for only after the shop is set, and browsing needs both.
 */
namespace Pinewind.Game;

/// <summary>Five students in nine go shopping, whatever else has happened to them.</summary>
public sealed class CheckNeedShopping : CharacterTask
{
    protected override Status OnUpdate()
    {
        if (Dice.Rules.Range(0, 9) >= 5)
            return Status.Failure;

        Student.CheerUp();
        return Status.Success;
    }
}

/// <summary>Draws an open shop that the student has not been to.</summary>
public sealed class SetTargetShopRoom : CharacterTask
{
    private const int MostShops = 4;

    protected override Status OnUpdate()
    {
        var (used, shops) = (Student.UsedShopRooms, GameEntry.Map!.ShopRooms);
        // Cleared first, so a failed draw doesn't leave an earlier target behind.
        Building = null!;
        // Shops that aren't unlocked are entered as used, which keeps them out of the draw and
        // counts them towards the limit.
        used.AddRange([.. shops.Where(shop => !shop.IsUnlock).Except(used)]);
        // Past this check fewer shops are used than exist, so the pick has at least one candidate.
        if (used.Count >= Math.Min(MostShops, shops.Count))
            return Status.Failure;

        used.Add(Dice.Rules.Pick([.. shops.Except(used)]));
        Building = used[^1];
        return Status.Success;
    }
}

/// <summary>Takes a free browsing spot.</summary>
public sealed class GetShopRoomItem : CharacterTask
{
    protected override Status OnUpdate() =>
        SuccessIf((Student.ShopActionPos = ((ShopRoomBase)Building).GetActionPos(Ai.Node)) is not null);
}

/// <summary>Browses for the shop's duration, drifting from display to display.</summary>
public sealed class Go2ShopRoomEventPos : CharacterTask
{
    private const float LookSeconds = 2;

    private bool _isComplete;
    private Routine? _drifting;

    protected override void OnStart()
    {
        _isComplete = false;
        // The shopping time and the drifting start on arrival, so the walk there doesn't count.
        WalkToSpot(() =>
        {
            Student.DoShopping(Building.Duration, () => _isComplete = true);
            _drifting = Ai.StartRoutine(Drift());
        });
    }

    protected override Status OnUpdate()
    {
        if (!_isComplete)
            return Status.Running;

        // The routine is stopped before the spot is released, or it could go on to take another.
        _drifting?.Stop();
        Student.ShopActionPos!.ObjTarget = null;
        return Status.Success;
    }

    /// <summary>
    /// Has no end of its own; OnUpdate stops it.
    /// </summary>
    private IEnumerable<Wait> Drift()
    {
        while (true)
        {
            yield return Wait.Seconds(LookSeconds);
            // The next spot is obtained before the old one is released; if there is none, the
            // student stays and asks again after LookSeconds.
            if (((ShopRoomBase)Building).GetActionPos(Ai.Node) is not { } next)
                continue;

            Student.ShopActionPos!.ObjTarget = null;
            Student.ShopActionPos = next;
            // No callback is passed, as that would start the shopping again.
            WalkToSpot();
            yield return Wait.Until(() => Ai.IsReach);
        }
    }

    private void WalkToSpot(Action? onReach = null)
    {
        // Kept in a local, so the turn on arrival matches the spot walked to.
        var spot = Student.ShopActionPos!.Pos;
        Ai.SetPos(
            spot.Position,
            PathRange.室内,
            needStop: true,
            () =>
            {
                Ai.Turn(spot.Euler + new Vector3(0, 90, 0));
                onReach?.Invoke();
            }
        );
    }
}
