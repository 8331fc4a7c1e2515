/*
 * Pictures the halls' exercises in three ways. Lesson shows one student on one seat at the peak of
 * a drill, and Strip shows the same pair as a film; both set the pair going through Begin. Film
 * draws a whole motion in a single picture by lining up copies of a scene and starting each after
 * a different delay, and Buckets and Exam use it for clips that belong to no drill. AtWork instead
 * runs a real school and sends students to the seats of one hall.
 */
using Pinewind.Content;
using Pinewind.Game;
using static Pinewind.Workbench.PeopleShots;

namespace Pinewind.Workbench;

/// <summary>Every hall's stages in mid-exercise: alone, as strips of film, and in the running school.</summary>
internal sealed class DrillShots : IShotSource
{
    /// <summary>
    /// The number of copies in a film; their delays and the distance of the view are worked out
    /// from it too.
    /// </summary>
    private const int Frames = 7;

    /// <summary>Seconds for the puff over a new seat to clear.</summary>
    private const float Settling = 2;

    /// <summary>
    /// In the running school, 臂力 and the halls from 轻功 on are shown at stage 9, and the others at
    /// the stage that equals their layer.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            .. from hall in Curriculum.All
            from stage in Enumerable.Range(0, hall.Drills.Length)
            from shot in new[] { Lesson(hall, stage), Strip(hall, stage) }
            select shot,
            .. Curriculum.All.Select(hall =>
                AtWork(hall.Hall, stage: hall.Hall is BuildingID.臂力 or >= BuildingID.轻功 ? 9 : hall.Layer)
            ),
            Buckets("泼水", student => student.PushWaterVFX),
            Buckets("提水失败", student => student.WaterVFX),
            Exam("天罡考试", () => [Facing(Staff.Examiner(3))]),
            // The phantoms stand all round the student, and would crowd into the next moment at the usual spacing.
            Exam("震魂考试", () => [.. Staff.Phantoms().Select(phantom => phantom.Parent!)], reach: 1.35f),
        ];

    /// <summary>
    /// The motion starts at once and runs some whole rounds before the peak, so the student is in
    /// the same pose as at the first peak, but with the puff gone.
    /// </summary>
    private static NodeShot Lesson(Curriculum hall, int stage)
    {
        var drill = hall.Drills[stage];
        return new($"drills-{hall.Layer}/{stage + 1:00} {drill.Name}", () => Seat(hall))
        {
            Size = new(380, 440),
            Ground = Paving,
            View = (new(0, 1.7f, 0), 3.05f),
            Seconds = drill.Peak + WholeRounds(drill),
            Then = node => Begin(node, hall, stage),
        };
    }

    private static NodeShot Strip(Curriculum hall, int stage)
    {
        var drill = hall.Drills[stage];
        return Film(
            $"film-{hall.Layer}/{stage + 1:00} {drill.Name}",
            drill.Motion.Length,
            () => Seat(hall),
            node => Begin(node, hall, stage),
            WholeRounds(drill)
        );
    }

    /// <summary>
    /// The ending must be the name of a student clip, as its length sets the length of the film.
    /// The splash is a function because each copy has a student, and so an effect, of its own.
    /// </summary>
    private static NodeShot Buckets(string ending, Func<Student, ParticleEffect> splash) =>
        Film(
            $"film-others/{ending}",
            StudentClips.All.Find(ending)!.Length,
            PeopleTemplates.NewStudent,
            node =>
            {
                var student = node.Get<Student>()!;
                Array.ForEach(student.MuTong, bucket => bucket.SetActive(true));
                student.PlayAnim(ending);
                // The splash is not part of the clip, so it is timed separately from the clip's
                // start.
                student.After(Student.SplashDelay, splash(student).Play);
            }
        );

    private static NodeShot Exam(string clip, Func<Node[]> examiners, float reach = 1) =>
        Film(
            $"film-others/{clip}",
            StudentClips.All.Find(clip)!.Length,
            () =>
                new Node { LocalEuler = new(0, 90, 0) }.With([
                    Figure.Of(Ranks.Outfits[7], StudentClips.All),
                    .. examiners(),
                ]),
            node =>
            {
                // The student is the first child of the scene, so the first animator found is his
                // and plays the exam clip; the examiners' play "Do". Placing an examiner before
                // him would swap the parts.
                foreach (var (i, animator) in node.GetAllInChildren<Animator>().Index())
                    animator.Play(i == 0 ? clip : "Do");
            },
            reach: reach
        );

    /// <summary>
    /// Two units in front of the student and turned half round, so that the two look at each other.
    /// </summary>
    private static Node Facing(Node examiner) =>
        new Node { LocalPosition = new(0, 0, 2), LocalEuler = new(0, 180, 0) }.With(examiner);

    /// <summary>Evenly spaced moments of a scene, from left to right: copies of it, each begun a little earlier than the last.</summary>
    /// <param name="reach">How much wider than one figure the scene is: the copies stand that much further apart, seen from further off.</param>
    private static NodeShot Film(
        string name,
        float length,
        Func<Node> make,
        Action<Node> begin,
        float leadIn = 0,
        float reach = 1
    ) =>
        new(name, () => Lined(Frames, [.. Enumerable.Range(0, Frames).Select(_ => make())], spacing: 2 * reach))
        {
            // The picture's size is the same for every film, so a wider scene is fitted in by
            // distance: reach 1 puts the copies 2 apart and the view at 2.6 * 6 = 15.6, reach 1.35
            // makes that 2.7 and 21.06.
            Size = new(1680, 300),
            Ground = Paving,
            View = (Shapes.Around(228, 2.6f * reach * (Frames - 1)) with { Y = 1.7f * reach }, 3.25f * reach),
            Seconds = leadIn + length,
            Then = node =>
            {
                for (var i = 0; i < Frames; i++)
                {
                    var copy = node.Children[i];
                    // Each copy is caught in the middle of its seventh of the motion. With a
                    // length of 1.4 the first waits 1.3 seconds and the last 0.1, so when the
                    // picture is taken they are 0.1 and 1.3 into the clip, beyond any lead-in.
                    copy.GetInChildren<Animator>()!.After(length * (1 - (i + 0.5f) / Frames), () => begin(copy));
                }
            },
        };

    /// <summary>
    /// The least number of full rounds that lasts as long as Settling, so that the lead-in does not
    /// shift the pose: a motion of 0.8 seconds gives 3 rounds, or 2.4 seconds.
    /// </summary>
    private static float WholeRounds(Drill drill) =>
        drill.Motion.Length * MathF.Ceiling(Settling / drill.Motion.Length);

    /// <summary>
    /// Student and seat share one parent, under which Begin looks for both.
    /// </summary>
    private static Node Seat(Curriculum hall) =>
        new Node().With(PeopleTemplates.NewStudent(), Seats.Preview(hall.Hall));

    /// <summary>Sets the real seat and the real student going, as the hall's panel does.</summary>
    private static void Begin(Node node, Curriculum hall, int stage)
    {
        // Stands in for a hall of the school, and gives student and seat the same stage to read.
        var building = new BareHall(hall.Hall, stage);
        var student = node.GetInChildren<Student>()!;
        student.objShadow.SetActive(false);
        student.ChangeBody(hall.Pupil, isUI: true);
        student.PlayAnimOnce(building.Data);
        node.GetInChildren<EquipmentBase>()!.PlayEquipmentAnim(building, student);
    }

    /// <summary>A hall of the running school, once every seat has had time to fill.</summary>
    private static GameShot AtWork(BuildingID id, int stage) =>
        new(
            $"at-work/{id}",
            options =>
            {
                var game = GameRig.School(
                    id < BuildingID.轻功 ? BuildingID.武器 : BuildingID.狮吼功,
                    prepare: () =>
                    {
                        var data = GameEntry.Data.GetBuildingData(id);
                        (data.CurState, data.CurSeatCount) = (stage, data.MaxSeatCount);
                    },
                    options: options
                );
                var hall = game.Hall(id);
                // In the bucket relay the students need their trees to find the wells.
                foreach (var seat in hall.Equipments)
                {
                    var student = game.NewStudent(seat);
                    // The relay's students start at the hall's entrance and find their own way.
                    // Elsewhere a student is put right at a free seat and set to work, or removed
                    // again if no seat is free.
                    if (id == BuildingID.臂力)
                    {
                        student.Init(hall.EnterPos.Position, hall.Data.Index - 1, true);
                        student.InitID(Curriculum.Of(id).Pupil, false);
                    }
                    else if (hall.GetEquipment() is { } free)
                    {
                        student.ChangeBody(Curriculum.Of(id).Pupil, isUI: true);
                        student.Node.Position = free.EnterPos.Position;
                        free.DoWork(student);
                    }
                    else
                        student.Node.Destroy();
                    // The pause sets the students apart in their exercise, so that they don't all
                    // move as one.
                    game.Run(0.7);
                }
                // The relay gets four times as long, since its students have to walk their round
                // first.
                game.Run(id == BuildingID.臂力 ? 32 : 8);
                game.DismissPopups();
                game.LookAt(hall.Node.Position, 10);
                return game;
            }
        )
        {
            Size = new(900, 800),
        };
}
