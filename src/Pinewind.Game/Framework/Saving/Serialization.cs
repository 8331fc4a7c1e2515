namespace Pinewind.Game;

/// <summary>A list as the save stores it.</summary>
public sealed class Serialization<T>(List<T> data)
{
    public List<T> Data = data;

    public Serialization()
        : this([]) { }

    public List<T> ToList() => Data;
}
