using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pinewind.Rig;

/// <summary>All the design tables as plain rows, with no game running.</summary>
public sealed class TableSet
{
    private static readonly JsonSerializerOptions Strict = new(Json.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly Dictionary<Type, IList> _tables = RecordTypes.ToDictionary(
        type => type,
        type => (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!
    );

    /// <summary>One type a table, in the order that they load.</summary>
    public static IReadOnlyList<Type> RecordTypes { get; } =
    [
        .. typeof(BaseData)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseData)) && !type.IsAbstract)
            .OrderBy(NameOf, StringComparer.Ordinal),
    ];

    public IEnumerable<BaseData> AllRows => RecordTypes.SelectMany(Rows);

    /// <summary>The table's name, which is its file's too.</summary>
    public static string NameOf(Type record) => record.Name[..^"Data".Length];

    /// <summary>Reads the tables, refusing what the game would skip in silence.</summary>
    /// <param name="textOf">Gives the text of a table's file from the table's name.</param>
    public static TableSet Read(Func<string, string> textOf, List<string> faults)
    {
        var tables = new TableSet();
        foreach (var type in RecordTypes)
        {
            using var file = JsonDocument.Parse(textOf(NameOf(type)));
            foreach (var row in file.RootElement.EnumerateArray())
            {
                try
                {
                    tables.Add((BaseData)row.Deserialize(type, Strict)!);
                }
                catch (JsonException wrong)
                {
                    var field = wrong.Path?.TrimStart('$', '.');
                    faults.Add($"{NameOf(type)}.json, {row.GetProperty("ID")}, {field}: unknown, or of another type");
                }
            }
        }
        return tables;
    }

    public static string ShippedText(string table) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "JsonData", table + ".json"));

    /// <summary>A fresh copy of the tables that ship with the game.</summary>
    public static TableSet Shipped() => Read(ShippedText, []);

    public static Dictionary<string, string> ShippedEnglish() =>
        Json.Read<List<LocalizationData>>(ShippedText("Localization"))
            .ToDictionary(text => text.Key, text => text.English);

    public void Add(params IEnumerable<BaseData> rows)
    {
        foreach (var row in rows)
            _tables[row.GetType()].Add(row);
    }

    public IEnumerable<BaseData> Rows(Type record) => _tables[record].Cast<BaseData>();

    public List<T> Of<T>()
        where T : BaseData => (List<T>)_tables[typeof(T)];

    public List<T> OnMap<T>(int map)
        where T : BaseData, IOnMap => Of<T>().FindAll(row => row.Map == map);

    public T Row<T>(string id)
        where T : BaseData => Of<T>().First(row => row.ID == id);
}
