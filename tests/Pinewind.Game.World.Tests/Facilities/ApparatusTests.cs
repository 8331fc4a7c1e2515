/*
 * Checks the seats of the training halls in a running game: which animators, props and effects
 * change at which stage, how the student stands, and what two hall purchases bring up. Lesson
 * tests hand a student to `DoWork` and advance the rig until `IsUsing` falls. Picture tests call
 * `PlayEquipmentAnim` instead, which needs no lesson. `AtStage` prepares a real hall's stage,
 * whereas `Preview` builds a seat by hand with known clips and pieces, so that its tests can name
 * and count them. Stages count from zero and index `objLvs` directly.
 */
using Pinewind.Content;

namespace Pinewind.Game.Tests;

public class ApparatusTests
{
    /// <summary>
    /// How many of a seat's animators play in a lesson, stage by stage: the rest of the apparatus stands still, and has
    /// nothing that the lesson would leave frozen. The last stage of the arm-strength hall is the bucket relay. A still
    /// stage is handed a spare animator of its own, which its lesson must leave alone.
    /// </summary>
    [Theory]
    [InlineData(BuildingID.腿法, "0010100001")]
    [InlineData(BuildingID.练腰, "0000001110")]
    [InlineData(BuildingID.臂力, "000001001")]
    [InlineData(BuildingID.敏捷, "0111111111")]
    [InlineData(BuildingID.腕力, "1010101110")]
    [InlineData(BuildingID.抗击打, "0100111111")]
    [InlineData(BuildingID.拳法, "0000000000")]
    [InlineData(BuildingID.武器, "0000000100")]
    [InlineData(BuildingID.轻功, "0100110101")]
    [InlineData(BuildingID.点穴, "1001011223")]
    [InlineData(BuildingID.暗器, "1111111111")]
    [InlineData(BuildingID.谭腿, "1111111111")]
    [InlineData(BuildingID.内功, "0001111111")]
    [InlineData(BuildingID.狮吼功, "0001111111")]
    public void Only_the_stages_that_a_hall_names_move_its_apparatus(BuildingID id, string playing)
    {
        // One game serves every stage of the row, so each pass builds its own seat and destroys it
        // at the end.
        using var game = GameRig.EmptySchool();
        var seen = "";
        foreach (var stage in Enumerable.Range(0, playing.Length))
        {
            var seat = game.Root.Add(Seats.Build(id, 1)).Get<Apparatus>()!;
            seat.Init(new BareHall(id, stage));
            var spare = new Animator(new Clip("Idle", 100));
            // Each character belongs to the stage at its index: "0010100001" expects movement at
            // stages 2, 4 and 9. Only a '0' stage gets the spare attached, because there it is the
            // one animator that a lesson could start by mistake.
            if (playing[stage] == '0')
                seat.objLvs[stage]!.Add(new Node("Spare").With(spare));
            var student = game.NewStudent(seat);
            seat.DoWork(student);
            // Waits until the student's animation layer rises above zero, then for longer than the
            // acupoint wind-up, so that partners who attack late are already playing when they are
            // inspected.
            game.RunUntil(() => student.Anim.Layer > 0);
            game.Run(Equipment_点穴.WindUp + 0.5);

            Assert.False(spare.IsPlaying, $"{id} played an animator at its still stage {stage}");
            // Inactive nodes are searched too, so an animator that the lesson leaves hidden and
            // stopped still fails the check. The spare is left out, as it must not add to the
            // count.
            var animators = seat.objLvs[stage]!
                .GetAllInChildren<Animator>(includeInactive: true)
                .Where(it => it != spare)
                .ToList();
            Assert.All(animators, animator => Assert.True(animator.IsPlaying, $"{animator.Node} at stage {stage}"));
            // Adding a number to a string appends its digit, so three animators at the last
            // acupoint stage add "3". This lines up with `playing` only while a stage has fewer
            // than ten.
            seen += animators.Count;
            seat.Node.Destroy();
        }
        // Comparing the whole row at once makes a failure show the counts of all stages side by
        // side.
        Assert.Equal(playing, seen);
    }

