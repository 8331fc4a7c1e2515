/*
 * Builds two Markdown tables from the game's rows and places them between two marker comments of a
 * document, keeping the text outside the markers. Within does the splicing: Sources fills the
 * first table from one Ledger per map, and Gates fills the second by comparing what each kind of
 * gate asks for with the honour that Reach finds when that gate is shut. Nothing is written to
 * disk here; the caller gets the new text back.
 */
namespace Pinewind.Workbench;

/// <summary>Keeps the honour tables in the content guide true.</summary>
internal static class HonourReport
{
    private const string Start = "<!-- honour: written by ./dev tables -->";
    private const string End = "<!-- end of honour -->";

    /// <summary>
    /// The old tables fall away because the tail starts again at the end marker, so running this on
    /// its own result changes nothing. Both markers must be present: IndexOf gives -1 for a missing
    /// one, and the slice then throws.
    /// </summary>
    public static string Within(string document, TableSet tables) =>
        string.Join(
            '\n',
            [
                document[..document.IndexOf(Start)] + Start,
                .. Sources(tables),
                "",
                .. Gates(tables),
                document[document.IndexOf(End)..],
            ]
        );

    private static IEnumerable<string> Sources(TableSet tables)
    {
        Ledger[] maps = [new(tables, 1), new(tables, 2)];
        return
        [
            "| Honour from | Map 1 | Map 2 |",
            "|---|--:|--:|",
            Row("the start", map => DataManager.StartingHonour(map.Map)),
            Paid("new buildings", p => p.What == Upgrade.Open),
            Paid("stages", p => p is { What: Upgrade.Level, Row: ClassroomData }),
            Paid("seats and beds", p => p.What == Upgrade.Seat),
            Paid("shorter stays", p => p.What == Upgrade.Duration),
            Paid("furniture, dishes and goods", p => TaskGoals.ShelfOf(p.Row) is not null),
            Paid("snacks", p => p.Row is VendingMachineProductData),
            Row("**in all**", map => map.TotalHonour),
        ];

        string Row(string source, Func<Ledger, int> amount) => $"| {source} | {amount(maps[0])} | {amount(maps[1])} |";
        string Paid(string source, Func<Purchase, bool> counts) =>
            Row(source, map => map.Purchases.Where(counts).Sum(p => p.Pays));
    }

    /// <summary>
    /// Several gates are picked by position (the last row, or the last but one), so those rows must
    /// stand in rising order of honour for the table to show the highest. A gate of 0 marks one
    /// that the map lacks; it is filtered out before anything is divided by it.
    /// </summary>
    private static IEnumerable<string> Gates(TableSet tables)
    {
        yield return "| Map | Highest gate of | Asks for | Can be earned before it | To spare |";
        yield return "|---|---|--:|--:|--:|";
        for (var map = 1; map <= 2; map++)
        {
            var ledger = new Ledger(tables, map);
            (string Name, int Honour)[] gates =
            [
                ("the vending machine", map == 1 ? Ledger.VendingHonour : 0),
                ("the second map", map == 1 ? DataManager.SecondMapHonour : 0),
                ("the mark of completion", Reach.CompletionHonour),
                ("map levels", tables.OnMap<MapLevelData>(map)[^2].TargetHonour),
                ("hall and library stages", Highest<ClassroomData>()),
                ("desk and booth stages", Highest<SpecialBuildingItemData>()),
                ("furniture, dishes, goods and snacks", Highest<GoodsData>()),
                ("trainers", Highest<OfficeData>()),
                ("the sage tree", tables.Of<SageTreeData>()[0].Honour[^2]),
                ("league matches", tables.OnMap<SchoolLeagueData>(map)[^1].MinHonour),
                ("tasks", (int)tables.OnMap<TaskData>(map).Last(task => task.Kind == TaskKind.Honour).NeedCount),
            ];
            foreach (var (name, asks) in gates.Where(gate => gate.Honour > 0).OrderBy(gate => gate.Honour))
            {
                // Each gate needs a Reach of its own, since what is shut differs. The percentage
                // is in whole numbers and drops its fraction: 130 earned against 120 asked gives
                // 1000 / 120, shown as 8 %, and 110 earned gives -8 %.
                var earned = new Reach(tables, shut: (map, asks)).Schools[map - 1].Honour;
                yield return $"| {map} | {name} | {asks} | {earned} | {100 * (earned - asks) / asks} % |";
            }

            // Max throws on an empty sequence, so each map needs at least one purchase of every
            // type asked for here.
            int Highest<T>() => ledger.Purchases.Where(p => p.Row is T).Max(p => p.NeedHonour);
        }
    }
}
