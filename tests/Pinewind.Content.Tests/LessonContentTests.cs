/*
 * Runs the drills of each hall through the real lesson and through the hall panel's preview, and
 * checks that student, apparatus, effects and camera agree. A lesson test builds a seat, sends a
 * student to it and follows the exercise until the seat is free again. A preview test shows a
 * BareHall for one stage and advances the rig while it measures clip times or directions.
 * Animators are posed through PoseAll before positions or rotations that depend on them are read.
 * Each test owns its rig, but the stages within a test share it, so previews and seats made per
 * stage are destroyed after use.
 */
using Pinewind.Content;
using Xunit.Abstractions;

namespace Pinewind.Game.Tests;

/// <summary>Every stage of every hall, run by the real rules. A clip that they ask for in vain logs an error, which fails the rig.</summary>
public sealed class LessonContentTests(ITestOutputHelper output)
{
    /// <summary>
    /// The unit of the timing tolerances: AssertInStep allows less than two of these, 0.12 s.
    /// </summary>
    private const float Frame = 0.06f;

    public static TheoryData<BuildingID> Halls => [.. Curriculum.All.Select(curriculum => curriculum.Hall)];

    [Theory]
    [MemberData(nameof(Halls))]
    [Trait("Speed", "Slow")]
    public void Every_exercise_runs_on_its_apparatus_with_the_ring_overhead(BuildingID id)
    {
        using var game = GameRig.EmptySchool();
        // The last stage of the arm-strength hall is the bucket relay, which leaves its seat and has tests of its own.
        foreach (var (stage, drill) in Curriculum.Of(id).Drills.SkipLast(id == BuildingID.臂力 ? 1 : 0).Index())
        {
            // Ten long lessons outlast the idle minutes after which the game would doze off.
            game.KeepAwake();
            var seat = game.Root.Add(Seats.Build(id, 1)).Get<Apparatus>()!;
            seat.Init(new BareHall(id, stage));
            var student = game.NewStudent(seat);
            // The ring's resting place is noted before work begins, to be compared once the lesson
            // is over.
            var (home, look) = (student.Tips.Node.LocalPosition, seat.objLvs[stage]!);
            // Only a drill with RoundsPerEffect has an effect to follow. For the others this stays
            // null and the effect checks are passed over.
            var replayed = drill.RoundsPerEffect is null ? null : look.Find("Apparatus")!.Get<ParticleEffect>();

            seat.DoWork(student);
            // The clip need not start with DoWork. A layer above 0 shows that a hall's clip has
            // taken over, as each hall's clips lie on the layer of its record's index.
            game.RunUntil(() => student.Anim.Layer > 0);
            // The clip running at this moment may have a longer name that begins with the drill's,
            // so a prefix is enough here.
            Assert.StartsWith(drill.Name, student.Anim.Current!.Name);
            for (var second = 0; second < 14; second++)
            {
                // The effect is first checked when second is 3, after four seconds have run, which
                // leaves it time to start.
                game.Run(1);
                PoseAll(student.Node, look);
                if (second > 2 && replayed is not null)
                    Assert.True(replayed.IsPlaying, drill.Name);
            }

            // Whatever yaw the hall gave the student, the body is where the drill has it.
            var head = Vector3.Transform(
                drill.Motion.At(student.Anim.ClipTime)[Bone.Head].Position,
                Angles.Yaw(drill.Yaw)
            );
            // The expected head comes from drill.Motion, which describes only the clip of exactly
            // this name. The motion's ground is the mat's top, so Mats.Height is added before
            // comparing.
            if (student.Anim.Current.Name == drill.Name)
                Assert.InRange(
                    Vector3.Distance(head with { Y = head.Y + Mats.Height }, student.Head.Position),
                    0,
                    0.01f
                );
            game.RunUntil(() => RingIsOverHead(student), seconds: 1.5);

            // A failed try is followed by a second one.
            game.RunUntil(() => seat.CurStudent is null, seconds: 2 * seat.BelongBuilding.Data.CurDuration + 20);
            // The apparatus is posed once more after the student has left, then ring and effect
            // must be back at rest. A drill without an effect counts as not playing.
            PoseAll(look);
            Assert.Equal(home, student.Tips.Node.LocalPosition);
            Assert.False(replayed?.IsPlaying ?? false);
            // The next stage builds its own seat, so the old one must not stay in the shared rig.
            seat.Node.Destroy();
        }
    }

