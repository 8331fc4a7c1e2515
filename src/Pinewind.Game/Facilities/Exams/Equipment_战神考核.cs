namespace Pinewind.Game;

/// <summary>A place in the master arena.</summary>
public sealed class Equipment_战神考核 : ExamPlace
{
    private const float ReadySeconds = 0.9f;

    public required Animator Anim { get; init; }

    /// <summary>The examiner's sword.</summary>
    public required Node objJian { get; init; }

    public override Vector3 CurActionPos => EnterPos.Position;

    public override void DoWork(Student student)
    {
        Seat(student, Angles.Yaw(Angles.YawOf(Anim.Node.Position - CurActionPos)));
        Anim.Play("Ready");
        student.After(
            ReadySeconds,
            () =>
            {
                Anim.Play("行礼动作");
                student.DoMasterKaohe(this, Rest, () => Dismiss(student), Spar);
            }
        );
    }

    protected override void Start() => Rest();

    private void Spar(string studentsClip)
    {
        Anim.Play(studentsClip + "_导师");
        objJian.SetActive(studentsClip.Contains("剑法"));
    }

    private void Rest()
    {
        objJian.SetActive(false);
        Anim.Play("Idle");
    }
}
