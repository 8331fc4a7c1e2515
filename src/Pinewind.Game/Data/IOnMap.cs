namespace Pinewind.Game;

/// <summary>A record that belongs to one of the two school maps.</summary>
public interface IOnMap
{
    int Map { get; }
}
