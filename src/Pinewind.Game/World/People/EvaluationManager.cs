namespace Pinewind.Game;

/// <summary>Keeps what the students last said about the school, and the rating that follows from it.</summary>
public sealed class EvaluationManager : Singleton<EvaluationManager>
{
    private const string Key = "Evaluations";
    private const int Capacity = 50,
        PointsPerReview = 2;

    /// <summary>Newest first.</summary>
    public List<EvaluationData> CurEvaluations { get; private set; } = [];

    /// <summary>From -100 to 100. Reviews not yet written count as good ones.</summary>
    public int Rate => PointsPerReview * (Capacity - 2 * CurEvaluations.Count(review => review.IsGood != 1));

    /// <summary>Records a review and gives its text.</summary>
    public string GetEvaluation(string buildingId, int type, bool isGood)
    {
        var fitting = GameEntry.Data.EvaluationDatas.FindAll(review =>
            review.EvaluationType == type && review.IsGood == (isGood ? 1 : 0) && review.BuildingID == buildingId
        );
        if (fitting.Count == 0)
        {
            Log.Error(
                $"<color=green>{buildingId}</color>不存在类型<color=blue>{type}</color>的{(isGood ? "好评" : "差评")}"
            );
            return "";
        }

        var picked = Dice.Rules.Pick(fitting);
        CurEvaluations.Insert(0, picked);
        if (CurEvaluations.Count > Capacity)
            CurEvaluations.RemoveAt(Capacity);
        GameEntry.GameData.SetObject(Key, new Serialization<EvaluationData>(CurEvaluations));
        GameEntry.Event.Send(EventID.RefreshAdmission);
        return picked.Des.AsLocalization();
    }

    /// <summary>Whether the building has at least as many good reviews as bad ones.</summary>
    public bool GetBuildingEvaluation(string buildingId) =>
        CurEvaluations.Where(review => review.BuildingID == buildingId).Sum(review => review.IsGood == 1 ? 1 : -1) >= 0;

    protected override void OnSingletonInit() =>
        CurEvaluations = GameEntry.GameData.GetObject(Key, new Serialization<EvaluationData>()).ToList();
}
