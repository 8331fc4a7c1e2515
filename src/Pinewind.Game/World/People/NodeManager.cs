namespace Pinewind.Game;

/// <summary>The parents of the walking characters, which outlast the maps.</summary>
public sealed class NodeManager : Singleton<NodeManager>
{
    public Node StudentNode { get; } = new("Student");
    public Node NpcNode { get; } = new("Npc");
    public Node StaffNode { get; } = new("Staff");
    public Node TestNode { get; } = new("Test");

    protected override void OnSingletonInit() => Node.With(StudentNode, NpcNode, StaffNode, TestNode);
}
