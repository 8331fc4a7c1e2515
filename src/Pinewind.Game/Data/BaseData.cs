using System.Text.Json.Serialization;

namespace Pinewind.Game;

/// <summary>
/// A row of a design table. Its public fields are the table's columns; its properties join them with the player's
/// progress, which lives in the save and is read on every access.
/// </summary>
public abstract class BaseData
{
    [JsonPropertyOrder(-1)]
    public string ID = "";

    /// <summary>What a table writes where a row has no prerequisite.</summary>
    public const string NoPrerequisite = "null";

    private readonly List<(string Name, string Key)> _keys = [];

    protected static GameDataManager Save => GameEntry.GameData;

    /// <summary>Starts every save key of this kind of record.</summary>
    protected virtual string KeyPrefix => "";

    /// <summary>The save key of one of this record's values, built once.</summary>
    protected string Key(string name)
    {
        foreach (var known in _keys)
        {
            if (known.Name == name)
                return known.Key;
        }
        _keys.Add((name, KeyPrefix + name + ID));
        return _keys[^1].Key;
    }

    protected static void Send(EventID id, params object[] payload) => GameEntry.Event.Send(id, payload);

    /// <summary>Announces the honour; it is credited when its star has flown to the counter.</summary>
    protected static void PayHonour(int amount) => Send(EventID.AddReward, RewardKind.Honour, (double)amount);

    protected static void ReportLevel(string analyticsEvent, int level) =>
        GameEntry.SDK.SendEvent(analyticsEvent, new() { ["level"] = level });
}
