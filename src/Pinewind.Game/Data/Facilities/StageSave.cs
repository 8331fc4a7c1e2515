namespace Pinewind.Game;

/// <summary>
/// Where a record that climbs in stages stands, as the save holds it: the stage it is in, and the stage whose check of
/// the honour it has reached. Halls, the library and the desks keep these under their own "State" and "CheckState" keys.
/// </summary>
/// <param name="key">The record's save key of a value.</param>
public sealed class StageSave(Func<string, string> key)
{
    private static GameDataManager Save => GameEntry.GameData;

    public int State
    {
        get => Save.GetInt(key("State"));
        set => Save.SetInt(key("State"), value);
    }

    public int Check
    {
        get => Save.GetInt(key("CheckState"));
        set => Save.SetInt(key("CheckState"), value);
    }

    /// <summary>Closed, or held at a check of the honour that has not been passed.</summary>
    public bool IsInCheck(int level) => level == 0 || State < Check;
}
