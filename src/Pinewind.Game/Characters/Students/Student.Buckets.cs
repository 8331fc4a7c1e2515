/*
 * Walks the student in two legs, indoors to the hall's exit and then outdoors to the pouring
 * point, where a single roll settles the outcome. Each leg starts from the arrival callback of the
 * one before.
 */
namespace Pinewind.Game;

// The last stage of the arm-strength hall: carry two buckets out of the hall and pour them. There is no second try.
public sealed partial class Student
{
    public const float SplashDelay = 0.5f;

    private void CarryBuckets(BuildingBase hall, Action? onAnimOver, Action? onComplete)
    {
        Show(MuTong);
        Carry(
            hall.ExitPos,
            PathRange.室内,
            needStop: false,
            () =>
                Carry(
                    GameEntry.Point.FindNode("双臂提桶倒水点")!,
                    PathRange.室外,
                    needStop: true,
                    () => OnWaterEquipmentOnComplete(hall.Data, onAnimOver, onComplete)
                )
        );

        void Carry(PointNode target, PathRange range, bool needStop, Action onReach)
        {
            SetPos(target, range, needStop, onReach);
            ChangeAnimLayer(hall.Data.Index);
            PlayAnim("横臂提桶");
        }
    }

    private void OnWaterEquipmentOnComplete(BuildingData hall, Action? onAnimOver, Action? onComplete)
    {
        // With FinalSuccess at 70, rolls of 0 to 70 pass and 71 to 99 fail; a forced roll of -1
        // passes too.
        _isRetry = _isFail = hall.FinalSuccess < Roll();
        ChangeAnimLayer(hall.Index);
        if (_isFail)
        {
            PlayAnim(
                "提水失败",
                () =>
                {
                    ChangeAnimLayer(0);
                    Fail(onComplete);
                }
            );
            ShowEmoji(hall.ID, ReviewType.Failed, isGood: false);
        }
        else
            PlayAnim("泼水", () => Celebrate(hall, onComplete));

        // The apparatus is reset while the clip still plays; onComplete waits for its end.
        onAnimOver?.Invoke();
        // Both delays pick by _isFail now, not when they run out.
        After(SplashDelay, (_isFail ? WaterVFX : PushWaterVFX).Play);
        After(_isFail ? 2 : 1.33f, () => Array.ForEach(MuTong, Hide));
    }
}