    [Theory]
    [InlineData(BuildingID.练腰, 9, "objShone", false)]
    [InlineData(BuildingID.抗击打, 2, "objLv3VFX", true)]
    [InlineData(BuildingID.臂力, 6, "Spare", false)]
    [InlineData(BuildingID.武器, 7, "objGongjian", true)]
    public void A_stages_props_change_for_the_exercise_and_change_back(
        BuildingID id,
        int stage,
        string prop,
        bool isSeenInUse
    )
    {
        // The prop is checked three times: at rest, three seconds into the lesson, and after the
        // seat is free. `isSeenInUse` gives the middle state and its opposite the other two, so
        // one flag covers props that appear and props that vanish.
        using var game = AtStage(id, stage);
        var seat = game.Hall(id).GetEquipment()!;
        // The search starts at the stage's own node, so a prop of the same name under another
        // stage can't be picked up.
        var node = seat.objLvs[stage]!.FindDeep(prop)!;
        Assert.Equal(!isSeenInUse, node.ActiveSelf);

        seat.DoWork(game.NewStudent(seat));
        game.Run(3);
        Assert.Equal(isSeenInUse, node.ActiveSelf);

        game.RunUntil(() => !seat.IsUsing, seconds: 100);
        Assert.Equal(!isSeenInUse, node.ActiveSelf);
        // The seat must also let go of its student, or it would still count as taken after the
        // props are back.
        Assert.Null(seat.CurStudent);
    }

    [Fact]
    public void The_sparring_partner_strikes_only_during_the_exercise()
    {
        using var game = AtStage(BuildingID.抗击打, 6);
        var seat = game.Hall(BuildingID.抗击打).GetEquipment()!;
        // The partner is an animator inside the stage's node, separate from the student's own, so
        // his clip has to be started and put back by the seat.
        var partner = seat.objLvs[6]!.GetInChildren<Animator>()!;

        seat.DoWork(game.NewStudent(seat));
        game.Run(3);
        Assert.Equal("木板打背部_陪练员", partner.Current!.Name);

        game.RunUntil(() => !seat.IsUsing, seconds: 100);
        Assert.Equal("待机_陪练员", partner.Current!.Name);
    }

    [Theory]
    [InlineData(BuildingID.腿法, -90)]
    [InlineData(BuildingID.腕力, 0)]
    public void Only_a_legs_lesson_turns_its_student_to_the_aisle_when_the_seat_is_freed(BuildingID id, float yaw)
    {
        using var game = AtStage(id, 0);
        var seat = game.Hall(id).GetEquipment()!;
        var student = game.NewStudent(seat);
        // Neither row expects 45 degrees, so a student who is simply left as he came fails in
        // both.
        student.Node.Rotation = Angles.Yaw(45);

        seat.DoWork(student);
        game.RunUntil(() => !seat.IsUsing, seconds: 100);
        // Reads the yaw from where the rotated forward axis points, which gives an angle in
        // degrees to hold against the row, with a hundredth of a degree allowed for rounding.
        Assert.Equal(yaw, Angles.YawOf(Vector3.Transform(Vector3.UnitZ, student.Node.Rotation)), tolerance: 0.01);
    }

    [Fact]
    public void Buying_the_fist_hall_asks_for_a_rating()
    {
        using var game = GameRig.School(BuildingID.抗击打, mapLevel: 10);
        var hall = game.Hall(BuildingID.拳法);
        // Exactly the price, so the purchase has to succeed with nothing to spare.
        game.Money = hall.UnlockPrice;

        game.Tap(hall);
        game.RunUntil(() => hall.IsUnlock);

        Assert.NotNull(GameEntry.UI.GetUI<UIFiveStar>());
    }

