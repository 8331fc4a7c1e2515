namespace Pinewind.Game;

/// <summary>Makes buckets one at a time for the seats it serves, and hands them to one student at a time.</summary>
public sealed class BucketMachine : Behaviour
{
    private const int TrackPoints = 4;
    private const float FinishingSeconds = 1.4f;

    private Animator _anim = null!;
    private HeadTips _tips = null!;
    private int _pickUpCorner;

    public required int Index { get; init; }
    public required ParticleEffect VFX { get; init; }

    /// <summary>A student has been given one of its seats and has not taken his bucket yet.</summary>
    public bool IsUsing { get; set; }
    public bool IsCreating { get; private set; }

    /// <summary>The corners of the track; the last is where buckets appear.</summary>
    public Vector3[] Path { get; private set; } = [];
    public List<Equipment_臂力> Equipments { get; } = [];
    public BuildingBase BelongBuilding { get; private set; } = null!;

    public void Init(BuildingBase building)
    {
        BelongBuilding = building;
        _anim = Node.GetInChildren<Animator>(includeInactive: true)!;
        _tips = Node.GetInChildren<HeadTips>(includeInactive: true)!;
        Path = [.. Enumerable.Range(1, TrackPoints).Select(corner => Point($"路径{corner}")), Point("出现点")];
        var pickUp = Equipments[0].BucketPos.Position;
        _pickUpCorner = Path.Index().MinBy(corner => Vector3.Distance(corner.Item, pickUp)).Index;
        Check();

        Vector3 Point(string name) => building.Node.Find($"Points/木桶{Index}{name}")!.Position;
    }

    public void Check()
    {
        if (IsCreating || Equipments.Find(seat => seat.IsUnlock && seat.CurBucket is null) is not { } seat)
            return;

        // In the relay the machine, not the seat, keeps a student's claim.
        (IsCreating, seat.IsUsing) = (true, false);
        StartRoutine(WaitAnimOver(seat));
    }

    internal void OnBucketAt(BucketItem bucket, int corner)
    {
        if (corner != _pickUpCorner || Equipments.Find(seat => seat.IsWaitingForBucket) is not { } taker)
            return;

        // Whichever bucket comes by is the one seen to be taken, so its seat gets the taker's in exchange.
        Equipments.Find(seat => seat.CurBucket == bucket)!.CurBucket = taker.CurBucket;
        taker.CurBucket = bucket;
        taker.HandOverBucket();
        IsUsing = false;
        Check();
    }

    private IEnumerable<Wait> WaitAnimOver(Equipment_臂力 seat)
    {
        _tips.ShowProgress(BelongBuilding.Duration, null, isRetry: false);
        yield return Wait.Seconds(BelongBuilding.Duration);
        _anim.Play("Play");
        VFX.Play();
        yield return Wait.Seconds(FinishingSeconds);
        _anim.Play("Idle");
        IsCreating = false;
        seat.CreateBucket().Init(this);
        Check();
    }
}
