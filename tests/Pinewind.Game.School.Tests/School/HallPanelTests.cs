/*
 * Works the panel of a single training hall: buying levels, seats and pace, reading the lesson
 * list, and watching the student in the preview. Each test gets its own rig from the field
 * initialiser, with money and honour to spend, and gives it back in Dispose. A test taps a hall on
 * the map to open the panel, then taps the panel's buttons and compares labels, hints and
 * animation with the hall's data. Panel is looked up at each use, because closing all popups can
 * replace the object.
 */
namespace Pinewind.Game.Tests;

public sealed class HallPanelTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no purchase carries over from one test to the
    /// next.
    /// </summary>
    private readonly GameRig _game = GameRig.EmptySchool(() =>
        (GameEntry.Data.Money, GameEntry.Data.Honour) = (1e12, 2000)
    );

    private static UIBuilding Panel => GameEntry.UI.GetUI<UIBuilding>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Levels_fill_the_bar_announce_each_skill_once_and_bring_the_next_lesson_into_the_picture()
    {
        var hall = _game.Hall(BuildingID.腿法);
        _game.Tap(hall);
        var (bar, student) = (Panel.Levels, Panel.Preview.AnimView);
        Assert.Equal(hall.Data.AnimClips[0], student.Anim.Current!.Name);

        BuyUpTo(4);
        Assert.Equal(0.3f * bar.LvProgress.Size.X, bar.LvUpVFX.Parent!.LocalPosition.X, tolerance: 0.1);
        // The bar spans ten levels: level 4 fills 0.4 of it, and level 10, checked further down,
        // empties it and starts the second stage with its own clip and equipment.
        Assert.Equal(0.4f, bar.LvProgress.FillAmount);

        BuyUpTo(Panel.Skills[0].Data.UnlockLevel);
        _game.Run(1);
        _game.Tap(GameEntry.UI.GetUI<UINewBuildingSkill>()!.btnClaim);
        _game.Run(1);
        // A change of money after the claim gives the panel a reason to refresh, and the skill
        // must not be announced a second time.
        _game.Money++;
        Assert.Null(GameEntry.UI.GetUI<UINewBuildingSkill>());
        Assert.Equal([false, true, true, true], Panel.Skills.Select(skill => skill.objLocked.ActiveSelf));

        BuyUpTo(10);
        Assert.Equal((0, true), (bar.LvProgress.FillAmount, Panel.StateUpVFX.IsPlaying));
        Assert.Single(_game.Audio.Played, "YX_Up");
        Assert.Equal(hall.Data.AnimClips[1], student.Anim.Current!.Name);
        Assert.True(Panel.Preview.Equipments.Find("腿法/Unlock/Lv2")!.ActiveInHierarchy);

        void BuyUpTo(int level)
        {
            // The number of taps is fixed at the start, so a tap that buys nothing makes a later
            // check fail instead of looping for ever.
            for (var taps = level - hall.Data.CurLevel; taps > 0; taps--)
                _game.Tap(bar.LvUpgrade);
        }
    }

    [Fact]
    public void The_honour_hints_mark_the_next_seat_and_the_next_quarter_until_all_is_bought()
    {
        _game.Tap(_game.Hall(BuildingID.腿法));
        var (seats, pace) = (Panel.Seats, Panel.Pace);

        // Starts at 1 because the first seat is there from the beginning. Single makes sure that
        // the hint on the next seat is the only one lit before it is bought.
        for (var next = 1; next < seats.Seats.Length; next++)
        {
            Assert.Same(seats.Seats[next], seats.Seats.Single(seat => seat.objHonourTips.ActiveSelf));
            _game.Tap(seats.SeatUpgrade);
        }
        foreach (var quarter in pace.objDurationHonourTips)
        {
            Assert.Same(quarter, pace.objDurationHonourTips.Single(hint => hint.ActiveSelf));
            _game.Tap(pace.DurationUpgrade);
        }

        Assert.DoesNotContain(
            pace.objDurationHonourTips.Concat(seats.Seats.Select(seat => seat.objHonourTips)),
            hint => hint.ActiveSelf
        );
        Assert.True(seats.SeatUpgrade.objMaxLv.ActiveSelf && pace.DurationUpgrade.objMaxLv.ActiveSelf);
    }

    [Fact]
    public void The_list_of_lessons_shows_what_each_stage_changes_and_that_the_relay_is_easier()
    {
        _game.Tap(_game.Hall(BuildingID.臂力));
        _game.Tap(Panel.btnInfo);
        _game.Run(1);
        var lessons = Canvas.Main.GetAllInChildren<UIClassroomDetailItem>();

        // Only the two texts in question are kept, so the comparison also shows that each appears
        // once and in this order.
        Assert.Equal(["Difficulty:", "+2"], Shown(lessons[1]).Where(text => text is "Difficulty:" or "+2"));
        Assert.Equal(["Difficulty:", "-16"], Shown(lessons[^1]).Where(text => text is "Difficulty:" or "-16"));
        Assert.DoesNotContain("Difficulty:", Shown(lessons[0]));

        // Hidden labels are left out, as a lesson whose difficulty does not change may still hold
        // the label.
        static List<string> Shown(UIClassroomDetailItem lesson) =>
            lesson
                .Root.GetAllInChildren<Label>()
                .Where(label => label.ActiveInHierarchy)
                .Select(label => label.Text)
                .ToList();
    }

    [Theory]
    [InlineData(BuildingID.腿法, false)]
    [InlineData(BuildingID.轻功, true)]
    public void The_camera_goes_along_with_the_student_only_in_the_second_school(BuildingID hall, bool follows)
    {
        _game.Travel(follows ? 2 : 1);
        _game.DismissPopups();
        _game.Tap(_game.Hall(hall));
        _game.Step();
        var (camera, hip) = (Panel.Preview.Camera.Node, Panel.Preview.Bip001);
        var (cameraWas, hipWas) = (camera.Position, hip.Position);

        // Waits until the student has visibly moved; otherwise a camera that follows and one that
        // stands still would look the same.
        _game.RunUntil(() => Vector3.Distance(hip.Position, hipWas) > 0.02f);

        // Compares how far the camera moved with how far the hip moved in the second school, and
        // with no movement at all in the first.
        Assert.Equal(
            0,
            Vector3.Distance(camera.Position - cameraWas, follows ? hip.Position - hipWas : Vector3.Zero),
            tolerance: 0.001
        );
    }

    [Fact]
    public void The_one_panel_is_hidden_and_reused_and_is_made_anew_after_all_popups_were_closed()
    {
        // The panel is taken before any hall has been tapped, so it must already exist by then.
        var (first, hall) = (Panel, _game.Hall(BuildingID.拳法));
        _game.Tap(hall);
        Assert.Equal(0, Camera.Main!.LayerMask);
        _game.Tap(first.btnClosePanel);
        Assert.True(first.IsHide);
        Assert.False(first.Preview.Node.ActiveInHierarchy);

        _game.Tap(hall);
        Assert.Same(first, Panel);
        // The reused panel must show the clip of the hall just tapped and not a leftover.
        Assert.Equal(hall.Data.CurAnimClip, first.Preview.AnimView.Anim.Current!.Name);
        _game.DismissPopups();
        Assert.True(first.Preview.IsDestroyed);
        Assert.Equal(CameraManager.MapLayers, Camera.Main.LayerMask);

        _game.Tap(hall);
        // Looked up afresh, since closing all popups destroyed the old panel's preview.
        Assert.False(Panel.IsHide);
    }
}