    [Fact]
    public void The_weapons_hall_is_only_offered_by_a_tap()
    {
        using var game = GameRig.School(BuildingID.拳法, mapLevel: 10);
        var hall = game.Hall(BuildingID.武器);
        game.Money = hall.UnlockPrice;

        game.Tap(hall);
        // The panel's appearance is the signal that the tap has been handled; checking earlier
        // would find the hall locked for the wrong reason.
        game.RunUntil(() => GameEntry.UI.GetUI<UIFakeBuild>() is not null);

        // Both halves matter: the hall is still locked, and none of the money, which would have
        // been enough, has been taken.
        Assert.Equal((false, hall.UnlockPrice), (hall.IsUnlock, game.Money));
    }

    [Fact]
    public void The_roar_shatters_the_cups_a_shelf_at_a_time_and_begins_again()
    {
        using var game = GameRig.EmptySchool();
        var seat = Preview(game, new Equipment_狮吼功(), stage: 1);
        var cups = seat.objLvs[1]!.Find("Pieces")!.Children.ToArray();

        // The seconds are steps, not clock times: the checks fall at 1.4, 2.0, 6.2, 9.6, 13.0 and
        // 14.8. Eight of the 24 cups go at a time, and the full count at 13.0 shows that the cycle
        // has begun again.
        foreach (var (seconds, left) in new[] { (1.4, 24), (0.6, 16), (4.2, 8), (3.4, 0), (3.4, 24), (1.8, 16) })
        {
            game.Run(seconds);
            Assert.Equal(left, cups.Count(cup => cup.ActiveSelf));
        }

        // Reset comes while 16 cups are left. Six seconds is well past the 2.0 by which the first
        // shelf had gone, so a shattering that was still scheduled would show here.
        seat.ResetAnim();
        game.Run(6);
        Assert.All(cups, cup => Assert.True(cup.ActiveSelf));
    }

    [Fact]
    public void The_flames_go_out_one_by_one_and_are_all_lit_again_at_once()
    {
        using var game = GameRig.EmptySchool();
        var seat = Preview(game, new Equipment_内功(), stage: 2);
        var flames = seat.objLvs[2]!.Find("Pieces")!.Children.ToArray();

        // Each flame has a twentieth of a second of its own, so a frame either way moves the count by one.
        foreach (
            var (seconds, fewest, most) in new[]
            {
                (3.7, 24, 24),
                (0.6, 12, 14),
                (0.85, 0, 0),
                (0.05, 24, 24),
                (3.7, 24, 24),
                (0.6, 12, 14),
            }
        )
        {
            // The steps add up to 3.7, 4.3, 5.15 and 5.2 seconds, where all flames are back. The
            // last two repeat the first two one cycle later, at 8.9 (5.2 + 3.7) and 9.5 (5.2 +
            // 4.3).
            game.Run(seconds);
            Assert.InRange(flames.Count(flame => flame.ActiveSelf), fewest, most);
        }

        // The reset falls in the middle of a burn-down, with about half the flames out, and no
        // time passes before the check: `ResetAnim` has to relight them within the call.
        seat.ResetAnim();
        Assert.All(flames, flame => Assert.True(flame.ActiveSelf));
    }

    [Theory]
    [InlineData(BuildingID.轻功, 1, 180, -90)]
    [InlineData(BuildingID.轻功, 4, 90, -90)]
    [InlineData(BuildingID.暗器, 5, 180, 180)]
    public void A_temple_student_faces_his_apparatus_by_the_stage_and_some_turn_to_leave(
        BuildingID id,
        int stage,
        float yaw,
        float leavingYaw
    )
    {
        // The stage is set during preparation, and the school is opened far enough for the temple
        // halls to have a seat to give.
        using var game = GameRig.EmptySchool(
            () => GameEntry.Data.GetBuildingData(id).CurState = stage,
            openUpTo: BuildingID.狮吼功
        );
        var seat = game.Hall(id).GetEquipment()!;
        var student = game.NewStudent(seat);

        seat.DoWork(student);
        game.Run(3);
        AssertFacing(yaw);

        game.RunUntil(() => !seat.IsUsing, seconds: 200);
        // A row with two equal angles, such as 180 and 180, expects the student to leave without
        // turning.
        AssertFacing(leavingYaw);

        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped: yaws of 180 and -180 give -1, yet face the same way. A result of 1 means equal.
        void AssertFacing(float expected) =>
            Assert.Equal(1, Math.Abs(Quaternion.Dot(student.Node.Rotation, Angles.Yaw(expected))), tolerance: 1e-4);
    }

