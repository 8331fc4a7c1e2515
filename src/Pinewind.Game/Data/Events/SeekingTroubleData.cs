namespace Pinewind.Game;

/// <summary>A visit from troublemakers. Only the lower end of its band is asked for.</summary>
public sealed class SeekingTroubleData : BaseData, IOnMap
{
    public int MapIndex;
    public int MinPower;
    public int MaxPower;

    /// <summary>Both maps share one list, filed under the first.</summary>
    int IOnMap.Map => MapIndex == 2 ? 1 : MapIndex;

    public bool IsComplete
    {
        get => Save.GetBool(Key("ST_IsUnlock"));
        set => Save.SetBool(Key("ST_IsUnlock"), value);
    }
}
