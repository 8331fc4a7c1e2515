/*
 * Turns typed values into the text that the save keeps under each key, and back. Numbers are
 * written in the invariant culture, so the text does not depend on the player's locale. Booleans
 * go through the integers, and objects through JSON.
 */
using System.Globalization;

namespace Pinewind.Game;

/// <summary>The game's face of the save. A value that is absent or unreadable gives the default.</summary>
public sealed class GameDataManager : Singleton<GameDataManager>
{
    private readonly Save _save = Runtime.Current.Save;

    /// <summary>
    /// The cast drops any fraction: a stored 2.9 reads as 2.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => (int?)_save.GetNumber(key) ?? defaultValue;

    public void SetInt(string key, int value) => _save.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float defaultValue = 0) => (float?)_save.GetNumber(key) ?? defaultValue;

    public void SetFloat(string key, float value) => _save.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public string GetString(string key, string defaultValue = "") => _save.GetText(key) ?? defaultValue;

    public void SetString(string key, string value) => _save.Set(key, value);

    /// <summary>
    /// Only 1 reads as true; a stored 2 is false, whatever the default.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The default is rounded as SetDouble would round it, so that it reads the same before and
    /// after it is saved.
    /// </summary>
    public double GetDouble(string key, double defaultValue = 0) => _save.GetNumber(key) ?? AsStored(defaultValue);

    /// <summary>Keeps 15 significant digits.</summary>
    public void SetDouble(string key, double value) => _save.Set(key, ToText(value));

    public T GetObject<T>(string key, T defaultValue) => _save.GetObject(key, defaultValue);

    public void SetObject<T>(string key, T value) => _save.Set(key, value is null ? "" : Json.Write(value));

    public bool HasKey(string key) => _save.Has(key);

    public void DeleteKey(string key)
    {
        if (HasKey(key))
            _save.Delete(key);
        else
            Log.Error($"不存在数据:{key},删除失败");
    }

    public void DeleteAll() => _save.DeleteAll();

    private static string ToText(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole numbers below 1e15 have at most 15 digits and lose nothing, so they skip the trip
    /// through text; 0.1 + 0.2 comes back as 0.3.
    /// </summary>
    private static double AsStored(double value) =>
        double.IsInteger(value) && Math.Abs(value) < 1e15
            ? value
            : double.Parse(ToText(value), CultureInfo.InvariantCulture);
}