    [Theory]
    [MemberData(nameof(Halls))]
    [Trait("Speed", "Slow")]
    public void Every_preview_plays_and_keeps_its_apparatus_in_step_for_minutes(BuildingID id)
    {
        using var game = GameRig.Managers();
        // One preview serves all the stages, so changing from one drill to the next is exercised
        // as well.
        var preview = game.Root.Add(game.Runtime.Assets.Make<Node>(nameof(HallPreview))).Get<HallPreview>()!;
        var student = preview.AnimView.Anim;
        foreach (var (stage, drill) in Curriculum.Of(id).Drills.Index())
        {
            preview.Show(new BareHall(id, stage));
            // A hundred seconds span many rounds, so a small error in each round adds up to a lag
            // that can be seen.
            game.Run(100);
            // Stages count from 0 and the nodes from 1: stage 0 is found under Lv1.
            var look = preview.Equipments.Find($"{id}/Unlock/Lv{stage + 1}/Apparatus")!;
            PoseAll(preview.Node);

            Assert.Equal((drill.Name, true), (student.Current!.Name, student.IsPlaying));
            // A part's clip starts after the student's wind-up, so WindUp is added to bring both
            // times to the same origin.
            foreach (var part in look.GetAllInChildren<Animator>())
                AssertInStep(drill, part.ClipTime + drill.WindUp, student.ClipTime);
            // Effects whose cues all begin with a streaming emitter are left out. All is true of
            // an empty list, so a drill without cues is left out too.
            if (look.Get<ParticleEffect>() is { } effect && !drill.Cues.All(cue => cue.Emitters[0].Stream))
            {
                // An effect restarts after RoundsPerEffect rounds: with a motion of 3 s and 2
                // rounds, its age may reach 6 s plus one Frame.
                Assert.InRange(effect.Age, 0, drill.Motion.Length * drill.RoundsPerEffect!.Value + Frame);
                AssertInStep(drill, effect.Age, student.ClipTime);
            }
        }
    }

    /// <summary>
    /// Picks halls by the numeric order of BuildingID, so a hall's place in that enum decides
    /// whether it is tested here.
    /// </summary>
    public static TheoryData<BuildingID> SecondMapHalls =>
        [.. Curriculum.All.Select(curriculum => curriculum.Hall).Where(hall => hall >= BuildingID.轻功)];

    [Theory]
    [MemberData(nameof(SecondMapHalls))]
    public void In_the_temple_the_preview_keeps_the_apparatus_in_the_picture_through_every_leap(BuildingID id)
    {
        const int Moments = 30;
        using var game = GameRig.Managers();
        // Set before the preview is made and shown, so that both happen on the second map.
        GameEntry.GM.MapIndex = 2;
        var preview = game.Root.Add(game.Runtime.Assets.Make<Node>(nameof(HallPreview))).Get<HallPreview>()!;
        foreach (var (stage, drill) in Curriculum.Of(id).Drills.Index())
        {
            preview.Show(new BareHall(id, stage));
            var look = preview.Equipments.Find($"{id}/Unlock/Lv{stage + 1}/Apparatus")!;
            for (var moment = 0; moment < Moments; moment++)
            {
                game.Run(drill.Motion.Length / Moments);
                var camera = preview.Camera;
                // Moves the apparatus into the camera's own axes: the conjugate of a unit rotation
                // is its inverse. X is then the distance sideways from the picture's middle and Y
                // the distance upwards. Only the node's position is judged, not the extent of its
                // mesh.
                var seen = Vector3.Transform(
                    look.Position - camera.Node.Position,
                    Quaternion.Conjugate(camera.Node.Rotation)
                );
                Assert.True(
                    Math.Abs(seen.X) < camera.Size && Math.Abs(seen.Y) < camera.Size,
                    $"{drill.Name}: the apparatus is {seen} from the middle of a picture {camera.Size} high"
                );
            }
        }
    }

