namespace Pinewind.Game;

/// <summary>A hall or the library: it has levels, and teaches a new lesson at each of its <see cref="Stages"/>.</summary>
public abstract class ClassroomData : SeatedFacilityData
{
    public string Des = "";

    /// <summary>The price of the next level, by the current one; levels start at 1.</summary>
    public List<double> UpgradePrice = [];

    /// <summary>The honour that a level asks for, by the number of checks met so far.</summary>
    public List<int> NeedHonours = [];

    // One entry a stage.
    public List<string> LessonName = [];
    public List<string> LessonDes = [];
    public List<string> PreviewIconName = [];
    public List<double> Fee = [];
    public List<int> Honours = [];

    public sealed override int CurLevel
    {
        get => Save.GetInt(Key("Lv"), 1);
        set => Save.SetInt(Key("Lv"), value);
    }

    private StageSave Stage => field ??= new(Key);

    public int CurState
    {
        get => Stage.State;
        set => Stage.State = value;
    }

    public int CurCheckState
    {
        get => Stage.Check;
        set => Stage.Check = value;
    }

    public bool IsMaxLevel => CurLevel >= UpgradePrice.Count;
    public double CurUpgradePrice => UpgradePrice.AtOrLast(CurLevel);
    public bool IsInCheck => Stage.IsInCheck(CurLevel);
    public int CurNeedHonour => NeedHonours.AtOrLast(CurCheckState);
    public string CurLessonName => LessonName.AtOrLast(CurState);
    public string CurLessonDes => LessonDes.AtOrLast(CurState);
    public string CurLessIcon => PreviewIconName.AtOrLast(CurState);

    /// <summary>The income a minute with every seat busy.</summary>
    public double MinGain => FinalFee * (60f / CurDuration * CurSeatCount);

    /// <summary>The fee before any bonus.</summary>
    protected double LessonFee
    {
        get
        {
            var fee = BaseFee + CurLevel;
            for (int stage = 0, reached = CurState; stage <= reached; stage++)
            {
                if (stage < Fee.Count)
                    fee += Fee[stage];
                else
                    Log.Error($"{ID}的Fee数据词条不对");
            }
            return fee;
        }
    }

    public virtual void DoLevelUp()
    {
        var level = ++CurLevel;
        if (Stages.StageStartsAt(level, UpgradePrice.Count))
        {
            PayHonour(Honours[CurState]);
            CurState++;
            Send(EventID.RefreshBuildingState, ID);
        }
        if (Stages.CheckStartsAt(level))
            CurCheckState++;
        Send(EventID.RefreshTask);
    }
}
