namespace Pinewind.Game;

public sealed class Equipment_腿法 : Apparatus
{
    protected override bool TurnsToLeave => true;

    protected override Exercise ExerciseOf(Student student) => student.DoTuifa;
}

public sealed class Equipment_练腰 : Apparatus
{
    protected override StageAct ActAt(int stage) => stage == 9 ? new() { Hides = "objShone" } : StageAct.Default;

    protected override Exercise ExerciseOf(Student student) => student.DoLianyao;
}

public sealed class Equipment_敏捷 : Apparatus
{
    protected override Exercise ExerciseOf(Student student) => student.DoMinjie;
}

public sealed class Equipment_腕力 : Apparatus
{
    protected override Exercise ExerciseOf(Student student) => student.DoWanli;
}

public sealed class Equipment_抗击打 : Apparatus
{
    public override void PlayEquipmentAnim(BuildingBase building, Student student)
    {
        ForgetPreview();
        base.PlayEquipmentAnim(building, student);
    }

    protected override StageAct ActAt(int stage) =>
        stage switch
        {
            2 => new() { Shows = "objLv3VFX" },
            6 => Partner("木板打背部_陪练员", "待机_陪练员"),
            7 => Partner("木板打侧腿_陪练员", "待机_陪练员"),
            8 => Partner("踢大腿内侧_陪练员", "待机"),
            _ => StageAct.Default,
        };

    protected override Exercise ExerciseOf(Student student) => student.DoKangjida;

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
    protected override Exercise ExerciseOf(Student student) => student.DoQuanfa;
}

public sealed class Equipment_武器 : Apparatus
{
    protected override StageAct ActAt(int stage) => stage == 7 ? new() { Shows = "objGongjian" } : StageAct.Default;

    protected override Exercise ExerciseOf(Student student) => student.DoWuqi;
}
