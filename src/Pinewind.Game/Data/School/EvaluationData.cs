namespace Pinewind.Game;

/// <summary>Something a visitor may say about a facility.</summary>
public sealed class EvaluationData : BaseData
{
    /// <summary>All dormitories and their desks are reviewed under this one ID.</summary>
    public const string Dormitory = "宿舍";

    public string Des = "";
    public int IsGood;

    /// <summary>The occasion: a <see cref="ReviewType"/>.</summary>
    public int EvaluationType;
    public string BuildingID = "";
}

public static class ReviewType
{
    /// <summary>The queue was full. Always a bad review.</summary>
    public const int TurnedAway = 1;

    /// <summary>The visitor lost patience in the queue. Always a bad review.</summary>
    public const int TiredOfWaiting = 2;

    /// <summary>The visit went well. Always a good review.</summary>
    public const int Finished = 3;

    /// <summary>A lesson, an exam or a night went badly. Always a bad review.</summary>
    public const int Failed = 4;
}
