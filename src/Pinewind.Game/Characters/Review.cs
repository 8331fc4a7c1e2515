namespace Pinewind.Game;

/// <summary>The situations that the review table has texts for.</summary>
public static class Review
{
    public const int LongQueue = 1;
    public const int Finished = 3;
    public const int Failed = 4;

    /// <summary>All dormitories and their desks are reviewed as one.</summary>
    public const string Dormitory = "宿舍";
}
