/*
 * Sends newcomers through the gate for as long as the routine started by CreateNpc runs. Each
 * round waits for room under the student cap, brings in one character, then pauses by the
 * enrolment speed. Map 1 gets applicants only; elsewhere DrawNewcomer may bring a trained student
 * instead. Init must have set EnterPos first, and as it also stops the routine, CreateNpc comes
 * after it.
 */
namespace Pinewind.Game;

public sealed partial class NpcManager
{
    private const int GuideVisitorCount = 3;
    private const float ApplicantShare = 70;

    /// <summary>
    /// On the second map some newcomers are trained already. Each row takes the next share of a draw,
    /// and the draw reaches as far as the shares of the halls that are open.
    /// </summary>
    private static readonly (PowerBookID Rank, int HallIndex, float Share, BuildingID Hall)[] TrainedNewcomers =
    [
        (PowerBookID.门生, 8, 30, BuildingID.None),
        (PowerBookID.武师, 9, 5, BuildingID.点穴),
        (PowerBookID.武英, 10, 2.5f, BuildingID.暗器),
        (PowerBookID.战士, 11, 2.5f, BuildingID.谭腿),
    ];

    private Routine? _create;

    public static int MaxStudentCount =>
        Util.Level switch
        {
            DevicePerformanceLevel.Low => 80,
            DevicePerformanceLevel.Mid => 120,
            _ => 150,
        };

    public void CreateNpc()
    {
        // Without this a second call would leave two routines running and double the arrivals.
        StopCreate();
        _create = StartRoutine(Spawn());
    }

    public void StopCreate() => _create?.Stop();

    /// <summary>Brings in the first visitors, who hurry so that the guide need not wait.</summary>
    public void CreateGuideNpc()
    {
        for (var i = 0; i < GuideVisitorCount; i++)
        {
            // The scene must hold way points 引导出生点0 to 引导出生点2, as the result of FindNode is used
            // unchecked.
            var npc = CreateApplicant(GameEntry.Point!.FindNode($"引导出生点{i}")!);
            npc.ChangeSpeed();
            if (i > 0)
                continue;

            npc.Node.Name = "GuideNpc";
            npc.After(3, () => npc.ShowGuideDialog(GameEntry.GM.MapIndex == 1 ? Texts.新手引导_1 : Texts.guide_63));
        }
    }

    private static Npc CreateApplicant(PointNode at)
    {
        var npc = GameEntry.Pool.CreateObj<Npc>(GameEntry.Node.NpcNode);
        npc.Init(at.Position);
        return npc;
    }

    private IEnumerable<Wait> Spawn()
    {
        // Fetched once per routine, while CurSpeed is read anew each round: a speed of 12 gives a
        // wait of 5 seconds.
        var enrolment = GameEntry.Data.GetEnrollmentDataByMapIndex()!;
        while (true)
        {
            if (StudentCount >= MaxStudentCount)
                yield return Wait.Until(() => StudentCount < MaxStudentCount);

            if (GameEntry.GM.MapIndex == 1)
                CreateApplicant(EnterPos);
            else
                DrawNewcomer();
            yield return Wait.Seconds(60 / enrolment.CurSpeed);
        }
    }

    private void DrawNewcomer()
    {
        var trainedShare = TrainedNewcomers
            .Where(row => row.Hall == BuildingID.None || GameEntry.Data.GetBuildingData(row.Hall).IsUnlock)
            .Sum(row => row.Share);
        // Below zero means an applicant. With all halls open the shares add up to 40, so a draw
        // from 0 to 110 becomes -70 to 40.
        var draw = Dice.Rules.Range(0, ApplicantShare + trainedShare) - ApplicantShare;
        if (draw < 0)
        {
            CreateApplicant(EnterPos);
            return;
        }

        foreach (var (rank, hallIndex, share, _) in TrainedNewcomers)
        {
            // The first row to take the rest below zero wins: 32 leaves 2 after the first row and
            // -3 after the second, which gives 武师.
            if ((draw -= share) >= 0)
                continue;

            var student = GameEntry.Pool.CreateObj<Student>(GameEntry.Node.StudentNode);
            student.InitID(rank, false);
            student.Init(EnterPos.Position, hallIndex, false);
            return;
        }
    }
}
