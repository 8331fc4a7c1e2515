namespace Pinewind.Game;

/// <summary>One step that shortens a lesson, a night or a meal.</summary>
public sealed class DurationData
{
    public double Price;
    public float Duration;
    public int Honour;
}
