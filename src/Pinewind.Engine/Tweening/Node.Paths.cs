namespace Pinewind.Engine;

public partial class Node
{
    /// <summary>Travels from where it stands through points in the world, in straight lines, facing the way it goes.</summary>
    /// <param name="speed">Units a second.</param>
    /// <param name="onPoint">Told the index of each point as it is reached.</param>
    public TweenSequence FollowPath(ReadOnlySpan<Vector3> points, float speed, Action<int>? onPoint = null)
    {
        var path = Sequence();
        var from = Position;
        for (var i = 0; i < points.Length; i++)
        {
            var (start, end, index) = (from, points[i], i);
            var facing = Angles.Yaw(Angles.YawOf(end - start));
            var leg = new Tween(
                this,
                Vector3.Distance(start, end) / speed,
                () => t => (Position, Rotation) = (Vector3.Lerp(start, end, t), facing)
            );
            path.Then(leg.Linear().OnComplete(() => onPoint?.Invoke(index)));
            from = end;
        }
        return path;
    }
}
