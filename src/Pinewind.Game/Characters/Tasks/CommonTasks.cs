/*
 * Supplies tree steps that move a character between points, test the building it is visiting and
 * show its opinion. A walking step only picks a target and says what happens on arrival; WalkTask
 * does the rest and fails on a null target. The steps pass data through the shared Building and
 * the character itself, so Building must be set before a step that reads it.
 */
namespace Pinewind.Game;

/// <summary>Ends the visit, perhaps with a word about the last building.</summary>
public sealed class ExitMap() : WalkTask(PathRange.室外, needStop: true)
{
    public bool NeedShowEmoji { get; init; } = true;
    public int EvaluationType { get; init; }
    public bool IsGood { get; init; }

    protected override PointNode? ChooseTarget() => GameEntry.Point!.FindNode("离开点");

    protected override void OnStart()
    {
        // The walk starts first, so the emoji appears on the way out. Without an exit point the
        // step fails and the character is not recycled by OnReach.
        base.OnStart();
        // No building or no B_ID means no emoji. An ID that contains the Dormitory key is cut down
        // to that key, so such buildings are reviewed under one name.
        if (NeedShowEmoji && Building is { B_ID: { } id })
            Ai.ShowEmoji(id.Contains(EvaluationData.Dormitory) ? EvaluationData.Dormitory : id, EvaluationType, IsGood);
    }

    protected override void OnReach() => Ai.RecycleSelf();
}

public sealed class ShowEmoji(int evaluationType, bool isGood) : CharacterTask
{
    protected override void OnStart() => Ai.ShowEmoji(Building.B_ID, evaluationType, isGood);
}

/// <summary>
/// Waits for an activity begun by an earlier step. Outcome tests IsFail first, so failure wins if
/// both flags are set.
/// </summary>
public sealed class WaitAiComplete : CharacterTask
{
    protected override Status OnUpdate() => Outcome;
}

/// <summary>Walks to a named way point and turns there.</summary>
public sealed class Seek(string targetId, PathRange range, Vector3 eulerAngles) : WalkTask(range, needStop: true)
{
    protected override PointNode? ChooseTarget()
    {
        // Without the component Ai would be null when the walk starts; returning null fails the
        // step instead.
        if (Tree.Node.Get<AIComponent>() is not null)
            return GameEntry.Point!.FindNode(targetId);

        Log.Error("不存在AIComponent组建，无法使用Seek行为");
        return null;
    }

    protected override void OnReach() => Ai.Turn(eulerAngles);
}

public sealed class Go2BuildingEnterPos(PathRange range = PathRange.室外) : WalkTask(range, needStop: false)
{
    protected override PointNode? ChooseTarget() => Building.EnterPos;
}

public sealed class Go2BuildingExitPos(PathRange range = PathRange.室内) : WalkTask(range, needStop: false)
{
    protected override PointNode? ChooseTarget() => Building.ExitPos;
}

/// <summary>
/// Needs a BuildingBase and an exact match: a hall at stage 3 fails a check for 2.
/// </summary>
public sealed class CheckBuildingState(int checkState) : CharacterTask
{
    protected override Status OnUpdate() => SuccessIf(((BuildingBase)Building).Data.CurState == checkState);
}

public sealed class CheckBuildingIsUnlock : CharacterTask
{
    protected override Status OnUpdate() => SuccessIf(Building.IsUnlock);
}

/// <summary>Decides on a stop at the vending machine: always on the second map, one time in five on the first.</summary>
public sealed class CheckSaleMachine : CharacterTask
{
    /// <summary>
    /// On the first map the step fails without a draw while 腕力 is locked; after that, 0 and 1
    /// succeed.
    /// </summary>
    protected override Status OnUpdate() =>
        SuccessIf(
            GameEntry.GM.MapIndex == 2
                || (GameEntry.Data.GetBuildingData(BuildingID.腕力).IsUnlock && Dice.Rules.Range(0, 10) < 2)
        );
}

/// <summary>
/// Asks the student's own CurBuilding, not the shared Building, so that must be set first.
/// </summary>
public sealed class JustGetQueueData : CharacterTask
{
    protected override void OnStart() => Ai.Queue = Student.CurBuilding!.GetQueueData(Ai.Node);
}
