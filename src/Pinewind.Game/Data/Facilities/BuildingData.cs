/*
 * Works out a hall's fee, hardness, success and advancement rates and honour from its table
 * columns, its saved progress and the bonuses in force. The totals are recomputed at each read, so
 * a purchase made elsewhere counts at once. The saved CurState picks the entry in the stage lists,
 * and the base DoLevelUp is what moves it on. A trainer's bonuses count only after OfficeData has
 * been set from outside and the trainer hired.
 */
namespace Pinewind.Game;

/// <summary>A training hall.</summary>
public sealed class BuildingData : ClassroomData, IOnMap
{
    private const float PropFeeFactor = 1.3f;
    private const int AdSuccessBonus = 10;
    private const float SecondMapAdvancedShare = 0.5f;
    private const float DefaultCameraSize = 10;

    public int MapIndex;

    /// <summary>The hall's place on the students' road, and the layer of its clips.</summary>
    public int Index;
    public string IconName = "";
    public int BaseHard;
    public int BaseAdvancedRate;

    /// <summary>The exam whose pass rate this hall raises.</summary>
    public int AdvancedType;
    public List<string> BuildingSkillIds = [];
    public string BuildingPropsId = "";

    // One entry a stage.
    public List<string> AnimClips = [];
    public List<MyVector3> CameraPos = [];
    public List<MyVector3> CameraRotate = [];
    public List<float> CameraSize = [];
    public List<int> Hards = [];
    public List<int> AdvancedRates = [];

    int IOnMap.Map => MapIndex;

    public override bool StartsUnlocked => UnlockPrice == 0;

    /// <summary>
    /// Looked up on the first read and then kept, so BuildingPropsId must be filled in before that.
    /// </summary>
    public BuildingPropData PropData => field ??= GameEntry.Data.GetBuildingPropData(BuildingPropsId);

    /// <summary>The hall's trainer in the office; the hall on the map sets it when it starts.</summary>
    public OfficeData? OfficeData { get; set; }

    public string CurAnimClip => AnimClips.AtOrLast(this.CurState);
    public Vector3 CurCameraPos => AtStage(CameraPos);
    public Vector3 CurCameraRotate => AtStage(CameraRotate);
    public float CurCameraSize => CameraSize.Count > 0 ? CameraSize.AtOrLast(this.CurState) : DefaultCameraSize;

    public override double FinalFee =>
        LessonFee
        * (PropData.IsUnlock ? PropFeeFactor : 1f)
        * GameEntry.Data.GetBlessingHallData(BlessingHallID.蒸蒸日上).Factor
        * Percent.Factor(HiredTrainer?.CurFeeUp ?? 0)
        * GameEntry.Tower.Buff
        * Percent.Factor(GameEntry.MapLevel.CurMapLevelData.FeeUp);

    /// <summary>
    /// Stage 0 already counts the first entry: a base of 10 with Hards of 5 and 8 gives 15 at stage
    /// 0 and 23 at stage 1.
    /// </summary>
    public int FinalHard => BaseHard + Hards.SumOfFirst(this.CurState + 1);

    /// <summary>
    /// Bonuses offset hardness point for point: hardness 20 with bonuses of 35 comes to 115, which
    /// is held to 100.
    /// </summary>
    public int FinalSuccess =>
        Math.Min(
            100,
            100
                - FinalHard
                + (int)GameEntry.Data.GetBlessingHallData(BlessingHallID.天资聪颖).CurValue
                + (HiredTrainer?.CurSuccessUp ?? 0)
                + (GameEntry.Ads.Ads2RemainingTime > 0 ? AdSuccessBonus : 0)
        );

    public int FinalAdvancedRate
    {
        get
        {
            var rate = BaseAdvancedRate + (PropData.IsUnlock ? PropData.SuccessRateUp : 0);
            foreach (var id in BuildingSkillIds)
            {
                if (GameEntry.Data.GetBuildingSkillData(id) is { IsUnlock: true } skill)
                    rate += skill.Advanced;
            }
            // The halving goes by the current map, not the hall's own MapIndex, and the cast drops
            // the fraction, so 25 becomes 12.
            return GameEntry.GM.MapIndex == 2 ? (int)(rate * SecondMapAdvancedShare) : rate;
        }
    }

    public int FinalHonour => HonourAt(CurSeatCount, this.CurState + 1, CurDurationLv);
    public int MaxHonour => HonourAt(MaxSeatCount, Honours.Count, Duraction.Count);

    /// <summary>
    /// The trainer's bonuses are read at entry level - 1, which would be -1 before hiring; null
    /// makes both count as 0 instead.
    /// </summary>
    private OfficeData? HiredTrainer => OfficeData is { CurLevel: > 0 } ? OfficeData : null;

    public override void DoLevelUp()
    {
        // Runs first so that the report carries the raised level.
        base.DoLevelUp();
        ReportLevel("build_level", CurLevel);
    }

    public BuildingStateData GetBuildingStateData(int state) =>
        new(Fee[state], Hards[state], AdvancedRates[state], Honours[state]);

    private Vector3 AtStage(List<MyVector3> column) =>
        column.Count > 0 ? column.AtOrLast(this.CurState).GetVector3() : Vector3.Zero;

    private int HonourAt(int seats, int stages, int durationSteps) =>
        UnlockHouse
        + HonourPerSeat * seats
        + Honours.SumOfFirst(stages)
        + Duraction.Take(durationSteps).Sum(step => step.Honour);
}

/// <summary>What one stage of a hall adds.</summary>
public sealed record BuildingStateData(double Fee, int Hard, int AdvancesRate, int Honour);
