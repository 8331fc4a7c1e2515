namespace Pinewind.Engine;

/// <summary>
/// What the game writes under its keys beyond numbers: the keys that hold text, and those that hold objects of a shape.
/// A value that is no number, under a key that holds neither, or an object of another shape, is one that the game could
/// never have written.
/// </summary>
public sealed class SaveShapes
{
    private readonly List<(Func<string, bool> Holds, Func<string, bool> Reads)> _shapes = [];

    /// <summary>Takes every value as sound.</summary>
    public static readonly SaveShapes Any = new SaveShapes().Text(_ => true);

    /// <summary>Keys whose value is any text.</summary>
    public SaveShapes Text(Func<string, bool> keys)
    {
        _shapes.Add((keys, _ => true));
        return this;
    }

    /// <summary>Keys whose value is a <typeparamref name="T"/>, as <see cref="Save.GetObject"/> reads it, or empty.</summary>
    public SaveShapes Object<T>(Func<string, bool> keys)
    {
        _shapes.Add((keys, IsA<T>));
        return this;
    }

    /// <summary>The first key whose value the game could never have written under it, or null.</summary>
    public string? FindUnwritten(IReadOnlyDictionary<string, string> values) =>
        values.FirstOrDefault(pair => !CouldHaveWritten(pair.Key, pair.Value)).Key;

    private bool CouldHaveWritten(string key, string value)
    {
        foreach (var (holds, reads) in _shapes)
            if (holds(key))
                return reads(value);
        return SavedValues.AsNumber(value) is not null;
    }

    private static bool IsA<T>(string text)
    {
        if (text == "")
            return true;
        try
        {
            Json.Read<T>(text);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
