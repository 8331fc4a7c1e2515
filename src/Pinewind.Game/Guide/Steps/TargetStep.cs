namespace Pinewind.Game;

/// <summary>A step about one thing on the map or on the screen.</summary>
public abstract class TargetStep(string targetName) : TreeTask
{
    /// <summary>Shared with an earlier step that finds the target; while it is empty, the name is looked up.</summary>
    public Shared<Node> targetObj { get; init; } = new();

    protected string NotFound => $"找不到名为:{targetName}的对象";

    /// <summary>
    /// The first node of that name that is switched on. The little scenes that panels show as pictures are left out: a
    /// hall's preview has a seat named as the hall, which must not stand in for the hall on the map.
    /// </summary>
    public static Node? Find(string name)
    {
        foreach (var child in Runtime.Current.Root.Children)
            if (
                child.ActiveSelf
                && child.Layer != SideStage.Layer
                && child.FindDeep(name, includeInactive: false) is { } found
            )
                return found;
        return null;
    }

    protected Node? Resolve() => targetObj.Value ??= Find(targetName);

    /// <summary>For a step that could never end without its target: the guide is given up when there is none.</summary>
    protected Node? Require()
    {
        if (Resolve() is null)
            GameEntry.Guide.Fail(NotFound);
        return targetObj.Value;
    }
}

public sealed class ShowFocusTips(string targetName, Vector3 offset) : TargetStep(targetName)
{
    public int LoopTimes { get; init; } = 4;

    protected override void OnStart()
    {
        if (Resolve() is { } target)
            GameEntry.Pool.CreateObj<FocusTips>().FocusObj(target, offset, LoopTimes);
        else
            Log.Error(NotFound);
    }
}

/// <summary>Hands the card of the group's leader in the open roster to a later step.</summary>
public sealed class FindLeaderItem(Shared<Node> leader) : TreeTask
{
    protected override void OnStart()
    {
        var cards = GameEntry.UI.GetUI<UIPowerBook>()?.Items ?? [];
        if (cards.FirstOrDefault(card => GameEntry.Adventure.CheckIsLeader(card.Data.ID)) is { } found)
            leader.Value = found.Node;
    }
}
