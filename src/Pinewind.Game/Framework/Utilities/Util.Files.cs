/*
 * Loads named assets through the runtime, and reads JSON files from the game's data folder into
 * typed objects. A table name becomes a path under JsonData, which is joined to the data folder,
 * read whole and parsed. Failures to open or parse the file come out as one exception type that
 * carries the full path.
 */
using System.Text.Json;

namespace Pinewind.Game;

/// <summary>A file shipped with the game is missing or broken.</summary>
public sealed class DataFileException(string path, Exception cause)
    : Exception($"{path} could not be read: {cause.Message}", cause);

public sealed partial class Util
{
    public static T? LoadAsset<T>(string assetName)
        where T : class => Runtime.Current.Assets.Load<T>(assetName);

    public static string GetStreamingAssetsPath(string filePath) =>
        Path.Combine(Runtime.Current.Machine.DataFolder, filePath);

    /// <exception cref="DataFileException"/>
    public static T ReadFromStreamAssets<T>(string jsonFilePath)
    {
        var path = GetStreamingAssetsPath(jsonFilePath);
        try
        {
            return Json.Read<T>(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            // The cause stays as the inner exception; types outside the filter pass through
            // unwrapped.
            throw new DataFileException(path, exception);
        }
    }

    /// <exception cref="DataFileException">The file is missing, or is not a list of rows.</exception>
    public static List<T> ReadJsonDataFromStreamAssets<T>(string jsonName)
    {
        var file = $"JsonData/{jsonName}.json";
        var rows = ReadFromStreamAssets<List<T>>(file);
        // A null element parses without an error, so [{}, null] would otherwise reach the caller;
        // one such row rejects the whole list.
        if (rows.Exists(row => row is null))
            throw new DataFileException(GetStreamingAssetsPath(file), new JsonException("A row is null."));
        return rows;
    }
}
