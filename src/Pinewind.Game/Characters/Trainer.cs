namespace Pinewind.Game;

/// <summary>The instructor who strolls about a hall.</summary>
public sealed class Trainer : AIComponent
{
    private const float RestSeconds = 5;

    private Routine? _patrol;

    /// <summary>It has the clips "idle1" up to this number.</summary>
    public int IdleAnimCount { get; init; } = 1;
    public Vector3 IdleEulerAngle { get; init; }

    /// <summary>The hire that replaces a regular trainer.</summary>
    public OfficeID OfficeID { get; init; }
    public bool IsEpic { get; init; }

    public BuildingBase Building { get; private set; } = null!;
    public int CurSeekIndex { get; private set; }

    public override void OnCreate(string poolName) => Enlist(poolName);

    /// <summary>Starts work in its hall, unless a better trainer has been hired.</summary>
    public void Init(BuildingBase hall)
    {
        if (!IsEpic && GameEntry.Data.GetOfficeData(OfficeID).CurLevel > 0)
        {
            Node.SetActive(false);
            return;
        }

        Employ(hall);
        PlaceAt(hall.SeekPos[0].Position);
        StartPatrol();
    }

    /// <summary>Walks from where it stands in the office to its hall.</summary>
    public void InitEpic(BuildingBase hall)
    {
        Employ(hall);
        PlaceAt(Node.Position);
        SetPos(GameEntry.Map!.Office.ExitPos, PathRange.室内, needStop: false, CrossTheSchool);

        void CrossTheSchool() => SetPos(hall.EnterPos, PathRange.室外, needStop: false, EnterTheHall);

        void EnterTheHall() => SetPos(hall.SeekPos[0], PathRange.室内, needStop: true, StartPatrol);
    }

    private void Employ(BuildingBase hall)
    {
        OnCreate(nameof(Trainer));
        (Building, CurSeekIndex) = (hall, 0);
        PickIdle();
    }

    private void PickIdle() => Idle = "idle" + Dice.Looks.Range(1, IdleAnimCount + 1);

    private void StartPatrol()
    {
        PlayAnim(Idle);
        Turn(IdleEulerAngle);
        _patrol?.Stop();
        _patrol = StartRoutine(Patrol());
    }

    private IEnumerable<Wait> Patrol()
    {
        var points = Building.SeekPos;
        while (points.Count > 1)
        {
            yield return Wait.Seconds(RestSeconds);
            CurSeekIndex = (CurSeekIndex + Dice.Looks.Range(1, points.Count)) % points.Count;
            PickIdle();
            SetPos(points[CurSeekIndex], PathRange.室内, needStop: true, () => Turn(IdleEulerAngle));
            yield return Wait.Seconds(Dice.Looks.Range(1f, 4f));
        }
    }
}
