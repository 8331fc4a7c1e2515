/*
 * Checks how the camera serves requests to visit a building, flies for a guide, follows a node and
 * forgets its plans on a load, and then how a student's speech bubble keeps inside the window and
 * clear of the buttons. xUnit makes a new instance for each test, so the rig and the list of
 * arrivals start fresh, and Dispose ends the rig. Focus adds a name to the list when its flight
 * arrives, so comparing the list shows which requests were served, in what order and how often.
 */
namespace Pinewind.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly GameRig _game = GameRig.School();
    private readonly List<string> _arrivals = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Requests_wait_for_popups_and_are_served_in_order_a_second_apart()
    {
        GameEntry.UI.OpenUI<UISwitchMap>();
        // A hall asked for again keeps its place in the line but takes the newer callback, so
        // "first" replaces "dropped" and still comes before "second". The last request, with a
        // null callback, must not wipe out "first".
        Focus(BuildingID.武器, "dropped");
        Focus(BuildingID.腿法, "second");
        Focus(BuildingID.武器, "first");
        _game.Hall(BuildingID.武器).FocusBuilding(null);
        _game.Run(3);
        // Three seconds would be ample for a flight, so an empty list shows that the popup holds
        // the requests back.
        Assert.Empty(_arrivals);

        _game.DismissPopups();
        _game.RunUntil(() => _arrivals.Count == 1);
        // Still inside the second's pause after the arrival, so the camera must not have left the
        // first hall: it stands within 3 pixels of the window's middle.
        _game.Run(0.9);
        Assert.Equal(
            0,
            Vector2.Distance(Screen.Size / 2, Camera.Main!.WorldToScreen(_game.Hall(BuildingID.武器).Node.Position)),
            3f
        );
        Assert.Equal(CameraManager.FocusSize, Camera.Main.Size);

        _game.Run(2);
        Assert.Equal(["first", "second"], _arrivals);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(1.2)]
    public void A_request_during_a_flight_or_the_pause_after_it_repeats_nothing_and_leaves_touch_on(double delay)
    {
        Focus(BuildingID.武器, "first");
        _game.Run(delay);
        // A flight takes about a second: at 0.2 the camera is still on its way, at 1.2 it has
        // arrived and is pausing before the next request.
        Assert.Equal(delay < 1, GameEntry.Camera.IsFlying);
        Focus(BuildingID.腿法, "second");
        _game.Run(4);

        Assert.Equal(["first", "second"], _arrivals);
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
    }

    [Fact]
    public void A_guide_flies_under_popups_and_its_own_flight_is_not_cut_short()
    {
        GameEntry.UI.OpenUI<UISwitchMap>();
        // The guide flag is what lets flights go on under the open popup. It is still set at the
        // end, which is why touch is expected to be off there.
        GameEntry.Guide.IsInGuide = true;
        GameEntry.Camera.Move2Pos(new(0, 75, 0), () => _arrivals.Add("guide"));
        Focus(BuildingID.武器, "hall");
        _game.Run(2);

        Assert.Equal(["guide", "hall"], _arrivals);
        Assert.False(GameEntry.Camera.IsEnableCameraTouch);
    }

    [Fact]
    public void Following_keeps_the_height_and_leaves_touch_off()
    {
        var target = new Node { LocalPosition = new(10, 4, 20) };
        GameEntry.Camera.FollowObj(target, new(1, 2, 3), size: 12);
        _game.Step();
        GameEntry.Camera.FollowObj(null);
        // Following has been ended, so moving the target to the origin must not drag the camera
        // along on the next step.
        target.LocalPosition = default;
        _game.Step();

        // X and Z are the target's plus the offset, 10 + 1 and 20 + 3. The target's height of 4 is
        // left out: with it Y would be 4 + 2 = 6, not 77.
        Assert.Equal(
            (new(11, 77, 23), 12, false),
            (GameEntry.Camera.Node.Position, Camera.Main!.Size, GameEntry.Camera.IsEnableCameraTouch)
        );
    }

    [Fact]
    public void Loading_a_map_drops_every_plan_without_calling_back()
    {
        // Read before any request, as the place the camera must be back at after the load.
        var start = GameEntry.Camera.Node.Position;
        // One plan of each kind is pending when the map loads: a flight under way, a request in
        // line and a node to follow.
        Focus(BuildingID.武器, "flying");
        Focus(BuildingID.腿法, "waiting");
        GameEntry.Camera.FollowObj(new Node());
        _game.Step();

        _game.Travel(1);
        _game.DismissPopups();
        Assert.Equal(start, GameEntry.Camera.Node.Position);
        Focus(BuildingID.练腰, "new");
        _game.Run(2);

        // The callbacks of the dropped flights must not run even late, so the list holds only what
        // was asked for after the load.
        Assert.Equal(["new"], _arrivals);
        Assert.True(GameEntry.Camera.IsEnableCameraTouch);
    }

    private void Focus(BuildingID hall, string arrival) => _game.Hall(hall).FocusBuilding(() => _arrivals.Add(arrival));

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.99f)]
    public void A_student_at_the_edge_of_the_window_speaks_inside_it(float across)
    {
        var student = StandingStudent();
        var edge = new Vector2(Screen.Size.X * across, Screen.Size.Y / 2);
        // The ground point under a pixel puts the student exactly where the window shows that
        // pixel.
        student.Node.Position = Camera.Main!.ScreenToRay(edge).GroundPoint;

        student.Tips.ShowMsg(Line, 0, isGood: true, isGuide: true);
        _game.Run(0.5);

        Widget speech = student.Tips.Node.GetAllInChildren<Label>().Single(label => label.Text == Line);
        Assert.InRange(speech.ScreenRect.Min.X, 0, Screen.Size.X);
        Assert.InRange(speech.ScreenRect.Max.X, 0, Screen.Size.X);
        // The whole bubble, frame and all, stands in from the edge as the screen's own buttons do, and not against it.
        while (speech.Parent is Widget and not WorldCanvas)
            speech = (Widget)speech.Parent;
        var main = GameEntry.UI.GetUI<UIMain>()!.Root;
        // The Tasks button's distance from the left edge serves as the measure, and half of it is
        // demanded on both sides. With an inset of 20 the bubble must lie between 10 and the width
        // less 10.
        var inset = ((Widget)main.FindDeep("btnTask")!).ScreenRect.Min.X;
        var box = speech.ScreenRect;
        Assert.True(
            box.Min.X >= inset / 2 && box.Max.X <= Screen.Size.X - inset / 2,
            $"The bubble {box} stands against the window's edge, where the buttons stand {inset} px in"
        );
    }

    /// <summary>The Tasks button at the left edge and the Chests button at the right, where queues pass below them.</summary>
    [Theory]
    [InlineData("btnTask")]
    [InlineData("btnAdsReward")]
    public void A_student_under_a_button_of_the_main_screen_speaks_beside_it_and_the_bubble_never_jumps(string button)
    {
        var student = StandingStudent();
        var main = GameEntry.UI.GetUI<UIMain>()!.Root;
        var under = ((Widget)main.FindDeep(button)!).ScreenRect;
        var camera = Camera.Main!;
        Vector2 Spot() => camera.WorldToScreen(student.Node.Position);
        // Where the bubble hangs over its speaker, found in the open middle of the window.
        student.Node.Position = camera.ScreenToRay(Screen.Size / 2).GroundPoint;
        student.Tips.ShowMsg(Line, 0, isGood: true, isGuide: true);
        _game.Run(0.3);
        Widget speech = student.Tips.Node.GetAllInChildren<Label>().Single(label => label.Text == Line);
        while (speech.Parent is Widget and not WorldCanvas)
            speech = (Widget)speech.Parent;
        // The offset on the screen from the speaker to the middle of his bubble. StandAt subtracts
        // it, so a caller names where the bubble would hang and the student is placed to match.
        var lift = speech.ScreenRect.Center - Spot();
        void StandAt(Vector2 bubbleHome) => student.Node.Position = camera.ScreenToRay(bubbleHome - lift).GroundPoint;

        // Said again where it would hang half a button's height off the button's middle, and walked slowly across that
        // middle while the bubble is held up, before it shrinks away.
        const int Steps = 20;
        StandAt(under.Center - new Vector2(0, under.Height / 2));
        student.Tips.ShowMsg(Line, 0, isGood: true, isGuide: true);
        _game.Step();
        // Taken one step after the words are said, while the bubble is still growing.
        var popping = speech.ScreenRect.Center;
        _game.Run(0.3);
        // It takes its place as it pops up, and grows there.
        Assert.Equal(0, Vector2.Distance(popping, speech.ScreenRect.Center), 1f);
        var (was, spotWas) = (speech.ScreenRect, Spot());
        for (var step = 0; step < Steps; step++)
        {
            var box = speech.ScreenRect;
            Assert.True(speech.Alpha == 1 && speech.ActiveInHierarchy, $"The bubble hid at step {step}");
            Assert.InRange(box.Min.X, 0, Screen.Size.X);
            Assert.InRange(box.Max.X, 0, Screen.Size.X);
            // Names are collected rather than a yes or no, so a failure tells which widgets lie
            // over the bubble.
            var covers = main.GetAllInChildren<Widget>()
                .Where(widget => widget.BlocksPointer && widget.ScreenRect.Overlaps(box))
                .Select(widget => widget.Name);
            Assert.Empty(covers);
            // It moves no more than its speaker does: no jump from one side of the button to another.
            var moved = Vector2.Distance(box.Center, was.Center) - Vector2.Distance(Spot(), spotWas);
            Assert.True(moved <= 1, $"The bubble jumped {moved} px at step {step}");

            (was, spotWas) = (box, Spot());
            // Step 0 gives -0.5 of the button's height, where he already stands, and step 19 gives
            // 0.45, so he crosses the middle in moves of a twentieth of its height.
            StandAt(under.Center + new Vector2(0, under.Height * (step / (float)Steps - 0.5f)));
            _game.Step();
        }
    }

    private const string Line = "A line long enough to need a good part of the window";

    /// <summary>A new student with the gate shut behind him, standing where he is put and doing nothing of his own.</summary>
    private Student StandingStudent()
    {
        GameEntry.Npc.StopCreate();
        var student = _game.NewStudent();
        student.StopAllRoutines();
        _game.Run(1);
        return student;
    }
}
