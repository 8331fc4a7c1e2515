/*
 * Builds the SVG as a sequence of text elements, which Of joins into one string. Two plots lie one
 * above the other and share the time axis: income on a logarithmic scale, honour on a linear one.
 * X, IncomeY and HonourY turn values into coordinates, and every drawn value passes through them.
 * The journal needs at least one sample, as the income scale is taken from the highest.
 */
namespace Pinewind.Workbench;

/// <summary>Draws the income and the honour of both schools over a play-through, as an SVG picture.</summary>
internal sealed class PaceChart(Journal journal)
{
    /// <summary>
    /// SVG's y grows downwards. The income plot spans 64 to 284 and the honour plot 356 to 576,
    /// which leaves room for a heading above each and for the hours below.
    /// </summary>
    private const int Width = 860,
        Left = 64,
        Right = Width - 24,
        PlotHeight = 220,
        IncomeTop = 64,
        HonourTop = 356,
        Height = 630;
    /// <summary>
    /// The income axis starts at 10 to the power of 3, which is 1000. MostHonour is the top edge of
    /// its plot, and a higher value would be drawn above it.
    /// </summary>
    private const int FirstDecade = 3,
        MostHonour = 3500;
    /// <summary>
    /// The order matters: the entry at index 0 is drawn from the samples whose Map is 1, the next
    /// from those of Map 2.
    /// </summary>
    private static readonly (string Name, string Colour)[] Schools =
    [
        ("valley school", "#2a8a5c"),
        ("mountain temple", "#3b62c4"),
    ];

    /// <summary>
    /// The highest income rounded up to a whole power of ten: 2,500,000 has a logarithm of about
    /// 6.4, so the axis ends at 7, or 10M.
    /// </summary>
    private readonly int _lastDecade = (int)Math.Ceiling(Math.Log10(journal.Samples.Max(sample => sample.Income)));

    public static string Of(Journal journal) => string.Join('\n', new PaceChart(journal).Elements()) + "\n";

    /// <summary>
    /// Coordinates are rounded to whole units, which also keeps a decimal comma of the current
    /// culture out of the SVG.
    /// </summary>
    private static string Text(double x, double y, string text, string anchor = "start", string colour = "#444") =>
        $"""<text x="{x:0}" y="{y:0}" text-anchor="{anchor}" fill="{colour}">{text}</text>""";

    private static string Rule(double y, string label) =>
        $"""<path d="M{Left} {y:0}H{Right}" stroke="#e4dfd3"/>""" + Text(Left - 8, y + 4, label, "end");

    /// <summary>
    /// The fraction is turned round because y grows downwards: honour 0 lies at 576, 1750 at 466
    /// and 3500 at 356.
    /// </summary>
    private static double HonourY(double honour) => HonourTop + PlotHeight * (1 - honour / MostHonour);

    /// <summary>
    /// With a last decade of 7, an income of 100,000 is (5 - 3) / 4, half way up, at y 174. Max
    /// lifts anything under 1000 to the bottom line, even an income of 0, whose logarithm is minus
    /// infinity.
    /// </summary>
    private double IncomeY(double income) =>
        IncomeTop + PlotHeight * (1 - Math.Max(Math.Log10(income) - FirstDecade, 0) / (_lastDecade - FirstDecade));

    private double X(double minutes) => Left + (Right - Left) * minutes / journal.Minutes;

    private IEnumerable<string> Elements()
    {
        yield return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" font-family="sans-serif" font-size="14">""";
        yield return $"""<rect width="{Width}" height="{Height}" fill="#fffdf7"/>""";
        yield return Text(Left, IncomeTop - 20, "Income a minute: as shown (line), and fees really paid (dots)");
        yield return Text(Left, HonourTop - 20, "Honour");
        yield return Text((Left + Right) / 2, Height - 8, "hours played", "middle");
        // The remainder gives 1, 10 or 100 and the quotient the letter: decade 5 becomes 100K and
        // decade 6 becomes 1M. The letters last up to decade 11.
        for (var decade = FirstDecade; decade <= _lastDecade; decade++)
            yield return Rule(IncomeY(Math.Pow(10, decade)), $"{Math.Pow(10, decade % 3)}{"KMB"[decade / 3 - 1]}");
        for (var honour = 0; honour <= MostHonour; honour += 1000)
            yield return Rule(HonourY(honour), $"{honour}");
        for (var hour = 0; hour * 60 <= journal.Minutes; hour += 2)
            yield return Text(X(hour * 60), HonourTop + PlotHeight + 20, $"{hour}", "middle");

        foreach (var (index, (name, colour)) in Schools.Index())
        {
            var samples = journal.Samples.FindAll(sample => sample.Map == index + 1);
            // Names are anchored at their end, 130 units apart, so the last one finishes at the
            // right edge.
            yield return Text(Right - 130 * (Schools.Length - 1 - index), IncomeTop - 20, name, "end", colour);
            yield return Line(sample => IncomeY(sample.Income));
            yield return Line(sample => HonourY(sample.Honour));
            // The last sample may fall just after a launch, while the school is still filling.
            var dots = string.Concat(
                samples.SkipLast(1).Select(sample => $"M{X(sample.Minutes):0} {IncomeY(sample.Fees):0}h0")
            );
            // Each dot is a path of no length, "h0", which shows only because of the round line
            // cap.
            yield return $"""<path d="{dots}" stroke="{colour}" stroke-width="3" stroke-linecap="round" opacity="0.5"/>""";

            string Line(Func<Sample, double> y) =>
                $"""<polyline points="{string.Join(' ', samples.Select(sample => $"{X(sample.Minutes):0},{y(sample):0}"))}" fill="none" stroke="{colour}" stroke-width="2"/>""";
        }
        yield return "</svg>";
    }
}
