namespace Pinewind.Game;

/// <summary>The hero of one student rank: every student of that rank feeds it experience.</summary>
public sealed class PowerBookData : BaseData
{
    public const int StepsPerStar = LevelsPerStar + 1;

    public const int LevelsPerStar = 10;
    public const int MostStars = 6;

    public string Name = "";
    public string PowerBookDes = "";
    public string NewDes = "";
    public string Notice = "";
    public string UnlockDes = "";
    public string ExpDes = "";
    public string AdvancedDes = "";
    public string IconName = "";
    public string HeadIconName = "";
    public string SkinNameBefore = "";
    public string SkinName = "";

    // One entry a step: ten levels and then the star itself, for each star.
    public List<int> EXP = [];
    public List<int> ATK = [];
    public List<int> DEF = [];
    public List<int> HP = [];
    public List<int> EP = [];
    public List<int> CRT = [];
    public List<int> Offset = [];

    /// <summary>The damage factor of a critical hit.</summary>
    public float DMG;

    /// <summary>The price of each star.</summary>
    public List<int> Sage = [];

    protected override string KeyPrefix => "PB_";

    public bool IsUnlock
    {
        get => Save.GetBool(Key("IsUnlock"));
        set
        {
            Save.SetBool(Key("IsUnlock"), value);
            if (value)
                Send(EventID.UnlockNewStudent, ID);
        }
    }

    public int CurLevel
    {
        get => Save.GetInt(Key("LV"));
        set => Save.SetInt(Key("LV"), value);
    }

    public int StarCount
    {
        get => Save.GetInt(Key("Star"));
        set => Save.SetInt(Key("Star"), value);
    }

    public int CurExp
    {
        get => Save.GetInt(Key("Exp"));
        set => Save.SetInt(Key("Exp"), value);
    }

    public WeaponData? Weapon => GameEntry.Weapon.GetWeaponData(this);

    /// <summary>The step along the stat lists.</summary>
    public int CurLv => Math.Min(CurLevel + StarCount, EXP.Count);
    public int MaxStarCount => EXP.Count % LevelsPerStar;
    public bool IsMaxLevel => CurLv >= EXP.Count - 1;
    public int CurNeedExp => EXP.AtOrLast(CurLv);
    public int CurATK => ATK.AtOrLast(CurLv) + (Weapon?.CurATK ?? 0);
    public int CurDef => DEF.AtOrLast(CurLv) + (Weapon?.CurDef ?? 0);
    public int CurHp => HP.AtOrLast(CurLv) + (Weapon?.CurHp ?? 0);
    public int CurEp => EP.AtOrLast(CurLv) + (Weapon?.CurEp ?? 0);
    public int CurOffset => Offset.AtOrLast(CurLv);
    public int CurCRT => CRT.AtOrLast(CurLv);
    public int CurNeedSage => IsMaxLevel ? 0 : Sage[StarCount];
    public int TotalPower => CurATK + CurDef + CurHp + CurEp;
    public bool IsReady2StarUp => IsUnlock && IsAtStarGate;

    /// <summary>It can gain nothing more, for good or until the next star.</summary>
    public bool IsCapped => IsReady2StarUp || IsMaxLevel;

    private bool IsAtStarGate =>
        !IsMaxLevel && StarCount < MostStars && CurLevel >= LevelsPerStar * (StarCount + 1) - 1 && CurExp >= CurNeedExp;

    /// <summary>A hero still waiting to be revealed gains levels too, and stops at the same gates.</summary>
    public void AddExp(int exp)
    {
        if (IsAtStarGate || IsMaxLevel)
            return;

        CurExp += exp;
        while (CurExp >= CurNeedExp && !IsAtStarGate && !IsMaxLevel)
            DoLevelUp();
        Send(EventID.RefreshExp);
    }

    public void DoLevelUp()
    {
        CurExp -= CurNeedExp;
        CurLevel++;
    }

    public void DoStarUp()
    {
        StarCount++;
        CurExp = Math.Min(CurExp, CurNeedExp);
        AddExp(0);
        Send(EventID.RefreshExp);
    }
}
