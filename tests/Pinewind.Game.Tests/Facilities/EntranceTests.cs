/*
 * Checks the registration desks: which desk a newcomer is given, when a desk may finish with a
 * student, how the clerk handles the brush, and which guide marks the first applicant leaves. The
 * queue tests work in an empty school and fill lines with bare nodes, so that nobody joins or
 * leaves unless the test says so. The last test lets a running school act by itself and only waits
 * for its marks.
 */
namespace Pinewind.Game.Tests;

public class EntranceTests
{
    /// <summary>
    /// Equal lines go to the lower index, so 2, 1, 1 gives desk 2. A closed desk is passed over
    /// even when empty, as in the third row, and null comes back when the open desks are full at 5.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 2, 1, 1 }, 2)]
    [InlineData(3, new[] { 0, 0, 0 }, 1)]
    [InlineData(1, new[] { 4, 0, 0 }, 1)]
    [InlineData(2, new[] { 5, 5, 0 }, null)]
    public void A_newcomer_is_sent_to_the_first_open_desk_with_the_shortest_line(int open, int[] waiting, int? expected)
    {
        using var game = GameRig.EmptySchool();
        var hall = game.Map.GetSpecialBuilding(SpecialBuildingID.报名处)!;
        foreach (var (desk, count) in hall.Equipments.Zip(waiting))
        {
            desk.Data.CurLevel = desk.Index <= open ? 1 : 0;
            Fill(desk, count);
        }

        Assert.Equal(expected, hall.GetSpecialEquipment()?.Index);
    }

    [Fact]
    public void A_desk_takes_nobody_in_while_the_changing_room_is_full()
    {
        using var game = GameRig.EmptySchool();
        var desk = game.Map.GetSpecialBuilding(SpecialBuildingID.报名处)!.Equipments[0];
        var booth = game.Map.GetSpecialBuilding(SpecialBuildingID.换衣间)!.Equipments[0];
        var clerk = desk.Node.GetInChildren<RegistrarAnimationEventHandler>()!;
        var (student, money) = (game.NewStudent(), game.Money);
        // With the line for the booth full, the desk has nowhere to send the student on to, so
        // three times its work duration passes without an end.
        Fill(booth, QueueLine.Length);

        desk.GetQueueData(student.Node);
        desk.DoWork(student);
        game.Run(3 * desk.Data.CurDuration);
        Assert.False(student.IsComplete);
        Assert.Same(clerk.BoneRoot, clerk.objBi.Parent);

        // One free slot is enough to release the desk. The fee, the empty desk line and the brush
        // back under the clerk's node are then due within a single work duration.
        booth.DoLeave(booth.QueueDatas[0].objQueuer!);
        game.RunUntil(() => student.IsComplete, desk.Data.CurDuration + 0.2);
        Assert.Equal(desk.Building.Data.CurFee, game.Money - money, 3);
        Assert.Equal(0, desk.QueueCount);
        Assert.Same(clerk.Node, clerk.objBi.Parent);
    }

    /// <summary>While he writes, the brush is upright in his hand, its tip on the page; then it stands on the desk as before.</summary>
    [Fact]
    public void The_registrar_writes_with_the_brush_in_his_hand_and_puts_it_back_where_it_stood()
    {
        // Page is a height in the world; Tip and Top are the brush's ends along its own Y axis.
        const float Page = 1,
            Tip = -0.42f,
            Top = 0.4f;
        using var game = GameRig.EmptySchool();
        var clerk = game
            .Map.GetSpecialBuilding(SpecialBuildingID.报名处)!
            .Equipments[0]
            .Node.GetInChildren<RegistrarAnimationEventHandler>()!;
        var (brush, stand) = (clerk.objBi, clerk.objBi.Position);

        clerk.Anim.Play(ClerkClips.Work);
        for (var moment = 0; moment < 12; moment++)
        {
            game.Run(0.1);
            clerk.Anim.Pose();
            var (tip, top, hand) = (
                brush.ToWorld(new(0, Tip, 0)),
                brush.ToWorld(new(0, Top, 0)),
                clerk.BoneRoot.Position
            );
            Assert.InRange(tip.Y - Page, 0, 0.12f);
            // The Y of a unit vector is the cosine of its tilt, so 0.8 allows the brush to lean
            // about 37 degrees from upright.
            Assert.InRange(Vector3.Normalize(top - tip).Y, 0.8f, 1);
            Assert.InRange(hand.Y, tip.Y + 0.1f, top.Y - 0.1f);
        }

        clerk.Anim.Play(ClerkClips.Idle);
        // No time runs between Play and this check, so the brush must be put back by the change of
        // clip itself.
        Assert.Equal((stand, Quaternion.Identity), (brush.Position, brush.LocalRotation));
    }

    [Fact]
    public void An_applicant_leaves_the_marks_that_the_guide_waits_for_and_comes_out_a_student()
    {
        using var game = GameRig.School();
        string[] marks = ["GuideEvent1", "GuideEvent2", "GuideEvent3", "GuideEvent_New1"];

        // The wait ends as the third mark appears, which is why the fourth must still be unset
        // below.
        game.RunUntil(() => GameEntry.GameData.GetBool(marks[2]), seconds: 120);

        Assert.Equal([true, true, true, false], marks.Select(mark => GameEntry.GameData.GetBool(mark)));
    }

    /// <summary>
    /// Takes slots in the station's line for nodes that carry no student. They hold their slots
    /// until the test calls DoLeave.
    /// </summary>
    private static void Fill(SpecialEquipmentBase station, int count)
    {
        for (var i = 0; i < count; i++)
            station.GetQueueData(new Node());
    }
}
