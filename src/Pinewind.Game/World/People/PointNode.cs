namespace Pinewind.Game;

/// <summary>A way point, known by its node's name.</summary>
public sealed class PointNode : Behaviour
{
    public Vector3 Position => Node.Position;
}
