namespace Pinewind.Game;

/// <summary>
/// A student's exercise at a hall's apparatus: getting ready, the ring of each try, the second try, and the outcome. Each
/// hall's own part of it stays with <see cref="Student"/>.
/// </summary>
internal sealed class StudentExercise(Student student)
{
    public const string Cheer = "成功庆祝动画",
        Slump = "失败动画";
    private const float StruggleMargin = 2;

    // The exercise is starting over at a new stage or for a second try, so there is no getting ready.
    private bool _isReplay;
    private bool _isRetry;
    private bool _isFail;

    /// <summary>Faces, sweat and the like that the running exercise has yet to show.</summary>
    private readonly List<Tween> _exerciseDelays = [];

    /// <summary>The apparatus calls this first; its action places the body and starts the hall's exercise.</summary>
    public void Ready2DoEvent(Action action)
    {
        if (_isReplay)
        {
            action();
            return;
        }

        student.ChangeAnimLayer(0);
        student.PlayAnim(
            "Ready",
            () =>
            {
                action();
                student.YWVFX.Play();
            }
        );
    }

    /// <summary>The hall has reached a new stage under this student's feet.</summary>
    public void CompleteWhenStateUp()
    {
        if (student.AnimTweener is not { IsActive: true } ring)
            return;

        PutAwayExercise();
        if (student.CurEquipment is Equipment_臂力 { BelongBuilding.Data.CurState: >= Building_臂力.RelayStage })
        {
            _isRetry = true;
            ring.Complete();
            return;
        }

        _isReplay = true;
        ring.IsPaused = true;
        student.CurEquipment!.DoReplay();
    }

    /// <param name="onAnimOver">Resets the apparatus, once the outcome is final.</param>
    /// <param name="onComplete">Frees the seat, once the outcome's clip has ended.</param>
    /// <param name="rank">What a success promotes to.</param>
    public void Train(
        EquipmentBase apparatus,
        Action? onAnimOver,
        Action? onComplete,
        PowerBookID? rank = null,
        int exp = 0,
        string? clip = null
    )
    {
        var (hall, data) = (apparatus.BelongBuilding.BuildingID, apparatus.BelongBuilding.Data);
        student.ChangeAnimLayer(data.Index);
        student.PlayAnim(clip ?? data.CurAnimClip);
        student.Show(student.PropsFor(hall, data.CurState));
        ShowProgress(data, OnOutcome, OnClipOver);

        void OnOutcome()
        {
            if (hall == BuildingID.臂力 && !GameEntry.Guide.EnableAdventureGuide)
                GameEntry.Guide.EnableAdventureGuide = true;
            if (_isRetry && !_isFail)
                return;

            PutAwayExercise();
            onAnimOver?.Invoke();
            if (_isFail || rank is not { } earned)
                return;

            student.ChangeBody(earned, isUI: false);
            if (hall == BuildingID.练腰)
                GameEntry.GameData.SetBool("FirstStudentUnlock", true);
        }

        void OnClipOver()
        {
            if (exp > 0)
                student.AddExp(exp);
            onComplete?.Invoke();
        }
    }

    private void ShowProgress(BuildingData hall, Action onAnimOver, Action onComplete)
    {
        student.objShadow.SetActive(false);
        student.SendTipsWithBody();
        if (hall.FinalHard >= Dice.Rules.Percent())
        {
            var margin = Math.Min(StruggleMargin, hall.CurDuration / 2);
            DuringExercise(Dice.Looks.Range(margin, hall.CurDuration - margin), student.Tips.ShowHardEmoji);
        }
        RunTry(hall, onAnimOver, onComplete);
    }

    private void RunTry(BuildingData hall, Action onAnimOver, Action onComplete) =>
        student.AnimTweener = student.Tips.ShowProgress(
            hall.CurDuration,
            () =>
            {
                _isReplay = student.IsCreateOnGameStart = false;
                OnEquipmentOnComplete(hall, onAnimOver, onComplete);
            },
            _isRetry
        );

