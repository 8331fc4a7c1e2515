/*
 * Takes an exercise from getting ready to its outcome. Ready2DoEvent runs the apparatus's action,
 * Train sets up clip and props, and ShowProgress and RunTry start the ring. When it fills,
 * OnEquipmentOnComplete rolls: success celebrates, a first failure starts a second ring, and a
 * second failure is final. _isReplay, _isRetry and _isFail carry the state between these steps,
 * and must be set before onAnimOver reads them.
 */
namespace Pinewind.Game;

public sealed partial class Student
{
    private const string Cheer = "成功庆祝动画",
        Slump = "失败动画";
    private const float StruggleMargin = 2;

    // The exercise is starting over at a new stage or for a second try, so there is no getting ready.
    private bool _isReplay;
    /// <summary>
    /// Set while a second ring runs, when another failed roll would be final.
    /// </summary>
    private bool _isRetry;
    private bool _isFail;
    private Tween? _animTweener;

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

        ChangeAnimLayer(0);
        PlayAnim(
            "Ready",
            () =>
            {
                action();
                YWVFX.Play();
            }
        );
    }

    /// <summary>The hall has reached a new stage under this student's feet.</summary>
    public void CompleteWhenStateUp()
    {
        // Without a running ring there is nothing to restart, and an outcome already rolled
        // stands.
        if (_animTweener is not { IsActive: true } ring)
            return;

        PutAwayExercise();
        if (CurEquipment is Equipment_臂力 { BelongBuilding.Data.CurState: >= Building_臂力.RelayStage })
        {
            // Set before the ring is completed, so that a failed roll is final and starts no
            // second ring on an apparatus no longer used at this stage.
            _isRetry = true;
            ring.Complete();
            return;
        }

        // Makes Ready2DoEvent skip its clip when the apparatus starts the exercise again.
        _isReplay = true;
        // Paused, the old ring cannot fill and roll an outcome during the replay.
        ring.IsPaused = true;
        CurEquipment!.DoReplay();
    }

    /// <param name="onAnimOver">Resets the apparatus, once the outcome is final.</param>
    /// <param name="onComplete">Frees the seat, once the outcome's clip has ended.</param>
    /// <param name="rank">What a success promotes to.</param>
    private void Train(
        EquipmentBase apparatus,
        Action? onAnimOver,
        Action? onComplete,
        PowerBookID? rank = null,
        int exp = 0,
        string? clip = null
    )
    {
        var (hall, data) = (apparatus.BelongBuilding.BuildingID, apparatus.BelongBuilding.Data);
        ChangeAnimLayer(data.Index);
        PlayAnim(clip ?? data.CurAnimClip);
        Show(PropsFor(hall, data.CurState));
        ShowProgress(data, OnOutcome, OnClipOver);

        void OnOutcome()
        {
            if (hall == BuildingID.臂力 && !GameEntry.Guide.EnableAdventureGuide)
                GameEntry.Guide.EnableAdventureGuide = true;
            // Called after each roll, with _isRetry and _isFail telling the cases apart: false and
            // false is a success, true and true a final failure. True and false means that a
            // second try has just begun, so props and apparatus stay as they are.
            if (_isRetry && !_isFail)
                return;

            PutAwayExercise();
            onAnimOver?.Invoke();
            if (_isFail || rank is not { } earned)
                return;

            ChangeBody(earned, isUI: false);
            if (hall == BuildingID.练腰)
                GameEntry.GameData.SetBool("FirstStudentUnlock", true);
        }

        void OnClipOver()
        {
            // Promotion came earlier, in OnOutcome, so the experience goes to the new rank. After
            // a defeat AddExp gives nothing, because Fail sets IsFail before calling this.
            if (exp > 0)
                AddExp(exp);
            onComplete?.Invoke();
        }
    }

    private void ShowProgress(BuildingData hall, Action onAnimOver, Action onComplete)
    {
        objShadow.SetActive(false);
        SendTipsWithBody();
        // With FinalHard at 30, rolls of 0 to 30 bring the struggling face.
        if (hall.FinalHard >= Dice.Rules.Percent())
        {
            // Keeps the face off both ends of the ring: a duration of 10 gives a moment between 2
            // and 8. A duration of 3 cuts the margin to 1.5, so the bounds meet in the middle and
            // never cross.
            var margin = Math.Min(StruggleMargin, hall.CurDuration / 2);
            DuringExercise(Dice.Looks.Range(margin, hall.CurDuration - margin), Tips.ShowHardEmoji);
        }
        RunTry(hall, onAnimOver, onComplete);
    }

    private void RunTry(BuildingData hall, Action onAnimOver, Action onComplete) =>
        _animTweener = Tips.ShowProgress(
            hall.CurDuration,
            () =>
            {
                // Cleared before the roll, because a first failure sets _isReplay again.
                _isReplay = IsCreateOnGameStart = false;
                OnEquipmentOnComplete(hall, onAnimOver, onComplete);
            },
            _isRetry
        );

    private void OnEquipmentOnComplete(BuildingData hall, Action onAnimOver, Action onComplete)
    {
        _isFail = false;
        if (Roll() <= hall.FinalSuccess)
        {
            _isRetry = false;
            StepOffApparatus();
            Celebrate(hall, onComplete);
        }
        else if (_isRetry)
        {
            _isFail = true;
            FailVFX.Play();
            ChangeAnimLayer(0);
            PlayAnim(
                Slump,
                () =>
                {
                    // A beaten student slumps on the apparatus and steps off afterwards, whereas a
                    // successful one steps off before cheering.
                    StepOffApparatus();
                    Fail(onComplete);
                }
            );
            ShowEmoji(hall.ID, ReviewType.Failed, isGood: false);
        }
        else
        {
            // Set before RunTry, which passes _isRetry on to choose the ring's picture. Clip and
            // props carry on from the first try.
            _isReplay = _isRetry = true;
            Tips.ShowFailEmoji();
            RunTry(hall, onAnimOver, onComplete);
        }
        // Comes last, since it reads the flags set above, but does not wait for the cheer or slump
        // to end.
        onAnimOver();
    }

    private void Celebrate(BuildingData hall, Action? onComplete)
    {
        MoneyVFX.Play();
        ChangeAnimLayer(0);
        PlayAnim(Cheer, () => Succeed(onComplete));
        ShowEmoji(hall.ID, ReviewType.Finished, isGood: true);
        // Paid as the cheer starts, while onComplete waits for its end.
        Tips.ShowPay(hall.FinalFee);
    }

    private void StepOffApparatus()
    {
        ResetModel();
        objShadow.SetActive(true);
        YWVFX.Play();
    }

    /// <summary>
    /// Listed so that PutAwayExercise can cancel it. The overload that takes a hall caps the delay:
    /// 4 seconds in an exercise of 6 becomes 3.
    /// </summary>
    private void DuringExercise(float delay, Action show) => _exerciseDelays.Add(After(delay, show));

    /// <summary>Comes after a while, but halfway through an exercise that is over sooner.</summary>
    private void DuringExercise(BuildingData hall, float delay, Action show) =>
        DuringExercise(Math.Min(delay, hall.CurDuration / 2), show);

    private void PutAwayExercise()
    {
        // Killed so that no face or sweat from this exercise turns up in the next.
        foreach (var delay in _exerciseDelays)
            delay.Kill();
        _exerciseDelays.Clear();
        SweatVFX.Stop();
        HideAllItem();
    }
}
