namespace Pinewind.Game;

/// <summary>A hall or the library: it has levels, and teaches a new lesson at each of its <see cref="Stages"/>.</summary>
public abstract class ClassroomData : SeatedFacilityData, IStaged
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

    string IStaged.StageKey(string name) => Key(name);

    public bool IsMaxLevel => CurLevel >= UpgradePrice.Count;
    public double CurUpgradePrice => UpgradePrice.AtOrLast(CurLevel);
    public int CurNeedHonour => NeedHonours.AtOrLast(this.CurCheckState);
    public string CurLessonName => LessonName.AtOrLast(this.CurState);
    public string CurLessonDes => LessonDes.AtOrLast(this.CurState);
    public string CurLessIcon => PreviewIconName.AtOrLast(this.CurState);

    /// <summary>The income a minute with every seat busy.</summary>
    public double MinGain => FinalFee * (60f / CurDuration * CurSeatCount);

    /// <summary>The fee before any bonus.</summary>
    protected double LessonFee
    {
        get
        {
            var fee = BaseFee + CurLevel;
            for (int stage = 0, reached = this.CurState; stage <= reached; stage++)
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
            PayHonour(Honours[this.CurState]);
            this.CurState++;
            Send(EventID.RefreshBuildingState, ID);
        }
        if (Stages.CheckStartsAt(level))
            this.CurCheckState++;
        Send(EventID.RefreshTask);
    }
}
