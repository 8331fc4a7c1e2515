namespace Pinewind.Game;

/// <summary>A timed bonus from the fortune draw. Each map has its own.</summary>
public sealed class LuckyBuffData : BaseData
{
    private const int Minutes = 30;
    private const int DoubledMinutes = 60;

    public string Name = "";
    public string Des = "";
    public string IconName = "";
    public string BuffIconName = "";

    /// <summary>Percent a star; diamonds a star for the one that pays at once.</summary>
    public int BuffValue;

    /// <summary>Names what the buff raises.</summary>
    public string BuildingName = "";

    private readonly Dictionary<(string Name, int Map), string> _mapKeys = [];

    /// <summary>When it was drawn: long enough ago to be over, for one never drawn.</summary>
    private DateTimeOffset Start => Moments.Get(KeyOnMap("LuckyBuff"), Time.Local.AddMinutes(-DoubledMinutes - 1));

    /// <summary>The stars drawn.</summary>
    public int Lucky
    {
        get => Save.GetInt(KeyOnMap("LuckyPower"));
        set => Save.SetInt(KeyOnMap("LuckyPower"), value);
    }

    public bool IsDouble
    {
        get => Save.GetBool(KeyOnMap("LBDouble"));
        set => Save.SetBool(KeyOnMap("LBDouble"), value);
    }

    /// <summary>Seconds left, which summer time and time zones do not change; negative once it has run out.</summary>
    public int RemainingTime => (int)(Start.AddMinutes(IsDouble ? DoubledMinutes : Minutes) - Time.Utc).TotalSeconds;

    public int Up => Lucky is > 0 and var stars && RemainingTime > 0 ? BuffValue * stars : 0;
    public float Factor => Percent.Factor(Up);

    public void Doing(int power, bool isAds)
    {
        Moments.Set(KeyOnMap("LuckyBuff"), Time.Local);
        IsDouble = isAds;
        Lucky = power;
        // Students listen for the blessing of speed, so the buff of speed borrows its event.
        if (ID == nameof(LuckyBuffID.幸运Buff_3))
            Send(EventID.RefreshBlessingHall, nameof(BlessingHallID.争先恐后));
    }

    private string KeyOnMap(string name)
    {
        var map = GameEntry.GM.MapIndex;
        if (!_mapKeys.TryGetValue((name, map), out var key))
            _mapKeys[(name, map)] = key = $"{name}{ID}_Map{map}";
        return key;
    }
}