    [Fact]
    public void An_effect_repeats_until_a_new_stage_takes_over()
    {
        using var game = GameRig.EmptySchool();
        var seat = Preview(game, new Equipment_暗器(), stage: 3);
        // Both are taken from stage 3 and kept, because the checks after the change are about what
        // the old stage goes on doing.
        var (effect, target) = (seat.objLvs[3]!.Get<ParticleEffect>()!, seat.objLvs[3]!.Get<Animator>()!);

        // After 6.5 seconds an age of 1 means that the effect started afresh at 5.5.
        game.Run(5.5 + 1);
        Assert.Equal(1, effect.Age, tolerance: 0.1);

        // The hall's state must change before the call, since `PlayEquipmentAnim` is given the
        // hall and no stage of its own.
        seat.BelongBuilding.Data.CurState = 5;
        seat.PlayEquipmentAnim(seat.BelongBuilding, game.NewStudent());
        game.Run(6);
        // Left alone, the effect ages from 1 to about 7. Had the old repeat survived, it would
        // have fired 4.5 seconds into this run and left an age near 1.5.
        Assert.True(effect.Age > 6);
        // The old stage's animator must also be back on its resting clip, not caught in the
        // exercise.
        Assert.Equal("Idle", target.Current!.Name);
    }

    /// <summary>
    /// The hall panel has one student for every hall, so each preview stands him at its own apparatus, the acupoint
    /// one too, and not where the hall shown before left him.
    /// </summary>
    [Fact]
    public void Each_preview_stands_the_panels_one_student_at_its_own_apparatus()
    {
        using var game = GameRig.EmptySchool();
        var student = game.NewStudent();
        BuildingID[] halls = [BuildingID.腿法, BuildingID.点穴];
        foreach (var (id, place) in halls.Select((id, place) => (id, place)))
        {
            var seat = game.Root.Add(Seats.Build(id, 1)).Get<Apparatus>()!;
            // The seats stand 20 units apart, so a student who was left at the first one misses
            // the 0.01 tolerance at the second by far.
            seat.Node.LocalPosition = new(20 * place, 0, 0);
            seat.Init(new BareHall(id, 6));

            seat.PlayEquipmentAnim(seat.BelongBuilding, student);
            Assert.InRange(Vector3.Distance(seat.CurActionPos, student.Model.Position), 0, 0.01f);
        }
    }

    /// <summary>
    /// The hall panel's picture moves the apparatus as the lesson does, but leaves the stage's own props as they are at
    /// rest: the stone stays on the bench and the brazier gives no sparks. Only the archery props come out, as in the
    /// lesson, and the spare gear is put away, for the student holds its twin and would stand on it.
    /// </summary>
    [Theory]
    [InlineData(BuildingID.练腰, 9, "objShone", true)]
    [InlineData(BuildingID.抗击打, 2, "objLv3VFX", false)]
    [InlineData(BuildingID.武器, 7, "objGongjian", true)]
    [InlineData(BuildingID.腕力, 9, "Spare", false)]
    [InlineData(BuildingID.狮吼功, 2, "Spare", false)]
    public void The_panels_picture_leaves_a_stages_props_as_they_are_at_rest_but_for_what_the_student_holds(
        BuildingID id,
        int stage,
        string prop,
        bool isSeen
    )
    {
        using var game = GameRig.EmptySchool();
        var seat = game.Root.Add(Seats.Preview(id)).Get<Apparatus>()!;

        // The seat gets neither `Init` nor `DoWork`; the hall and stage reach it only through this
        // call, as in the panel.
        seat.PlayEquipmentAnim(new BareHall(id, stage), game.NewStudent());
        game.Run(3);
        Assert.Equal(isSeen, seat.objLvs[stage]!.FindDeep(prop)!.ActiveSelf);
    }

