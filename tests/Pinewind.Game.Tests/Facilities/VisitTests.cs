/*
 * Follows visits to the dormitories, the canteen, the sword master and the exam grounds, from
 * reserving a place to its release. GetEquipment both finds a place and holds it, so calling it
 * again shows what is still free. A test then hands the place a student through DoWork, lets the
 * game run, and checks what was paid, shown or given back. The later tests break a bout or an exam
 * off midway, to see that nothing of it lingers.
 */
namespace Pinewind.Game.Tests;

public class VisitTests
{
    [Fact]
    public void A_desk_fills_its_open_dormitories_in_order_and_a_bed_is_held_until_the_bag_is_fetched()
    {
        using var game = GameRig.EmptySchool(() =>
        {
            GameRig.OpenServices(share: 0);
            GameEntry.Data.GetHostelData(HostelID.宿舍2).IsUnlock = false;
        });
        var desk = game.Map.GetDormRegister("宿舍登记处1")!;
        var bed = (Equipment_宿舍床)desk.GetEquipment()!;
        // The second call, inside the assertion, reserves the other dormitory's bed. Both beds are
        // therefore taken from here on, and dormitory 2, being locked, is skipped.
        Assert.Equal([game.Dormitory(1).Beds[0], game.Dormitory(3).Beds[0]], [bed, desk.GetEquipment()]);
        var (student, money) = (game.NewStudent(bed), game.Money);

        bed.DoWork(student);
        game.RunUntil(() => student.IsComplete, seconds: 100);
        var bag = bed.Bag!.Node;
        Assert.Equal(bed.HostelData.FinalFee, game.Money - money, 3);
        // The student has finished and paid, yet the bed is still held, because the bag lies
        // there. Only OnComplete, below, hides the bag and offers the bed again.
        Assert.Null(desk.GetEquipment());
        Assert.Equal((2, 2), (desk.TotalStudentCount, desk.TotalBedCount));

        bed.OnComplete();
        Assert.False(bag.ActiveSelf);
        Assert.Same(bed, desk.GetEquipment());
    }

    [Fact]
    public void Canteen_seats_come_in_pairs_and_are_free_again_when_the_meal_ends()
    {
        using var game = GameRig.EmptySchool(() => GameRig.OpenServices(share: 0));
        var canteen = game.Map.DiningRoom;
        // ToList makes the three calls happen once. A lazy query would reserve further seats
        // whenever it was read again.
        Assert.Equal([1, 2, null], Enumerable.Range(0, 3).Select(_ => canteen.GetEquipment()?.Index).ToList());
        var seat = canteen.Tables[1];
        var student = game.NewStudent(seat);

        seat.DoWork(student);
        Assert.True(seat.objFood.ActiveSelf);
        game.RunUntil(() => student.IsComplete, seconds: 100);

        Assert.False(seat.objFood.ActiveSelf);
        Assert.Equal(seat.EnterPos.Position, student.Node.Position);
        // Seat 1 was reserved above and never released, so the only seat that can come back is
        // this one.
        Assert.Same(seat, canteen.GetEquipment());
    }

    [Fact]
    public void The_master_answers_each_style_and_draws_his_sword_only_against_a_sword()
    {
        using var game = GameRig.EmptySchool();
        HashSet<string> styles = [];
        // The style is not chosen by the test, so bouts are repeated until three different ones
        // have been seen.
        while (styles.Count < 3)
        {
            var place = (Equipment_战神考核)game.Map.MasterField!.GetEquipment()!;
            var student = game.NewStudent(place);
            place.DoWork(student);
            game.Run(4);

            var style = student.Anim.Current!.Name;
            styles.Add(style);
            // The master's clip is the student's clip name with a suffix. Four seconds are enough
            // for the bow to be over and the bout's own clip to play.
            Assert.Equal(($"{style}_导师", style == "剑法对打"), (place.Anim.Current!.Name, place.objJian.ActiveSelf));
            // The place must be free before the next round, or GetEquipment would have none to
            // give.
            game.RunUntil(() => !place.IsUsing, seconds: 100);
            Assert.False(place.objJian.ActiveSelf);
        }
    }

    [Fact]
    public void The_master_is_back_at_his_post_after_each_bout()
    {
        using var game = GameRig.EmptySchool();
        var place = (Equipment_战神考核)game.Map.MasterField!.GetEquipment()!;
        var examiner = place.Anim.Node;
        var post = examiner.Position;
        place.DoWork(game.NewStudent(place));
        game.Run(4);

        // As a bout that carries him about would leave him.
        (examiner.LocalPosition, examiner.LocalRotation) = (new(0.6f, 0, -0.4f), Angles.Yaw(50));
        game.RunUntil(() => !place.IsUsing, seconds: 100);

        Assert.Equal((Vector3.Zero, Quaternion.Identity), (examiner.LocalPosition, examiner.LocalRotation));
        // A local position of zero would also hold if the parent had been moved, so the world
        // position is compared too.
        Assert.Equal(post, examiner.Position);
    }

    [Fact]
    public void A_master_place_whose_student_is_gone_before_the_bow_is_free_again()
    {
        using var game = GameRig.EmptySchool();
        var place = (Equipment_战神考核)game.Map.MasterField!.GetEquipment()!;
        var student = game.NewStudent(place);
        place.DoWork(student);
        // Half a second is still before the bow, so the student vanishes while the place is
        // waiting to begin the bout.
        game.Run(0.5);

        student.RecycleSelf();
        game.Run(2);

        Assert.Equal((false, null, "Idle"), (place.IsUsing, place.CurStudent, place.Anim.Current!.Name));
        Assert.Same(place, game.Map.MasterField.GetEquipment());
    }

    [Theory]
    [InlineData("青云场")]
    [InlineData("战神场")]
    public void An_exam_that_has_only_begun_ends_with_its_map(string arena)
    {
        using var game = GameRig.EmptySchool();
        var place = game.Map.Node.FindDeep(arena)!.Get<ExamGround>()!.GetEquipment()!;
        var student = game.NewStudent(place);
        place.DoWork(student);
        game.Run(0.5);

        GameEntry.GM.LoadMap(1, isLauncher: false);
        // The clip is noted after the new map has loaded. If a step of the old exam were still
        // pending, it would start another clip within the next second.
        var clip = student.Anim.Current;
        game.Run(1);

        Assert.Same(clip, student.Anim.Current);
    }
}
