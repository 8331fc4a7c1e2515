/*
 * These seats plug into the lesson of Apparatus like those of the first map, but they also
 * override Face, which DoWork calls before the student's model is placed and the performance
 * starts. Their acts add timed effects, a wind-up and cycles of vanishing pieces, all carried out
 * by StagePerformance. The shared StageAct values are never altered: each variation is a copy made
 * by a with expression or WithEffectEvery.
 */
namespace Pinewind.Game;

public sealed class Equipment_轻功 : Apparatus
{
    protected override bool TurnsToLeave => true;

    protected override StageAct ActAt(int stage) =>
        stage switch
        {
            1 or 4 or 5 => StageAct.Default,
            7 or 9 => StageAct.DoAndIdle,
            _ => StageAct.Still,
        };

    /// <summary>
    /// Only stage 1 faces the opposite way from the default; the other stages stand a quarter turn
    /// round.
    /// </summary>
    protected override void Face(Student student) => student.Node.Rotation = Angles.Yaw(Stage == 1 ? 180 : 90);

    protected override Exercise ExerciseOf(Student student) => student.DoQinggong;
}

public sealed class Equipment_点穴 : Apparatus
{
    /// <summary>Seconds that the partners take to get ready.</summary>
    public const float WindUp = 1.433f;

    private static readonly StageAct Sparring = new()
    {
        Clip = "Do",
        RestClip = "待机",
        Recentres = true,
    };

    /// <summary>
    /// Stage 3 spars at once, while stages 5 and up first play the clip Ready for 1.433 seconds.
    /// Stages 1, 2 and 4 stand still.
    /// </summary>
    protected override StageAct ActAt(int stage) =>
        stage switch
        {
            0 => StageAct.Default,
            3 => Sparring,
            >= 5 => Sparring with { WindUp = WindUp },
            _ => StageAct.Still,
        };

    protected override void Face(Student student) => FaceWithModel(student, yaw: 90);

    /// <summary>The panel has one student for every hall, so this picture too stands him at the apparatus and turns him to it.</summary>
    protected override void Preview(Student student)
    {
        // Apparatus leaves the student's turn alone in its preview, so he must be turned here.
        Face(student);
        base.Preview(student);
    }

    protected override Exercise ExerciseOf(Student student) => student.DoDianXue;
}

public sealed class Equipment_暗器 : Apparatus
{
    /// <summary>
    /// Effects start at once and repeat at the given period: at stage 1 they play at 0, 4.867 and
    /// 9.733 seconds or so. Stages 0, 5, 7 and 8 move without touching the effects.
    /// </summary>
    protected override StageAct ActAt(int stage) =>
        stage switch
        {
            1 or 4 => StageAct.DoAndIdle.WithEffectEvery(4.867f),
            2 => StageAct.DoAndIdle.WithEffectEvery(5.133f),
            3 => StageAct.DoAndIdle.WithEffectEvery(5.5f),
            6 => StageAct.DoAndIdle.WithEffectEvery(4.667f),
            9 => StageAct.DoAndIdle.WithEffectEvery(5.567f),
            _ => StageAct.DoAndIdle,
        };

    protected override void Face(Student student) => student.Node.Rotation = Angles.Yaw(180);

    protected override Exercise ExerciseOf(Student student) => student.DoAnQi;
}

public sealed class Equipment_谭腿 : Apparatus
{
    /// <summary>Two more than there are stages; those two stay hidden.</summary>
    public override int LookCount => 12;

    protected override StageAct ActAt(int stage) => StageAct.Default;

    protected override void Face(Student student) => student.Node.Euler = CurActionEulerAngles;

    protected override Exercise ExerciseOf(Student student) => student.DoTangTui;
}

public sealed class Equipment_内功 : Apparatus
{
    /// <summary>The flames go out one after another, and are lit again at once.</summary>
    public static PieceCycle AnimLv3 { get; } = new(piece => 3.8f + 0.05f * piece, Pause: 0.217f);

    /// <summary>
    /// Stages 0 and 1 set a delay but no period, so their effects are started once per lesson. At
    /// stage 2 piece 0 goes out at 3.8 seconds and piece 4 at 4.0.
    /// </summary>
    protected override StageAct ActAt(int stage) =>
        stage switch
        {
            0 or 1 => StageAct.Still with { EffectDelay = 0 },
            2 => StageAct.Still with { PieceCycle = AnimLv3 },
            3 => StageAct.DoAndIdle.WithEffectEvery(11.3f),
            4 => StageAct.DoAndIdle.WithEffectEvery(12.7f),
            6 => StageAct.DoAndIdle.WithEffectEvery(13.533f),
            8 => StageAct.DoAndIdle.WithEffectEvery(10.933f),
            9 => StageAct.DoAndIdle.WithEffectEvery(9.533f),
            _ => StageAct.DoAndIdle,
        };

    protected override void Face(Student student) => FaceWithModel(student, yaw: 0);

    protected override Exercise ExerciseOf(Student student) => student.DoNeiGong;
}

public sealed class Equipment_狮吼功 : Apparatus
{
    /// <summary>
    /// Dividing a piece's number by this gives its roar, so pieces 0 to 7 fall to the first one.
    /// The three entries of QuietBeforeRoar cover 24 pieces; a piece numbered 24 would index past
    /// the end.
    /// </summary>
    public const int PiecesPerRoar = 8;
    private const float Instant = 1 / 60f;
    /// <summary>
    /// Seconds into the round at which each roar's shelf starts to go, before the small step per
    /// piece is added. Piece 8 goes at 5.1 + 8/60 = 5.233 seconds. With 24 pieces the last goes at
    /// 8.483, and the round lasts 11.567.
    /// </summary>
    private static readonly float[] QuietBeforeRoar = [1.5f, 5.1f, 8.1f];

    /// <summary>Each of three roars shatters one shelf of cups.</summary>
    public static PieceCycle AnimLv2 { get; } =
        new(piece => QuietBeforeRoar[piece / PiecesPerRoar] + Instant * piece, Pause: Instant + 3.067f);

    /// <summary>
    /// Stage 0 waits 2 seconds and starts its effects once; the stages from 2 up start them at once
    /// and repeat them. Stage 1 moves only the pieces.
    /// </summary>
    protected override StageAct ActAt(int stage) =>
        stage switch
        {
            0 => StageAct.Still with { EffectDelay = 2 },
            1 => StageAct.Still with { PieceCycle = AnimLv2 },
            2 => StageAct.Still.WithEffectEvery(7.3f),
            3 => StageAct.DoAndIdle.WithEffectEvery(15),
            4 => StageAct.DoAndIdle.WithEffectEvery(11.067f),
            5 => StageAct.DoAndIdle.WithEffectEvery(6.833f),
            6 => StageAct.DoAndIdle.WithEffectEvery(5.133f),
            7 => StageAct.DoAndIdle.WithEffectEvery(10.733f),
            8 => StageAct.DoAndIdle.WithEffectEvery(9.033f),
            _ => StageAct.DoAndIdle.WithEffectEvery(10.933f),
        };

    protected override void Face(Student student) => FaceWithModel(student, yaw: 0);

    protected override Exercise ExerciseOf(Student student) => student.DoShiHouGong;
}
