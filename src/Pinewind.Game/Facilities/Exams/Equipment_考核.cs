/*
 * Plays the examiner's side of a bout: DoWork seats the student, shows the effect and the bow, and
 * gives the student the callbacks that rest the examiner and dismiss the student.
 */
namespace Pinewind.Game;

/// <summary>A place in the novice arena.</summary>
public sealed class Equipment_考核 : ExamPlace
{
    private const float BowSeconds = 1.667f;

    public required Animator Anim { get; init; }
    public required Node FightVFX { get; init; }

    public override Vector3 CurActionPos => ActionPos.Children[0].Position;

    public override void DoWork(Student student)
    {
        Seat(student, turn: 90);
        FightVFX.SetActive(true);
        Anim.Play("行礼动作");
        // Only the examiner's clip waits for the bow; the student's part starts at once.
        After(BowSeconds, () => Anim.Play("对打_导师"));
        student.DoKaohe(this, Rest, () => Dismiss(student));
    }

    private void Rest()
    {
        Anim.Play("导师待机");
        FightVFX.SetActive(false);
    }
}
