namespace Pinewind.Game;

/// <summary>A pair of challenges on the map, one animal and one plant, each beaten once.</summary>
public sealed class MonsterEventData : BaseData, IOnMap
{
    public int MapIndex;
    public int An_Power;
    public int Pl_Power;

    /// <summary>Diamonds.</summary>
    public int An_RewardValue;

    /// <summary>Minutes of income.</summary>
    public float Pl_RewardValue;

    int IOnMap.Map => MapIndex;

    public bool IsCompleteAn
    {
        get => Save.GetBool(Key("ME_AN"));
        set => Save.SetBool(Key("ME_AN"), value);
    }

    public bool IsCompletePl
    {
        get => Save.GetBool(Key("ME_Pl"));
        set => Save.SetBool(Key("ME_Pl"), value);
    }

    public bool IsInAnUse
    {
        get => Save.GetBool(Key("ME_AnInUse"));
        set => Save.SetBool(Key("ME_AnInUse"), value);
    }

    public bool IsInPlUse
    {
        get => Save.GetBool(Key("ME_PlInUse"));
        set => Save.SetBool(Key("ME_PlInUse"), value);
    }
}
