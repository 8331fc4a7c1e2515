namespace Pinewind.Game;

/// <summary>A match of the school league. Only the lower end of its band is asked for.</summary>
public sealed class SchoolLeagueData : BaseData, IOnMap
{
    public int MapIndex;
    public int MinHonour;
    public int MaxHonour;

    int IOnMap.Map => MapIndex;

    public bool IsComplete
    {
        get => Save.GetBool(Key("SL_IsUnlock"));
        set => Save.SetBool(Key("SL_IsUnlock"), value);
    }
}
