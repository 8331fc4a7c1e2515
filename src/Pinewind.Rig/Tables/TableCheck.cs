/*
 * Walks the rows of all tables and gathers faults as lines of text. Run is the way in: it makes
 * one checker, points _row at each row in turn and calls the checks for texts, school rows and
 * side rows. Those use small helpers such as Length and Refers, which all end in Expect. Expect
 * adds to _faults and takes the file and row from _row, so _row must be set before a check runs.
 * Only when no fault was found does Run go on to Reach.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Pinewind.Rig;

/// <summary>Finds what would make the game stumble over its tables, and says in which file, row and field.</summary>
public sealed partial class TableCheck
{
    /// <summary>
    /// Matched by exact name against the public fields of a row. Each value found there must be a
    /// key in the texts, so a name added here puts that field under check in whichever tables have
    /// it.
    /// </summary>
    public static readonly string[] TextColumns =
    [
        "Name",
        "Title",
        "Des",
        "BuildingName",
        "LessonName",
        "LessonDes",
        "AreaName",
        "Difficult",
        "PowerBookDes",
        "NewDes",
        "Notice",
        "UnlockDes",
        "ExpDes",
        "AdvancedDes",
    ];

    /// <summary>The columns that name sprites.</summary>
    public static readonly string[] SpriteColumns =
    [
        "IconName",
        "Icon",
        "HeadIconName",
        "BuffIconName",
        "IconNameInMap",
        "PreviewIconName",
        "BgName",
    ];

    private readonly TableSet _tables;
    private readonly List<string> _faults = [];
    /// <summary>
    /// Null until the loop in Run sets it; the checks read it instead of taking the row as a
    /// parameter.
    /// </summary>
    private BaseData _row = null!;

    private TableCheck(TableSet tables) => _tables = tables;

    /// <param name="texts">Each text key's English.</param>
    public static List<string> Run(TableSet tables, IReadOnlyDictionary<string, string> texts)
    {
        var check = new TableCheck(tables);
        // Keyed by type as well as ID, so two tables may use the same ID, but one table may not
        // use it twice.
        HashSet<(Type, string)> seen = [];
        foreach (var row in tables.AllRows)
        {
            check._row = row;
            check.Expect(seen.Add((row.GetType(), row.ID)), "ID", "occurs twice");
            check.CheckTexts(texts);
            check.CheckSchoolRow();
            check.CheckSideRow();
        }
        // The proof walks the lists and references that the rows' checks have just vouched for.
        return check._faults.Count > 0 ? check._faults : [.. Reach.Shortfalls(tables)];
    }

    /// <summary>What a row writes in the columns of these names, be they texts or lists of texts.</summary>
    public static IEnumerable<(string Field, string Value)> Named(BaseData row, params string[] columns) =>
        from field in row.GetType().GetFields()
        where columns.Contains(field.Name)
        from value in field.GetValue(row) as IEnumerable<string> ?? [(string)field.GetValue(row)!]
        select (field.Name, value);

    /// <summary>
    /// The result keeps the order of this list, not of the text: "YY of XX" gives XX, YY. It is
    /// compared in sequence with what PlaceholdersIn returns, which must therefore use the same
    /// order. Upper and lower case differ.
    /// </summary>
    public static string[] PlaceholdersOf(string text) => Array.FindAll(["XX", "YY", "xx"], text.Contains);

    private void CheckTexts(IReadOnlyDictionary<string, string> texts)
    {
        // A rival's name is shown as it stands.
        if (_row is TowerRankData)
            return;

        foreach (var (field, key) in Named(_row, TextColumns))
        {
            // Without a text there is nothing to search for placeholders, so the missing key is
            // the only fault recorded for this value.
            if (!texts.TryGetValue(key, out var text))
            {
                Expect(false, field, $"there is no text \"{key}\"");
                continue;
            }
            var holds = PlaceholdersOf(text);
            var filled = PlaceholdersIn(field);
            Expect(
                holds.SequenceEqual(filled),
                field,
                $"\"{key}\" holds [{string.Join(' ', holds)}], but [{string.Join(' ', filled)}] is filled in"
            );
        }
    }

    /// <summary>
    /// The first matching case wins, so the three kinds that fill in only YY must stand before the
    /// general task case. There the name of the kind decides: OpenHall expects XX, HallLevel
    /// expects XX and YY. A field with no case must hold no placeholder.
    /// </summary>
    private string[] PlaceholdersIn(string field) =>
        (_row, field) switch
        {
            (BlessingHallData or LuckyBuffData, "Des") => ["XX"],
            (PowerBookData { ID: "武师" or "战士" or "拳宗" or "器宗" }, "ExpDes") => ["xx"],
            (TaskData { Kind: TaskKind.Honour or TaskKind.MoneyEarned or TaskKind.EnrollmentLevel }, _) => ["YY"],
            (TaskData task, _) => $"{task.Kind}".StartsWith("Open") ? ["XX"] : ["XX", "YY"],
            _ => [],
        };

    /// <summary>
    /// Cuts up to the first dot only: "facility.UnlockCondition.BuildingId" becomes
    /// "UnlockCondition.BuildingId". A name without a dot stays whole, as IndexOf gives -1 and the
    /// cut starts at 0.
    /// </summary>
    private void Expect(bool holds, string field, string fault)
    {
        // A field arrives as the expression that read it, such as "hall.Fee".
        if (!holds)
            _faults.Add(
                $"{TableSet.NameOf(_row.GetType())}.json, {_row.ID}, {field[(field.IndexOf('.') + 1)..]}: {fault}"
            );
    }

    /// <summary>
    /// The compiler fills in field with the source text of the list argument, so callers that pass
    /// a local or a computed list should name the field themselves.
    /// </summary>
    private void Length(ICollection list, int count, [CallerArgumentExpression(nameof(list))] string field = "") =>
        Expect(list.Count == count, field, $"has {list.Count} entries, not {count}");

    private void AtLeast(ICollection list, int count, [CallerArgumentExpression(nameof(list))] string field = "") =>
        Expect(list.Count >= count, field, $"has {list.Count} entries, fewer than {count}");

    private void Positive(double value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Expect(value > 0, field, "must be above 0");

    /// <summary>
    /// An empty list passes, since All holds for no values; where entries are required, pair this
    /// with Length or AtLeast.
    /// </summary>
    private void Positive<T>(List<T> values, [CallerArgumentExpression(nameof(values))] string field = "")
        where T : INumber<T> => Expect(values.All(value => value > T.Zero), field, "must be above 0");

    /// <summary>
    /// Hands its own field on; otherwise the fault would name the ConvertAll expression.
    /// </summary>
    private void Timed(List<DurationData> steps, [CallerArgumentExpression(nameof(steps))] string field = "") =>
        Positive(steps.ConvertAll(step => step.Duration), field);

    private void Refers<T>(string id, [CallerArgumentExpression(nameof(id))] string field = "") =>
        Refers(typeof(T), id, field);

    /// <summary>
    /// The ID must match exactly. The table must be one of TableSet.RecordTypes, or the lookup in
    /// Rows throws.
    /// </summary>
    private void Refers(Type table, string id, string field) =>
        Expect(
            _tables.Rows(table).Any(row => row.ID == id),
            field,
            $"\"{id}\" is not in {TableSet.NameOf(table)}.json"
        );

    /// <summary>
    /// Records one fault for each ID that is missing, and none for an empty list.
    /// </summary>
    private void RefersToAll<T>(List<string> ids, [CallerArgumentExpression(nameof(ids))] string field = "") =>
        ids.ForEach(id => Refers<T>(id, field));

    /// <summary>
    /// Like Refers, but a row may say that it needs nothing, by way of BaseData.NoPrerequisite.
    /// </summary>
    private void Prerequisite(Type table, string id, [CallerArgumentExpression(nameof(id))] string field = "")
    {
        if (id != BaseData.NoPrerequisite)
            Refers(table, id, field);
    }
}
