namespace Pinewind.Game;

/// <summary>The character that a tree drives.</summary>
public sealed class SharedAI : Shared<AIComponent>;

/// <summary>The building that the character is visiting.</summary>
public sealed class SharedBuilding : Shared<InteractiveBuilding>;

/// <summary>A step of an applicant's or a student's tree.</summary>
public abstract class CharacterTask : TreeTask
{
    protected AIComponent Ai => field ??= Tree.Variable<SharedAI>().Value ??= Tree.Node.Get<AIComponent>()!;
    protected Student Student => (Student)Ai;
    protected Npc Npc => (Npc)Ai;

    protected InteractiveBuilding Building
    {
        get => Tree.Variable<SharedBuilding>().Value!;
        set => Tree.Variable<SharedBuilding>().Value = value;
    }

    /// <summary>How the character's activity stands.</summary>
    protected Status Outcome => Ai.IsFail ? Status.Failure : RunningUntil(Ai.IsComplete);

    protected static SpecialBuildingBase RegistrationHall =>
        GameEntry.Map!.GetSpecialBuilding(
            GameEntry.GM.MapIndex == 1 ? SpecialBuildingID.报名处 : SpecialBuildingID.Map2报名处
        )!;

    protected static SpecialBuildingBase ChangingRoom =>
        GameEntry.Map!.GetSpecialBuilding(
            GameEntry.GM.MapIndex == 1 ? SpecialBuildingID.换衣间 : SpecialBuildingID.Map2换衣间
        )!;
}

/// <summary>Walks to a way point and succeeds on arrival; fails when there is no such point.</summary>
public abstract class WalkTask(PathRange range, bool needStop) : CharacterTask
{
    private bool _hasTarget;

    /// <summary>Asked once, as the task starts.</summary>
    protected abstract PointNode? ChooseTarget();

    protected virtual void OnReach() { }

    protected override void OnStart()
    {
        var target = ChooseTarget();
        _hasTarget = target is not null;
        if (target is not null)
            Ai.SetPos(target, range, needStop, OnReach);
    }

    protected override Status OnUpdate() => _hasTarget ? RunningUntil(Ai.IsReach) : Status.Failure;
}
