/*
 * Runs each exam along one path: an entry method prepares the student, with a bow first for the
 * novice and master bouts, and Sit then plays the bout and starts the progress ring. When the ring
 * ends, a roll leads to Pass or Flunk, which play the closing clip and hand over to the student's
 * Succeed or Fail. What differs between exams is held in the static Exam records, while the
 * changing state lives on the student.
 */
namespace Pinewind.Game;

/// <summary>A student's promotion exams: the bout that is drawn, and what passing and failing it bring.</summary>
internal sealed class StudentExams(Student student)
{
    private const string Bow = "行礼动作",
        BoutWon = "对打成功",
        BoutLost = "对打失败",
        SwordBout = "剑法对打";

    /// <summary>
    /// Sit compares against this record to grant the certain pass. Records compare by value, so no
    /// other exam may repeat all of its values.
    /// </summary>
    private static readonly Exam NoviceExam = new("青云场", "对打", 2, PowerBookID.武师);
    private static readonly Exam TuiWangExam = new("腿王考场", "腿王对打", 6, PowerBookID.腿王);
    private static readonly Exam TianGangExam = new(
        "天罡考场",
        "天罡考试",
        7,
        PowerBookID.天罡,
        StudentExercise.Cheer,
        StudentExercise.Slump,
        ComplainsLate: true
    );
    private static readonly Exam ZhenHunExam = new(
        "震魂考场",
        "震魂考试",
        8,
        PowerBookID.震魂,
        StudentExercise.Cheer,
        "头晕",
        ComplainsLate: true
    );
    private static readonly Exam[] MasterExams =
    [
        new("战神场", "空手对打", 3, PowerBookID.战士, IsMaster: true),
        new("战神场", "拳法对打", 4, PowerBookID.拳宗, IsMaster: true),
        new("战神场", SwordBout, 5, PowerBookID.器宗, IsMaster: true),
    ];

    /// <summary>The novice arena's bout.</summary>
    public void DoKaohe(Equipment_考核 seat, Action? onAnimOver, Action? onComplete)
    {
        var arena = seat.Ground;
        StepIntoExam();
        student.YWVFX.Play();
        student.PlayAnim(
            Bow,
            () => Sit(NoviceExam, arena.Duration, () => arena.ExpData.CurValue, onAnimOver, onComplete)
        );
    }

    /// <param name="onSelect">Tells the examiner which bout was drawn.</param>
    public void DoMasterKaohe(Equipment_战神考核 seat, Action? onAnimOver, Action? onComplete, Action<string>? onSelect)
    {
        var arena = seat.Ground;
        StepIntoExam();
        student.PlayAnim(
            Bow,
            () =>
            {
                // The draw waits for the end of the bow, and the examiner hears of it before the
                // bout's clip starts.
                var exam = Dice.Rules.Pick(MasterExams);
                onSelect?.Invoke(exam.Bout);
                if (exam.Bout == SwordBout)
                    student.Show(student.JianFa);
                // HideAllItem is chained behind onAnimOver, so the sword is put away after a win
                // and a loss alike, before the closing clip. If onAnimOver is null, HideAllItem
                // still runs.
                Sit(exam, arena.Duration, () => arena.ExpData.CurValue, onAnimOver + student.HideAllItem, onComplete);
            }
        );
    }

    public void DoTuiWang(Equipment_TestRoom station, Action? onAnimOver, Action? onComplete) =>
        SitInRoom(TuiWangExam, station.Ground, onAnimOver, onComplete);

    public void DoTianGang(Equipment_TestRoom station, Action? onAnimOver, Action? onComplete) =>
        SitInRoom(TianGangExam, station.Ground, onAnimOver, onComplete);

    public void DoZhengHun(Equipment_TestRoom station, Action? onAnimOver, Action? onComplete) =>
        SitInRoom(ZhenHunExam, station.Ground, onAnimOver, onComplete);

