namespace Pinewind.Game;

/// <summary>A hall's master trainer: hired in the office for money, then trained with diamonds.</summary>
public sealed class OfficeData : BaseData, IOnMap
{
    public int MapIndex;
    public string Name = "";
    public string IconName = "";
    public int Index;
    public double UnlockPrice;
    public string BuildingID = "";
    public int NeedHonour;

    /// <summary>The diamond price of the next level, by the current one.</summary>
    public List<int> UpgradePrice = [];

    // Entry L - 1 is the bonus at level L.
    public List<int> SuccessUp = [];
    public List<int> FeeUp = [];

    int IOnMap.Map => MapIndex;

    public int CurLevel
    {
        get => Math.Min(Save.GetInt(Key("O_Lv")), FeeUp.Count);
        set => Save.SetInt(Key("O_Lv"), value);
    }

    /// <summary>The position in the office list; pinning moves it to the front.</summary>
    public int UIIndex
    {
        get => Save.GetInt(Key("UIIndex"), Index);
        set => Save.SetInt(Key("UIIndex"), value);
    }

    public bool IsStar
    {
        get => Save.GetBool(Key("IsStar"));
        set => Save.SetBool(Key("IsStar"), value);
    }

    public bool IsMaxLv => CurLevel >= SuccessUp.Count;
    public int CurPrice => IsMaxLv ? 0 : UpgradePrice[CurLevel];
    public int CurSuccessUp => SuccessUp[CurLevel - 1];
    public int CurFeeUp => FeeUp[CurLevel - 1];
    public int NextSuccessUp => SuccessUp.AtOrLast(CurLevel);
    public int NextFeeUp => FeeUp.AtOrLast(CurLevel);

    /// <summary>The level that the hall needs before its trainer can rise again.</summary>
    public int NeedHallLevel =>
        CurLevel switch
        {
            1 => 40,
            2 => 60,
            3 => 80,
            _ => 100,
        };

    public void DoLevelUp()
    {
        if (++CurLevel == 1)
            Send(EventID.UnlockNewSeat, GameEntry.GM.MapIndex == 1 ? "办公室" : "办公室2");
    }
}
