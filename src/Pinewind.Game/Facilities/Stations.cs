namespace Pinewind.Game;

/// <summary>A place that serves the head of a queue of its own.</summary>
public interface IStation
{
    bool IsUnlock { get; }
    List<QueueData> QueueDatas { get; }
}

public static class Stations
{
    /// <summary>The open station with the shortest queue that is not full; the first of them on a tie.</summary>
    public static T? LeastBusy<T>(List<T> stations)
        where T : class, IStation
    {
        T? best = null;
        foreach (var station in stations)
            if (
                station.IsUnlock
                && station.QueueDatas.HeldCount < (best?.QueueDatas.HeldCount ?? station.QueueDatas.Count)
            )
                best = station;
        return best;
    }
}
