namespace Pinewind.Game;

// Money and honour belong to one map each; the other currencies are shared. Spending never refuses: callers check.
public sealed partial class DataManager
{
    /// <summary>The first map's honour at which the second map opens.</summary>
    public const int SecondMapHonour = 2300;

    /// <summary>The vending machine holds this many cycles' takings.</summary>
    private const int VendingCycles = 5;

    private static readonly MapKey MoneyKey = MapKey.Suffixed(UserData.Money);
    private static readonly MapKey HonourKey = MapKey.Suffixed(UserData.Honour);
    private static readonly MapKey TempMoneyKey = MapKey.Suffixed("TempMoney");
    private static readonly MapKey OfficeIndexKey = MapKey.Suffixed("UIOfficeIndex");

    private static GameDataManager Save => GameEntry.GameData;

    public double Money
    {
        get => Save.GetDouble(MoneyKey, StartingMoney(CurMap));
        set => Save.SetDouble(MoneyKey, value);
    }

    public int Honour
    {
        get => SavedHonour(CurMap);
        set
        {
            Save.SetInt(HonourKey, value);
            if (value >= SecondMapHonour)
                GameEntry.UI.GetUI<UIMain>()?.ShowSwitchMapTips();
        }
    }

    public double Diamond
    {
        get => Save.GetDouble("Diamond", 100);
        set => Save.SetDouble("Diamond", value);
    }

    public double Spring
    {
        get => Save.GetDouble("Spring");
        set
        {
            Save.SetDouble("Spring", value);
            Send(EventID.ChangeSpring);
        }
    }

    public double Sage
    {
        get => Save.GetDouble("Sage");
        set => Save.SetDouble("Sage", value);
    }

    /// <summary>Dragon pearls.</summary>
    public double DP
    {
        get => Save.GetDouble(UserData.DP);
        set => Save.SetDouble(UserData.DP, value);
    }

    /// <summary>Takings waiting in the vending machine.</summary>
    public double TempMoney
    {
        get => Save.GetDouble(TempMoneyKey);
        set => Save.SetDouble(TempMoneyKey, Math.Min(value, VendingCycles * FinalSaleMachineFee));
    }

    /// <summary>Water waiting at the spring.</summary>
    public double TempSpring
    {
        get => Save.GetDouble("TempSpring", 100);
        set => Save.SetDouble("TempSpring", Math.Min(value, GetDivineSpringData(DivineSpringID.圣泉).CurCapacity));
    }

    /// <summary>Fruit waiting on the sage tree.</summary>
    public double TempSage
    {
        get => Save.GetDouble("TempSage");
        set => Save.SetDouble("TempSage", value);
    }

    /// <summary>Counts down, to give each newly pinned trainer the first place in the office list.</summary>
    public int UIOfficeIndex
    {
        get => Save.GetInt(OfficeIndexKey);
        set => Save.SetInt(OfficeIndexKey, value);
    }

    /// <summary>A counter of gifts that the save keeps; no rule of the game reads or writes it.</summary>
    public int GiftTimes
    {
        get => Save.GetInt("GiftTimes");
        set => Save.SetInt("GiftTimes", value);
    }

    public static double StartingMoney(int mapIndex) => mapIndex == 1 ? 2000 : 50000;

    public static int StartingHonour(int mapIndex) => mapIndex == 1 ? 60 : 100;

    public double GetMoney(int mapIndex) =>
        mapIndex is 1 or 2 ? Save.GetDouble(MoneyKey.On(mapIndex), StartingMoney(mapIndex)) : 0;

    /// <summary>The second map's honour counts only once that map has opened.</summary>
    public int GetHonour(int mapIndex) =>
        mapIndex == 1 || (mapIndex == 2 && SavedHonour(1) >= SecondMapHonour) ? SavedHonour(mapIndex) : 0;

    public void AddMoney(double value, bool needRefreshUI = true)
    {
        Money += value;
        GameEntry.Task.AddMoney4Task(value);
        if (needRefreshUI)
            Send(EventID.RefreshDataUI);
        Send(EventID.RefreshTask);
    }

    public void UseMoney(double value)
    {
        Money -= value;
        Send(EventID.RefreshDataUI);
    }

    public void AddDiamond(double value, bool needRefreshUI = true)
    {
        Diamond += value;
        if (needRefreshUI)
            Send(EventID.RefreshDataUI);
    }

    public void UseDiamond(double value)
    {
        Diamond -= value;
        Send(EventID.RefreshDataUI);
        Send(EventID.UseDiamond, value);
    }

    public void AddSpring(double value) => Spring += value;

    public void UseSpring(double value)
    {
        Spring -= value;
        Send(EventID.RefreshDataUI);
    }

    public void AddSage(double value)
    {
        Sage += value;
        Send(EventID.ChangeSage);
    }

    public void UseSage(double value)
    {
        AddSage(-value);
        Send(EventID.RefreshDataUI);
    }

    public void AddDP(double value)
    {
        DP += value;
        Send(EventID.RefreshDataUI);
    }

    public void UseDP(double value) => AddDP(-value);

    public void AddHonour(int value, bool needRefreshUI = true)
    {
        if (value == 0)
            return;

        Honour += value;
        if (needRefreshUI)
            Send(EventID.RefreshDataUI);
        Send(EventID.RefreshTask);
        Send(EventID.AddHonour);
    }

    private static int SavedHonour(int mapIndex) => Save.GetInt(HonourKey.On(mapIndex), StartingHonour(mapIndex));

    private static void Send(EventID id, params object[] payload) => GameEntry.Event.Send(id, payload);
}