    /// <summary>
    /// StepOutOf later brings the shadow back, so each way into an exam has to end there.
    /// </summary>
    private void StepIntoExam()
    {
        student.ChangeAnimLayer(0);
        student.objShadow.SetActive(false);
    }

    private void SitInRoom(Exam exam, ExamGround room, Action? onAnimOver, Action? onComplete)
    {
        StepIntoExam();
        student.YWVFX.Play();
        Sit(exam, room.Duration, () => room.ExpData.CurValue, onAnimOver, onComplete);
    }

    /// <summary>
    /// The ring's end decides the exam, not the end of the bout's clip. The duration is fixed as
    /// the bout starts, whereas exp is a function called only on a pass, so a value that changes
    /// during the bout counts as it stands at the end.
    /// </summary>
    private void Sit(Exam exam, float duration, Func<double> exp, Action? onAnimOver, Action? onComplete)
    {
        student.PlayAnim(exam.Bout);
        student.AnimTweener = student.Tips.ShowProgress(
            duration,
            () =>
            {
                // The school's very first novice always passes, so that the hero is met.
                var isCertain = exam == NoviceExam && !GameEntry.Data.GetPowerBookData(exam.Rank).IsUnlock;
                // The comparison is strict: at a rate of 30, a roll of 30 fails. The roll comes
                // first, so even a certain pass uses one up.
                var passes = Student.Roll() < GameEntry.Data.GetAdvancedRate(exam.AdvancedType) || isCertain;
                onAnimOver?.Invoke();
                // The cast drops the fraction, so 12.9 is awarded as 12.
                if (passes)
                    Pass(exam, (int)exp(), onComplete);
                else
                    Flunk(exam, onComplete);
            }
        );
    }

    /// <summary>
    /// Rank and experience are given before the winning clip plays, while Succeed and onComplete
    /// wait for its end.
    /// </summary>
    private void Pass(Exam exam, int exp, Action? onComplete)
    {
        student.ChangeBody(exam.Rank, isUI: false);
        student.AddExp(exp);
        student.PlayAnim(
            exam.Won,
            () =>
            {
                StepOutOf(exam);
                student.Succeed(onComplete);
            }
        );
        student.ShowEmoji(exam.Place, ReviewType.Finished, isGood: true);
    }

    private void Flunk(Exam exam, Action? onComplete)
    {
        // Only TianGangExam loses with this clip, so the other exams are lost without FailVFX.
        if (exam.Lost == StudentExercise.Slump)
            student.FailVFX.Play();
        student.PlayAnim(
            exam.Lost,
            () =>
            {
                StepOutOf(exam);
                // DoMasterEvent waits for IsComplete alone, so a lost master exam has to set it or
                // the tree would stay on that step.
                student.IsComplete = exam.IsMaster;
                student.Fail(onComplete);
                if (exam.ComplainsLate)
                    student.ShowEmoji(exam.Place, ReviewType.Failed, isGood: false);
            }
        );
        if (!exam.ComplainsLate)
            student.ShowEmoji(exam.Place, ReviewType.Failed, isGood: false);
    }

    /// <summary>
    /// Called as the closing clip ends, ahead of Succeed or Fail. Master exams skip YWVFX here,
    /// just as DoMasterKaohe does on the way in.
    /// </summary>
    private void StepOutOf(Exam exam)
    {
        student.objShadow.SetActive(true);
        if (!exam.IsMaster)
            student.YWVFX.Play();
    }

    /// <param name="AdvancedType">The halls of this type make up the chance of passing.</param>
    /// <param name="IsMaster">A master exam counts as complete also when it is failed.</param>
    /// <param name="ComplainsLate">The bad review waits for the end of the losing clip.</param>
    private sealed record Exam(
        string Place,
        string Bout,
        int AdvancedType,
        PowerBookID Rank,
        string Won = BoutWon,
        string Lost = BoutLost,
        bool IsMaster = false,
        bool ComplainsLate = false
    );
}
