namespace Pinewind.Game;

/// <summary>A station whose three examiners appear and vanish in turn, and are unseen between exams.</summary>
public sealed class Equipment_震魂考场 : QueuedExamStation
{
    /// <summary>For each figure, the spells of one round of its clip.</summary>
    private static readonly (bool IsSeen, float Seconds)[][] Cycles =
    [
        [(false, 7.25f), (true, 10.75f)],
        [(true, 3.3f), (false, 5.4f), (true, 9.3f)],
        [(false, 4.04f), (true, 3.2f), (false, 5.04f), (true, 5.72f)],
    ];

    /// <summary>Three figures, each under a parent of its own.</summary>
    public required Animator[] Anims { get; init; }

    protected override void Start() => Vanish();

    protected override void Examine(Student student, Action onComplete)
    {
        foreach (var (figure, spells) in Anims.Zip(Cycles))
            StartRoutine(Haunt(figure, spells));
        student.DoZhengHun(this, Vanish, onComplete);
    }

    private static IEnumerable<Wait> Haunt(Animator figure, (bool IsSeen, float Seconds)[] spells)
    {
        while (true)
        {
            yield return Wait.Frame;
            figure.Play("Do");
            foreach (var (isSeen, seconds) in spells)
            {
                Show(figure, isSeen);
                yield return Wait.Seconds(seconds);
            }
        }
    }

    // Scaled away, not switched off, so that its clip runs on.
    private static void Show(Animator figure, bool isSeen) =>
        figure.Node.Parent!.LocalScale = isSeen ? Vector3.One : Vector3.Zero;

    private void Vanish()
    {
        StopAllRoutines();
        foreach (var figure in Anims)
        {
            figure.Play("导师待机");
            Show(figure, isSeen: false);
        }
    }
}