    /// <summary>The panel's picture leaves its student turned as he was, but for the acupoint one, which stands him at its apparatus.</summary>
    [Theory]
    [InlineData(BuildingID.暗器, 45)]
    [InlineData(BuildingID.内功, 45)]
    [InlineData(BuildingID.点穴, 90)]
    public void Only_the_acupoint_picture_turns_the_panels_student(BuildingID id, float yaw)
    {
        using var game = GameRig.EmptySchool();
        var seat = game.Root.Add(Seats.Preview(id)).Get<Apparatus>()!;
        var student = game.NewStudent();
        // A turned start tells the cases apart: 45 afterwards means that the student was left
        // alone, and 90 that he was placed.
        student.Node.Rotation = Angles.Yaw(45);

        seat.PlayEquipmentAnim(new BareHall(id, 5), student);
        // No time is run in between, so the turn has to happen inside `PlayEquipmentAnim` itself.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(student.Node.Rotation, Angles.Yaw(yaw))), tolerance: 1e-4);
    }

    [Theory]
    [InlineData(false, "Do")]
    [InlineData(true, "待机")]
    public void Partners_wind_up_before_they_attack_unless_the_exercise_ends_first(bool endsEarly, string then)
    {
        using var game = GameRig.EmptySchool();
        var seat = Preview(game, new Equipment_点穴(), stage: 7);
        var partner = seat.objLvs[7]!.Get<Animator>()!;

        // The wind-up ends between the two checks, at 1.3 and 1.6 seconds. A reset at 1.3
        // therefore has to cancel an attack that is already pending, or "Do" would replace the
        // resting clip before the second check.
        game.Run(1.3);
        Assert.Equal("Ready", partner.Current!.Name);
        if (endsEarly)
            seat.ResetAnim();
        game.Run(0.3);
        Assert.Equal(then, partner.Current!.Name);
    }

    /// <summary>
    /// Sets the stage in the rig's preparation callback, so the hall starts at it and the tests
    /// need not carry out a stage change first.
    /// </summary>
    private static GameRig AtStage(BuildingID hall, int stage) =>
        GameRig.EmptySchool(() => GameEntry.Data.GetBuildingData(hall).CurState = stage);

    /// <summary>A bare seat with every kind of part at every stage, posed for a hall that only lends it a stage.</summary>
    private static Apparatus Preview(GameRig game, Apparatus seat, int stage)
    {
        // Every stage gets the same parts: an effect, an animator with the four clips that the
        // tests look for, and 24 pieces, the number from which the cups and flames are counted
        // down.
        var stages = Enumerable.Range(1, Looks.StageCount);
        game.Root.Add(
            new Node()
                .With(seat)
                .With(
                    new Node("EnterPos").With(new PointNode()),
                    new Node("ActionPos").With([.. stages.Select(_ => new Node())]),
                    new Node("Unlock").With([
                        .. stages.Select(n =>
                            new Node($"Lv{n}")
                                .With(
                                    new ParticleEffect(),
                                    new Animator([.. "Idle Ready Do 待机".Split().Select(name => new Clip(name, 1))])
                                )
                                .With(new Node("Pieces").With([.. Enumerable.Range(0, 24).Select(_ => new Node())]))
                        ),
                    ])
                )
        );
        // The same hall is used whatever the seat's type, so its stage must be set before the seat
        // is posed. Tests that change stage later do so through this hall's data.
        var hall = game.Hall(BuildingID.腿法);
        hall.Data.CurState = stage;
        seat.PlayEquipmentAnim(hall, game.NewStudent());
        return seat;
    }
}
