/*
 * Decides how the exercise of each hall differs from the common one. The Do methods pass the
 * apparatus and its two callbacks to _exercise, some with a rank to earn and experience, and a few
 * add props, delayed effects or another clip. PlayAnimOnce shows only the look of an exercise and
 * remembers its clip in _curAnimClip.
 */
namespace Pinewind.Game;

// What each hall adds to the common exercise.
public sealed partial class Student
{
    private const string SecondRopeClip = "跳绳2";
    private const int BlindfoldStage = 4;

    /// <summary>
    /// The clip that PlayAnimOnce started last. OnDisable resets it, so that the same clip can
    /// start again when the student is next shown.
    /// </summary>
    private string _curAnimClip = "";

    public void DoTuifa(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete);

    public void DoLianyao(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete)
    {
        _exercise.Train(apparatus, onAnimOver, onComplete, PowerBookID.门生, exp: 1);
        _exercise.DuringExercise(apparatus.BelongBuilding.Data, 4, SweatVFX.Play);
        // Started with After and not DuringExercise, so putting the exercise away does not cancel
        // it.
        if (!GameEntry.Guide.IsGuideClear(GuideID.mengshengjiesuoyindao))
            After(13, () => GameEntry.Guide.EnableFirstStudentUnlockGuide = true);
    }

    public void DoBili(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete)
    {
        // From RelayStage on, the exercise is a walk with buckets and not a ring on the apparatus.
        if (apparatus.BelongBuilding.Data.CurState >= Building_臂力.RelayStage)
            _exercise.CarryBuckets(apparatus.BelongBuilding, onAnimOver, onComplete);
        else
            _exercise.Train(apparatus, onAnimOver, onComplete);
    }

    public void DoMinjie(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete)
    {
        var stage = apparatus.BelongBuilding.Data.CurState;
        // At stage 0 the draw gives 0 or 1, and clip and rope must match: 1 takes SecondRopeClip
        // with TiaoShen[1], while 0 passes null, which leaves the hall's own clip, with
        // TiaoShen[0]. Later stages have no rope.
        var rope = stage == 0 ? Dice.Looks.Range(0, 2) : 0;
        _exercise.Train(apparatus, onAnimOver, onComplete, clip: rope == 1 ? SecondRopeClip : null);
        // PropsFor has no entry for this hall, so its props are shown here.
        if (stage == 0)
            Show([.. ObjTiaoShen, TiaoShen[rope].Node]);
    }

    public void DoWanli(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete);

    public void DoKangjida(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete, PowerBookID.武英, exp: 1);

    public void DoQuanfa(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete, PowerBookID.战士, exp: 2);

    public void DoWuqi(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete);

    public void DoQinggong(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete, PowerBookID.武师, exp: 1);

    public void DoDianXue(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete)
    {
        _exercise.Train(apparatus, onAnimOver, onComplete, PowerBookID.武英, exp: 1);
        // Only this stage starts with a loose cloth in hand, which PutOnBlindfold later swaps for
        // the blindfold.
        if (apparatus.BelongBuilding.Data is { CurState: BlindfoldStage } hall)
            _exercise.DuringExercise(hall, 1.95f, PutOnBlindfold);
    }

    public void DoAnQi(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete, PowerBookID.战士, exp: 2);

    public void DoTangTui(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete);

    public void DoNeiGong(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete);

    public void DoShiHouGong(EquipmentBase apparatus, Action? onAnimOver, Action? onComplete) =>
        _exercise.Train(apparatus, onAnimOver, onComplete);

    /// <summary>Shows a hall's current exercise with no ring and no outcome, for the hall's panel.</summary>
    public void PlayAnimOnce(BuildingData hall)
    {
        // Repeated calls for the same clip leave it running instead of starting it over.
        if (_curAnimClip == hall.CurAnimClip)
            return;

        _curAnimClip = hall.CurAnimClip;
        var id = hall.ID.string2Enum<BuildingID>();
        // The previous stage's props go first, or they would stay in view beside the new ones.
        _exercise.PutAwayExercise();
        Show(PropsFor(id, hall.CurState));
        // The first rope, without a draw, because the clip played below is the hall's own.
        if ((id, hall.CurState) == (BuildingID.敏捷, 0))
            Show(TiaoShen[0].Node);
        if ((id, hall.CurState) == (BuildingID.点穴, BlindfoldStage))
            _exercise.DuringExercise(2, PutOnBlindfold);
        ChangeAnimLayer(hall.Index);
        PlayAnim(_curAnimClip);
    }

    protected override void OnDisable() => _curAnimClip = "";
}