    private void OnEquipmentOnComplete(BuildingData hall, Action onAnimOver, Action onComplete)
    {
        _isFail = false;
        if (Student.Roll() <= hall.FinalSuccess)
        {
            _isRetry = false;
            StepOffApparatus();
            Celebrate(hall, onComplete);
        }
        else if (_isRetry)
        {
            _isFail = true;
            student.FailVFX.Play();
            student.ChangeAnimLayer(0);
            student.PlayAnim(
                Slump,
                () =>
                {
                    StepOffApparatus();
                    student.Fail(onComplete);
                }
            );
            student.ShowEmoji(hall.ID, ReviewType.Failed, isGood: false);
        }
        else
        {
            _isReplay = _isRetry = true;
            student.Tips.ShowFailEmoji();
            RunTry(hall, onAnimOver, onComplete);
        }
        onAnimOver();
    }

    private void Celebrate(BuildingData hall, Action? onComplete)
    {
        student.MoneyVFX.Play();
        student.ChangeAnimLayer(0);
        student.PlayAnim(Cheer, () => student.Succeed(onComplete));
        student.ShowEmoji(hall.ID, ReviewType.Finished, isGood: true);
        student.Tips.ShowPay(hall.FinalFee);
    }

    private void StepOffApparatus()
    {
        student.ResetModel();
        student.objShadow.SetActive(true);
        student.YWVFX.Play();
    }

    public void DuringExercise(float delay, Action show) => _exerciseDelays.Add(student.After(delay, show));

    /// <summary>Comes after a while, but halfway through an exercise that is over sooner.</summary>
    public void DuringExercise(BuildingData hall, float delay, Action show) =>
        DuringExercise(Math.Min(delay, hall.CurDuration / 2), show);

    public void PutAwayExercise()
    {
        foreach (var delay in _exerciseDelays)
            delay.Kill();
        _exerciseDelays.Clear();
        student.SweatVFX.Stop();
        student.HideAllItem();
    }

    // The last stage of the arm-strength hall: carry two buckets out of the hall and pour them. There is no second try.
    public void CarryBuckets(BuildingBase hall, Action? onAnimOver, Action? onComplete)
    {
        student.Show(student.MuTong);
        Carry(
            hall.ExitPos,
            PathRange.室内,
            needStop: false,
            () =>
                Carry(
                    GameEntry.Point!.FindNode("双臂提桶倒水点")!,
                    PathRange.室外,
                    needStop: true,
                    () => OnWaterEquipmentOnComplete(hall.Data, onAnimOver, onComplete)
                )
        );

        void Carry(PointNode target, PathRange range, bool needStop, Action onReach)
        {
            student.SetPos(target, range, needStop, onReach);
            student.ChangeAnimLayer(hall.Data.Index);
            student.PlayAnim("横臂提桶");
        }
    }

    private void OnWaterEquipmentOnComplete(BuildingData hall, Action? onAnimOver, Action? onComplete)
    {
        _isRetry = _isFail = hall.FinalSuccess < Student.Roll();
        student.ChangeAnimLayer(hall.Index);
        if (_isFail)
        {
            student.PlayAnim(
                "提水失败",
                () =>
                {
                    student.ChangeAnimLayer(0);
                    student.Fail(onComplete);
                }
            );
            student.ShowEmoji(hall.ID, ReviewType.Failed, isGood: false);
        }
        else
            student.PlayAnim("泼水", () => Celebrate(hall, onComplete));

        onAnimOver?.Invoke();
        student.After(Student.SplashDelay, (_isFail ? student.WaterVFX : student.PushWaterVFX).Play);
        student.After(_isFail ? 2 : 1.33f, () => Array.ForEach(student.MuTong, Student.Hide));
    }

    /// <summary>A student fresh from the pool starts with no exercise behind it.</summary>
    public void Forget() => _isReplay = _isRetry = _isFail = false;

    /// <summary>A student who joins a queue will get ready again.</summary>
    public void ForgetReplay() => _isReplay = _isRetry = false;
}
