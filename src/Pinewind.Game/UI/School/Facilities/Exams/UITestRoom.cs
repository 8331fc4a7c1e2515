/*
 * Shows three exam rooms on one sheet, with a tab and a scene for each. Choosing a tab goes
 * through OnTabClick, which shows that room's scene, makes it CurTestRoom and has ExamPanel redraw
 * upgrades and occupancy from it. The number of a TestRoomType serves as the index into tabs,
 * scenes and ranks alike, so all three must keep the same order.
 */
namespace Pinewind.Game;

public sealed class UITestRoomData
{
    public TestRoomBase TestRoom = null!;
}

/// <summary>The second school's three exam rooms, a tab for each.</summary>
public sealed class UITestRoom() : ExamPanel(Theme.Many(3, _ => new UITestRoomItem()))
{
    /// <summary>The rank that each room grants, in the order of <see cref="TestRoomType"/>.</summary>
    private static readonly PowerBookID[] Ranks = [PowerBookID.腿王, PowerBookID.天罡, PowerBookID.震魂];

    private Widget[] _infos = [];
    private Toggle[] _tabs = [];

    public TestRoomBase CurTestRoom { get; private set; } = null!;
    public IReadOnlyList<Toggle> Tabs => _tabs;
    public Label txtAvgSuccessRate { get; } = Theme.Amount().Colored(Theme.Vermilion);

    /// <summary>
    /// Null until OnTabClick has chosen a room, so ExamPanel can't draw its figures before then.
    /// </summary>
    protected override ExamGround Ground => CurTestRoom;

    protected override Widget Build()
    {
        var tabs = Theme.Tabs(out _tabs, [.. Ranks.Select(rank => GameEntry.Data.GetPowerBookData(rank).Name)]);
        // The tabs must exist by now. A TestRoomType without a rank in Ranks would have no tab,
        // and the index would be out of range.
        foreach (var type in Enum.GetValues<TestRoomType>())
            _tabs[(int)type].Changed += isOn => OnTabClick(type, isOn);
        _infos = Array.ConvertAll(Ranks, Info);
        return ExamSheet(
            Texts.考场,
            Theme.Column(tabs, Showroom.Scene(Sprites.Arena_snow, _infos).Growing()).Spaced(8),
            Theme.Heading(Texts.平均通过率, 34),
            txtAvgSuccessRate
        );
    }

    protected override void OnOpen()
    {
        txtAvgSuccessRate.Text = $"{Ranks.Sum(RateOf) / Ranks.Length:0.0}%";
        // The payload only says which tab to open; the room itself is fetched from the map by its
        // type.
        var type = Payload<UITestRoomData>().TestRoom.TestRoomType;
        _tabs[(int)type].SetQuietly(true);
        // Called directly, so the room is chosen and drawn even if its tab was already on from the
        // last opening.
        OnTabClick(type, isOn: true);
    }

    private static int RateOf(PowerBookID rank) => GameEntry.Data.GetAdvancedRate((int)rank - 1);

    private static Widget Info(PowerBookID rank)
    {
        var figure = new HeroView(unit: 160).At(Anchor.Bottom, y: 90);
        figure.Show(GameEntry.Data.GetPowerBookData(rank));
        var tag = Showroom.Tag(Icons.Target, Texts.通过率, out var txtRate).At(Anchor.TopLeft, 24, -24);
        txtRate.Text = $"{RateOf(rank)}%";
        return Theme.Stack(figure, tag).Filling();
    }

    private void OnTabClick(TestRoomType type, bool isOn)
    {
        // The tab that goes off reports a change too, and only the one that comes on should choose
        // the room.
        if (!isOn)
            return;
        _infos.ShowOnly((int)type);
        // Must be set before RefreshItem, which reads the room through Ground.
        CurTestRoom = GameEntry.Map!.GetTestRoom(type)!;
        RefreshItem();
    }
}
