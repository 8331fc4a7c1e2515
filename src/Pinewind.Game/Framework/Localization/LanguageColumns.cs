using System.Reflection;

namespace Pinewind.Game;

/// <summary>
/// Reads a row of a table that has a text column for each language it carries, named as the language is. Either Chinese
/// of the mainland reads the column Chinese; a language that the table lacks reads English.
/// </summary>
public static class LanguageColumns<TRow>
    where TRow : class
{
    private static readonly FieldInfo[] Columns = [.. Enum.GetValues<SystemLanguage>().Order().Select(ColumnOf)];

    public static string In(TRow row, SystemLanguage language) => (string)Columns[(int)language].GetValue(row)!;

    private static FieldInfo ColumnOf(SystemLanguage language, int index)
    {
        if ((int)language != index)
            throw new InvalidOperationException(
                $"{nameof(SystemLanguage)} must number its members from 0 without gaps."
            );
        var column = language is SystemLanguage.ChineseSimplified ? SystemLanguage.Chinese : language;
        return typeof(TRow).GetField(column.ToString()) is { FieldType: var type } field && type == typeof(string)
            ? field
            : typeof(TRow).GetField(nameof(SystemLanguage.English))!;
    }
}
