namespace Pinewind.Content;

/// <summary>What the hall panel's camera looks at: one seat in the far corner of its hall.</summary>
internal sealed class HallPreviewSet : IAssetSource
{
    private const float Pitch = 17,
        Yaw = 148;

    /// <summary>How far, in steps of how many degrees, the camera may swing round from its usual side to see a face.</summary>
    private const int SwingSteps = 10;
    private const float SwingStep = 6;

    /// <summary>How much a face must be turned to the camera to be seen: the cosine of the angle from facing it.</summary>
    private const float Seen = 0.17f;

    /// <summary>The width over the height of the part of the picture that the panel's buttons leave free.</summary>
    private const float ClearAspect = 1.08f;
    private const float Margin = 1.12f,
        ClosestSize = 2.55f;
    private const int Moments = 24;

    /// <summary>How far the two walls stand from the seat, and how long they are.</summary>
    private const float WallDistance = 5,
        YardSize = 22;

    public void Register(AssetLibrary assets) => assets.Add(nameof(HallPreview), Build);

    private static Node Build()
    {
        var camera = new Camera { LayerMask = 1 << SideStage.Layer, Background = Color.Hex(0xBFE6E4) };
        var student = PeopleTemplates.NewStudent().Get<Student>()!;
        var seats = new Node("Equipments").With([.. Curriculum.All.Select(hall => Seats.Preview(hall.Hall).Hidden())]);
        student.objShadow.LocalPosition = new(0, Mats.Height / 2, 0);
        return new Node(nameof(HallPreview)) { LocalPosition = new(600, 0, 600) }
            .With(new Node("Camera").With(camera), student.Node, seats)
            .With(
                new HallPreview
                {
                    Camera = camera,
                    AnimView = student,
                    Bip001 = ((Figure)student.Model)[Bone.Hips],
                    Equipments = seats,
                    Backdrop = (hall, stage) =>
                        Look("Backdrop", () => Corner(hall, stage).Turned(Bearing(hall, stage) - Yaw)),
                    Frame = Frame,
                }
            );
    }

    private static Model Corner(BuildingID hall, int stage)
    {
        const float middle = YardSize / 2 - WallDistance,
            back = 1.1f - WallDistance;
        var theme = HallTheme.Of(hall);
        var style = MapStyle.Of(hall);
        var plot = new Plot(style, Vector2.Zero, new(YardSize));
        return Group(
            plot.Yard(stage, theme.Tiles, theme.Floor).At(-middle, 0, middle),
            theme.Crest.Scaled(0.72f).At(0.15f, 1.75f, 0.9f - WallDistance),
            theme.Gear[1].At(-2.3f, 0, back),
            theme.Gear[0].Turned(-90).At(-back, 0, -0.4f),
            Flat(60, 60, style.Ground.At(0.6f)).Up(MapStyle.GroundLevel),
            Repeat(
                7,
                i =>
                    (i % 2 == 0 ? style.Pine(i, 10) : style.BlossomTree(i, 10))
                        .At(0, 0, -10.5f - i % 3)
                        .Turned(20 - 18 * i)
            )
        );
    }

    /// <summary>
    /// Holds the apparatus, and the student at every moment of the drill. In the second school the camera goes along
    /// with the student's hip, so there the apparatus must stay in the picture however far a leap takes its student.
    /// </summary>
    private static HallPreview.Framing Frame(BuildingID hall, int stage)
    {
        var curriculum = Curriculum.Of(hall);
        var (motion, turn) = (curriculum.Drills[stage].Motion, Angles.Yaw(curriculum.Drills[stage].Yaw));
        var poses = Enumerable.Range(0, Moments).Select(i => motion.At(motion.Length * i / Moments)).ToList();
        var onMat = new Placement(Vector3.UnitY * Mats.Height, turn);
        var hips = poses.Select(pose => onMat.Point(pose[Bone.Hips].Position)).ToList();
        var hip = hips.Aggregate(Vector3.Zero, (sum, each) => sum + each) / Moments;
        var isFollowed = GameEntry.Data.GetBuildingData(hall).MapIndex == 2;
        var drifts = hips.Select(each => isFollowed ? each - hip : Vector3.Zero).ToList();
        var apparatus = curriculum.Lesson(stage).Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        IEnumerable<Vector3> points =
        [
            .. drifts.Distinct().SelectMany(drift => apparatus.Select(vertex => vertex - drift)),
            .. poses.Select((pose, i) => onMat.Point(pose[Bone.Head].Position) + Vector3.UnitY - drifts[i]),
        ];
        var yaw = Bearing(hall, stage);
        var view = Viewpoint.Framing(points, Pitch, yaw, ClearAspect);
        return new(view.Position, new(Pitch, yaw, 0), Math.Max(view.HalfSize.Y * Margin, ClosestSize), hip);
    }

    /// <summary>
    /// The side from which the camera sees the student's face longest without a break, nearest the usual one. The walls
    /// turn with it, so the picture keeps its corner and only the student and the apparatus are seen from elsewhere.
    /// </summary>
    private static float Bearing(BuildingID hall, int stage)
    {
        var drill = Curriculum.Of(hall).Drills[stage];
        var faces = Enumerable.Range(0, Moments).Select(i => Face(drill, drill.Motion.Length * i / Moments)).ToList();
        return Enumerable
            .Range(-SwingSteps, 2 * SwingSteps + 1)
            .Select(step => Yaw + step * SwingStep)
            .MinBy(yaw => (LongestTurnedAway(faces, yaw), Math.Abs(yaw - Yaw)));
    }

    /// <summary>Where the student's face looks at a moment of the drill, in the seat's space.</summary>
    private static Vector3 Face(Drill drill, float time) =>
        Vector3.Transform(Vector3.UnitZ, Angles.Yaw(drill.Yaw) * drill.Motion.At(time)[Bone.Head].Rotation);

    /// <summary>The most moments in a row, round the loop, in which a camera from that side cannot see the face.</summary>
    private static int LongestTurnedAway(List<Vector3> faces, float yaw)
    {
        var ahead = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(new(Pitch, yaw, 0)));
        var (longest, run) = (0, 0);
        for (var i = 0; i < 2 * faces.Count && longest < faces.Count; i++)
        {
            run = Vector3.Dot(faces[i % faces.Count], ahead) > -Seen ? run + 1 : 0;
            longest = Math.Max(longest, Math.Min(run, faces.Count));
        }
        return longest;
    }
}
