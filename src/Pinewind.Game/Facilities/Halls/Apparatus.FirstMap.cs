/*
 * Each seat class here supplies the varying parts of the lesson that Apparatus runs: ExerciseOf
 * picks the student's exercise, and ActAt turns the hall's stage, counted from 0, into a StageAct.
 * Apparatus builds one performance per stage from that act and keeps it for later lessons, so
 * ActAt must depend on nothing but the stage number.
 */
namespace Pinewind.Game;

public sealed class Equipment_腿法 : Apparatus
{
    protected override bool TurnsToLeave => true;

    protected override StageAct ActAt(int stage) => stage is 2 or 4 or 9 ? StageAct.Default : StageAct.Still;

    /// <summary>
    /// Returns the method itself without calling it; DoWork calls it with the seat, ResetAnim and
    /// the callback that frees the seat.
    /// </summary>
    protected override Exercise ExerciseOf(Student student) => student.DoTuifa;
}

public sealed class Equipment_练腰 : Apparatus
{
    /// <summary>
    /// At stage 9 the objShone nodes are hidden for the lesson and return when the performance
    /// stops; the panel's picture keeps them, since PreviewAt clears Hides.
    /// </summary>
    protected override StageAct ActAt(int stage) =>
        stage switch
        {
            6 or 7 or 8 => StageAct.Default,
            9 => StageAct.Still with { Hides = "objShone" },
            _ => StageAct.Still,
        };

    protected override Exercise ExerciseOf(Student student) => student.DoLianyao;
}

public sealed class Equipment_敏捷 : Apparatus
{
    protected override StageAct ActAt(int stage) => stage > 0 ? StageAct.Default : StageAct.Still;

    protected override Exercise ExerciseOf(Student student) => student.DoMinjie;
}

public sealed class Equipment_腕力 : Apparatus
{
    protected override StageAct ActAt(int stage) =>
        stage is 0 or 2 or 4 or 6 or 7 or 8 ? StageAct.Default : StageAct.Still;

    protected override Exercise ExerciseOf(Student student) => student.DoWanli;
}

public sealed class Equipment_抗击打 : Apparatus
{
    public override void PlayEquipmentAnim(BuildingBase building, Student student)
    {
        ForgetPreview();
        base.PlayEquipmentAnim(building, student);
    }

    /// <summary>
    /// Stage 2 leaves the animators alone and only brings out the objLv3VFX nodes.
    /// </summary>
    protected override StageAct ActAt(int stage) =>
        stage switch
        {
            1 or 4 or 5 or 9 => StageAct.Default,
            2 => StageAct.Still with { Shows = "objLv3VFX" },
            6 => Partner("木板打背部_陪练员", "待机_陪练员"),
            7 => Partner("木板打侧腿_陪练员", "待机_陪练员"),
            8 => Partner("踢大腿内侧_陪练员", "待机"),
            _ => StageAct.Still,
        };

    protected override Exercise ExerciseOf(Student student) => student.DoKangjida;

    /// <summary>
    /// The clip may shift the animated nodes, so they are recentred on stopping and the next lesson
    /// starts from the same place.
    /// </summary>
    private static StageAct Partner(string clip, string rest) =>
        new()
        {
            Clip = clip,
            RestClip = rest,
            Recentres = true,
        };
}

public sealed class Equipment_拳法 : Apparatus
{
    /// <summary>
    /// With no ActAt of its own, this apparatus stands still at every stage.
    /// </summary>
    protected override Exercise ExerciseOf(Student student) => student.DoQuanfa;
}

public sealed class Equipment_武器 : Apparatus
{
    protected override StageAct ActAt(int stage) =>
        stage == 7 ? StageAct.Default with { Shows = "objGongjian" } : StageAct.Still;

    /// <summary>The archery props come out in the panel's picture as in the lesson.</summary>
    protected override StageAct PreviewAt(int stage) => ActAt(stage);

    protected override Exercise ExerciseOf(Student student) => student.DoWuqi;
}
