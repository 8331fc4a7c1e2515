namespace Pinewind.Game;

public enum TestRoomType
{
    腿王,
    天罡,
    震魂,
}

/// <summary>An exam room of the second map. All three share one entrance and one exit.</summary>
public abstract class TestRoomBase(TestRoomType type) : ExamGround(BuildingID.狮吼功, EventID.RefreshTestRoom)
{
    public TestRoomType TestRoomType => type;
    public override string B_ID { get; } = $"{type}考场";

    protected override string DoorID => "考核点";
    protected override bool IsPanelClosed => IsClosed<UITestRoom>();

    protected override ExamTrackData Track(string name) => GameEntry.Data.GetMap2TestRoomData(type + name);
}

/// <summary>A room where a student chooses a station first, and then waits in that station's queue.</summary>
public abstract class StationTestRoom(TestRoomType type) : TestRoomBase(type)
{
    private List<QueuedExamStation> _stations = [];

    protected override bool HasQueue => false;

    public override void Init()
    {
        base.Init();
        _stations = FindSeats<QueuedExamStation>();
    }

    /// <summary>Reserves nothing: the slot is taken afterwards.</summary>
    public override EquipmentBase? GetEquipment() => Stations.LeastBusy(_stations);

    public override QueueData? GetQueueData(Node obj) =>
        obj.Get<Student>()?.CurEquipment is QueuedExamStation station && station.Ground == this
            ? station.GetQueueData(obj)
            : null;
}

public sealed class TestRoom_腿王() : TestRoomBase(TestRoomType.腿王);

public sealed class TestRoom_天罡() : StationTestRoom(TestRoomType.天罡);

public sealed class TestRoom_震魂() : StationTestRoom(TestRoomType.震魂);