    /// <summary>A leg sweep goes all the way round, and a backbend is seen from the side that its face is on.</summary>
    [Theory]
    [InlineData(BuildingID.腿法, 4, 0.2f)]
    [InlineData(BuildingID.练腰, 5, 0)]
    [InlineData(BuildingID.练腰, 8, 0)]
    public void The_preview_turns_a_students_back_to_the_player_for_a_moment_at_most(
        BuildingID id,
        int stage,
        float mostSeconds
    )
    {
        using var game = GameRig.Managers();
        var (longest, step) = LongestBackView(game, id, stage);
        // Time is counted in whole frames, so one step is allowed on top. With a limit of 0, a
        // single frame of back view still passes.
        Assert.True(
            longest <= mostSeconds + step,
            $"{Curriculum.Of(id).Drills[stage].Name} shows the student's back for {longest} s."
        );
    }

    /// <summary>No preview dwells on a student's back: a turn away goes past it quickly.</summary>
    [Theory]
    [MemberData(nameof(Halls))]
    public void No_preview_shows_a_students_back_for_long(BuildingID id)
    {
        const float MostSeconds = 0.4f;
        using var game = GameRig.Managers();
        // ToList measures every stage before anything is asserted, so the table below is written
        // in full even when a drill fails.
        var backs = Curriculum
            .Of(id)
            .Drills.Select((drill, stage) => (Drill: drill, Stage: stage, Back: LongestBackView(game, id, stage)))
            .ToList();
        foreach (var (drill, stage, (longest, _)) in backs)
            output.WriteLine($"{id}\t{stage + 1}\t{drill.Name}\t{longest:0.00} s");
        Assert.All(
            backs,
            each =>
                Assert.True(
                    each.Back.Longest <= MostSeconds + each.Back.Step,
                    $"{each.Drill.Name} shows the student's back for {each.Back.Longest:0.00} s."
                )
        );
    }

    /// <summary>
    /// The longest time in a round of the hall panel's picture for which the student's face is turned from its camera,
    /// and the step by which it was measured: one frame, for the rig cannot run less.
    /// </summary>
    private static (float Longest, float Step) LongestBackView(GameRig game, BuildingID id, int stage)
    {
        // A cosine: the face counts as seen while it is within about 80 degrees of looking
        // straight at the camera. A pure side view therefore counts as turned away.
        const float Seen = 0.17f;
        var preview = game.Root.Add(game.Runtime.Assets.Make<Node>(nameof(HallPreview))).Get<HallPreview>()!;
        var (drill, student) = (Curriculum.Of(id).Drills[stage], preview.AnimView);
        preview.Show(new BareHall(id, stage));
        var (step, away, longest) = (game.Options.FrameSeconds, 0f, 0f);
        // Two rounds are run so that a turn that starts at the end of one round and goes on into
        // the next is timed as one stretch.
        for (var moment = 0; moment < 2 * drill.Motion.Length / step; moment++)
        {
            game.Step();
            PoseAll(preview.Node);
            var face = Vector3.Transform(Vector3.UnitZ, student.Head.Rotation);
            var ahead = Vector3.Transform(Vector3.UnitZ, preview.Camera.Node.Rotation);
            // Face and camera direction give -1 when the student looks into the camera and 1 when
            // he looks away. One seen frame resets the count, so separate glances away are not
            // added together.
            away = Vector3.Dot(face, ahead) > -Seen ? away + step : 0;
            longest = Math.Max(longest, away);
        }
        // Callers measure several stages in one rig, and each call makes a preview of its own.
        preview.Node.Destroy();
        return (longest, step);
    }

    private static void AssertInStep(Drill drill, float time, float studentTime)
    {
        // The remainder is taken to the nearest whole round, so times on either side of the join
        // stay close. For a 4 s motion, 3.95 against 0.05 gives -0.1, not 3.9.
        var lag = MathF.IEEERemainder(time - studentTime, drill.Motion.Length);
        Assert.True(Math.Abs(lag) < 2 * Frame, $"{drill.Name} is {lag} s out of step.");
    }

    private static bool RingIsOverHead(Student student)
    {
        // The ring must be more than 1 above the head and less than 0.1 from it horizontally.
        var offset = student.Tips.Node.Position - student.Head.Position;
        return offset.Y > 1 && (offset with { Y = 0 }).Length() < 0.1f;
    }

    private static void PoseAll(params Node[] roots)
    {
        foreach (var animator in roots.SelectMany(root => root.GetAllInChildren<Animator>()))
            animator.Pose();
    }
}
