namespace Pinewind.Content;

/// <summary>Where one can walk on a map, and its named places; the facilities fill it in as they are set up.</summary>
internal sealed class MapGround
{
    public List<Rect> Floors { get; } = [];
    public List<Rect> Obstacles { get; } = [];
    public List<(string Name, Vector3 At)> Points { get; } = [];

    public void AddPoint(string name, Vector3 at) => Points.Add((name, at));
}
