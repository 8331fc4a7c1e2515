namespace Pinewind.Game;

/// <summary>One waiting slot of a building, desk or exam station.</summary>
/// <param name="queueIndex">Its place in the line; 1 is at the counter.</param>
public sealed class QueueData(int queueIndex, PointNode point)
{
    public int QueueIndex => queueIndex;
    public PointNode Point => point;

    /// <summary>Who holds the slot.</summary>
    public Node? objQueuer { get; set; }
}
