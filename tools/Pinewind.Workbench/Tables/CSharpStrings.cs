namespace Pinewind.Workbench;

/// <summary>
/// Finds the plain string literals of C# source, also within the holes of interpolated strings, with the calls that
/// hold each one. It knows just enough of the language for that: comments, characters and the kinds of string.
/// </summary>
internal static class CSharpStrings
{
    /// <param name="Start">Where its opening quote is.</param>
    /// <param name="Length">With both quotes.</param>
    /// <param name="Callers">The names before the brackets that hold it, the innermost first; "" for a bracket that
    /// follows no name, such as a tuple's.</param>
    /// <param name="Before">The code on its line before it.</param>
    /// <param name="After">The code after it, up to the end of its line.</param>
    public sealed record Literal(int Start, int Length, string Value, string[] Callers, string Before, string After);

    public static List<Literal> In(string code)
    {
        List<Literal> found = [];
        new Scanner(code, found).Code(0, stopAt: null);
        return found;
    }

    private sealed class Scanner(string code, List<Literal> found)
    {
        private readonly List<string> _brackets = [];

        /// <summary>Reads code from <paramref name="at"/> to the end, or to the '}' that closes a hole.</summary>
        public int Code(int at, char? stopAt)
        {
            var depth = _brackets.Count;
            while (at < code.Length)
            {
                var c = code[at];
                if (c == stopAt && _brackets.Count == depth)
                    return at + 1;
                if (Starts(at, "//"))
                    at = code.IndexOf('\n', at) is var end and >= 0 ? end : code.Length;
                else if (Starts(at, "/*"))
                    at = code.IndexOf("*/", at + 2, StringComparison.Ordinal) + 2;
                else if (c == '\'')
                    at = Character(at);
                else if (StringAt(at) is { } kind)
                    at = String(at, kind);
                else if (c is '(' or '[' or '{')
                {
                    _brackets.Add(c == '(' ? NameBefore(at) : "");
                    at++;
                }
                else if (c is ')' or ']' or '}')
                {
                    if (_brackets.Count > depth)
                        _brackets.RemoveAt(_brackets.Count - 1);
                    at++;
                }
                else
                    at++;
            }
            return at;
        }

        private bool Starts(int at, string text) => string.CompareOrdinal(code, at, text, 0, text.Length) == 0;

        private int Character(int at)
        {
            at++;
            while (at < code.Length && code[at] != '\'')
                at += code[at] == '\\' ? 2 : 1;
            return at + 1;
        }

        /// <summary>The prefix of the string that starts here, such as "$@", or null where none does.</summary>
        private string? StringAt(int at)
        {
            var start = at;
            while (at < code.Length && code[at] is '$' or '@')
                at++;
            if (at >= code.Length || code[at] != '"' || at - start > 3)
                return null;
            // A name such as "@class" is not a string, nor is "$" within one.
            return start > 0 && (char.IsLetterOrDigit(code[start - 1]) || code[start - 1] == '_')
                ? null
                : code[start..at];
        }

        private int String(int at, string prefix)
        {
            var start = at;
            at += prefix.Length;
            if (Starts(at, "\"\"\""))
                return Raw(at);

            var verbatim = prefix.Contains('@');
            var interpolated = prefix.Contains('$');
            var value = new System.Text.StringBuilder();
            at++;
            while (at < code.Length)
            {
                var c = code[at];
                if (verbatim && Starts(at, "\"\""))
                    at += 2;
                else if (c == '"')
                    break;
                else if (!verbatim && c == '\\')
                {
                    value.Append(code, at, 2);
                    at += 2;
                }
                else if (interpolated && (Starts(at, "{{") || Starts(at, "}}")))
                    at += 2;
                else if (interpolated && c == '{')
                    at = Code(at + 1, stopAt: '}');
                else
                {
                    value.Append(c);
                    at++;
                }
            }
            if (prefix.Length == 0 && !value.ToString().Contains('\\'))
                found.Add(
                    new(
                        start,
                        at + 1 - start,
                        value.ToString(),
                        [.. Enumerable.Reverse(_brackets)],
                        Line(start),
                        Rest(at + 1)
                    )
                );
            return at + 1;
        }

        /// <summary>Reads past a raw string, holes and all: none holds a text's key.</summary>
        private int Raw(int at)
        {
            var quotes = 0;
            while (code[at + quotes] == '"')
                quotes++;
            return code.IndexOf(new string('"', quotes), at + quotes, StringComparison.Ordinal) + quotes;
        }

        private string NameBefore(int at)
        {
            var end = at;
            while (end > 0 && char.IsWhiteSpace(code[end - 1]))
                end--;
            // Past the type arguments of a generic call, such as Open<UIShop>(.
            if (end > 0 && code[end - 1] == '>')
            {
                var open = code.LastIndexOf('<', end - 1);
                if (open > 0)
                    end = open;
            }
            var start = end;
            while (start > 0 && (char.IsLetterOrDigit(code[start - 1]) || code[start - 1] == '_'))
                start--;
            return code[start..end];
        }

        private string Line(int at) => code[(code.LastIndexOf('\n', Math.Max(at - 1, 0)) + 1)..at];

        private string Rest(int at) => code[at..(code.IndexOf('\n', at) is var end and >= 0 ? end : code.Length)];
    }
}
