/*
 * Covers the relay stage of the arm-strength hall, where machines make buckets and a student must
 * walk to one before his lesson can finish. `Start` opens the hall with four seats at a given
 * stage, and `ReachRelay` raises a hall that began one stage lower. `SendForBucket` then gives a
 * seat to a student, and `Fetch` walks him to the machine and waits for the end of his lesson.
 */
namespace Pinewind.Game.Tests;

public class BucketRelayTests
{
    [Fact]
    public void Each_machine_makes_a_bucket_for_each_of_its_seats_in_turn_and_serves_one_student_at_a_time()
    {
        using var game = Start(Building_臂力.RelayStage - 1, out var hall);
        ReachRelay(game, hall);

        // A bucket takes the hall's duration plus between 1.3 and 1.5 seconds. Two machines work
        // side by side, so seats 1 and 2 are served in the first round and 3 and 4 in the second.
        game.Run(hall.Duration + 1.3);
        Assert.Empty(SeatsWithBuckets());
        game.Run(0.2);
        Assert.Equal([1, 2], SeatsWithBuckets());
        game.Run(hall.Duration + 1.5);
        Assert.Equal([1, 2, 3, 4], SeatsWithBuckets());

        // A seat whose bucket is on the track goes first.
        hall.Machines[0].Equipments[0].CurBucket = null;
        // Seat 1 has lost its bucket, so its machine offers seat 3, and the other machine offers
        // seat 2. The third call gets null although seats 1 and 4 are free, because both machines
        // are now taken.
        Assert.Equal([3, 2, null], Enumerable.Range(0, 3).Select(_ => hall.GetEquipment()?.Index).ToList());

        IEnumerable<int> SeatsWithBuckets() =>
            hall.Equipments.Cast<Equipment_臂力>().Where(seat => seat.CurBucket is not null).Select(seat => seat.Index);
    }

    [Fact]
    public void A_bucket_is_handed_over_only_when_the_student_has_come_to_the_machine()
    {
        using var game = Start(Building_臂力.RelayStage, out var hall);
        var (seat, student) = SendForBucket(game, hall);

        // The student has a seat but is never sent walking, so even three durations must not
        // finish his turn.
        game.Run(3 * hall.Duration);
        Assert.Same(student, seat.CurStudent);

        Fetch(game, seat, student);
        Assert.False(hall.Machines[0].IsUsing);
    }

    [Fact]
    public void A_latecomer_from_the_stage_before_does_not_strand_the_student_who_has_his_seat_now()
    {
        using var game = Start(Building_臂力.RelayStage - 1, out var hall);
        var latecomer = game.NewStudent(hall.GetEquipment());
        ReachRelay(game, hall);
        var (seat, student) = SendForBucket(game, hall);
        // Guards the setup: the test means nothing unless both students were given the same seat.
        Assert.Same(seat, latecomer.CurEquipment);

        seat.DoWork(latecomer);
        game.RunUntil(() => latecomer.IsComplete || latecomer.IsFail, seconds: 60);

        Fetch(game, seat, student);
    }

    private static GameRig Start(int stage, out Building_臂力 hall)
    {
        var game = GameRig.EmptySchool(() =>
        {
            var data = GameEntry.Data.GetBuildingData(BuildingID.臂力);
            (data.CurState, data.CurSeatCount) = (stage, 4);
        });
        hall = (Building_臂力)game.Hall(BuildingID.臂力);
        return game;
    }

    private static void ReachRelay(GameRig game, Building_臂力 hall)
    {
        hall.Data.CurState = Building_臂力.RelayStage;
        // Changing the number alone does not rebuild the hall; the call starts the change, and the
        // wait ends when the relay's node is shown.
        hall.DoChangeState();
        game.RunUntil(() => hall.objMaxLv!.ActiveSelf);
    }

    private static (Equipment_臂力, Student) SendForBucket(GameRig game, Building_臂力 hall)
    {
        var seat = (Equipment_臂力)hall.GetEquipment()!;
        // The assignment books the seat and also yields the student for the tuple.
        return (seat, seat.CurStudent = game.NewStudent(seat));
    }

    private static void Fetch(GameRig game, Equipment_臂力 seat, Student student)
    {
        var hasArrived = false;
        student.SetPos(seat.BucketPos, PathRange.室内, needStop: true, () => hasArrived = true);
        game.RunUntil(() => student.IsComplete || student.IsFail, seconds: 90);
        // The wait also ends if the lesson finishes or fails without a walk, so arrival is checked
        // separately.
        Assert.True(hasArrived);
    }
}
