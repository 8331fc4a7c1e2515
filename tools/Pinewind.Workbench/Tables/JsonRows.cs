using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pinewind.Workbench;

internal static class JsonRows
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>A JSON array with one row a line, so that a changed row is a changed line.</summary>
    public static string Write(IEnumerable<object> rows) =>
        $"[\n{string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row, Options)))}\n]\n";
}
