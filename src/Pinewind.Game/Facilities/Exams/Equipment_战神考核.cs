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
        // The wait is the place's: a student who is gone before it ends must not keep the place.
        After(
            ReadySeconds,
            () =>
            {
                if (student.IsParked || student.Node.IsDestroyed)
                {
                    Rest();
                    (CurStudent, IsUsing) = (null, false);
                    return;
                }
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

    /// <summary>The examiner is put back on his post, which is his parent's origin, however the bout left him.</summary>
    private void Rest()
    {
        objJian.SetActive(false);
        Anim.Play("Idle");
        (Anim.Node.LocalPosition, Anim.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
