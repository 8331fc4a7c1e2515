namespace Pinewind.Content;

/// <summary>The look of one family of areas.</summary>
internal sealed record Region(string Name)
{
    /// <summary>From overhead down to the horizon, whose colour is also that of the haze.</summary>
    public required Shades Sky { get; init; }
    public required Skyline Skyline { get; init; }
    public required Shades Ground { get; init; }
    public required Shades Road { get; init; }

    /// <summary>What stands behind the road, about five units tall; they are taken in turn.</summary>
    public required Func<int, Model>[] Tall { get; init; }

    /// <summary>What grows or lies beside it, about one unit tall.</summary>
    public required Func<int, Model>[] Small { get; init; }
    public required Emitter Weather { get; init; }

    /// <summary>Or whatever else flows behind the road.</summary>
    public Shades? Water { get; init; }

    /// <summary>None under ground, where a roof hangs in place of the sun and the clouds.</summary>
    public Color? Sun { get; init; } = Color.Hex(0xFFF6D0);

    public Color Air => Sky.Bright;

    public Model TallThing(int index) => Tall[index % Tall.Length](index);

    public Model SmallThing(int index) => Small[index % Small.Length](index);
}
