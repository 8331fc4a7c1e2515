namespace Pinewind.Workbench;

/// <summary>A school with everything bought, whose gate opens and shuts to keep a given number of students inside.</summary>
internal sealed class BusySchool : IDisposable
{
    public const int Crowd = 80;
    public const float DisplayFrame = 1 / 60f;

    /// <summary>Long enough for the students to spread over all the halls, and for the code to be optimised.</summary>
    private const float WarmUpSeconds = 480;

    private const double SlackPerStudentSecond = 0.02;

    private readonly int _students;
    private bool _isGateOpen;
    private double _slack;

    public BusySchool(int map, int students, RigOptions? options = null)
    {
        _students = students;
        Game = Build(map, options);
        MeetEveryRank();
        Game.SendEverybodyHome();
        for (var time = 0f; time < WarmUpSeconds; time += Game.Options.FrameSeconds)
            Step(Game.Options.FrameSeconds);
        Game.DismissPopups();
    }

    public GameRig Game { get; }

    public static GameRig Build(int map, RigOptions? options = null) =>
        GameRig.School(map == 1 ? BuildingID.武器 : BuildingID.狮吼功, mapLevel: 10, () => GameRig.BuildUp(1), options);

    /// <summary>
    /// A school this full has long had students of every rank, so the measured minutes are not covered by the reveal
    /// of a hero met for the first time: that is a panel's opening, measured with the others.
    /// </summary>
    private static void MeetEveryRank()
    {
        foreach (var rank in Enum.GetValues<PowerBookID>().Skip(1))
            GameEntry.Data.GetPowerBookData(rank).IsUnlock = true;
    }

    public void Step(float seconds)
    {
        // Applicants on their way in will be students, but students also leave while the gate is shut, so a gate that
        // counts both may keep too few or too many: the difference, built up over time, moves the gate.
        var students = GameEntry.Npc.StudentCount;
        _slack += (_students - students) * seconds * SlackPerStudentSecond;
        var hasRoom = students + GameEntry.Node.NpcNode.Children.Length < _students + _slack;
        if (hasRoom && !_isGateOpen)
            GameEntry.Npc.CreateNpc();
        else if (!hasRoom)
            GameEntry.Npc.StopCreate();
        _isGateOpen = hasRoom;
        Game.StepBy(seconds);
    }

    public void Dispose() => Game.Dispose();
}
