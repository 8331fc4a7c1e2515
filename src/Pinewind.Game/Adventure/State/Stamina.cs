namespace Pinewind.Game;

/// <summary>Points that are spent one at a time and come back with the clock, kept in the save under two keys.</summary>
internal sealed class Stamina(string pointsKey, string dateKey, int most, int secondsPerPoint)
{
    public int Points
    {
        get => GameEntry.GameData.GetInt(pointsKey, most);
        set => GameEntry.GameData.SetInt(pointsKey, value);
    }

    /// <summary>When the point that is being regained began, as an OLE Automation date.</summary>
    public double RecoveryDate
    {
        get => GameEntry.GameData.GetDouble(dateKey, Time.Now.ToOADate());
        set => GameEntry.GameData.SetDouble(dateKey, value);
    }

    /// <summary>False when there is no point to spend.</summary>
    public bool TrySpend()
    {
        if (UIGM.Instance.isFreeHp)
            return true;
        if (Points <= 0)
            return false;

        if (Points-- == most)
            RecoveryDate = Time.Now.ToOADate();
        return true;
    }

    /// <summary>Credits the points that are due, and gives the seconds to the next.</summary>
    public int Recover()
    {
        var start = DateTime.FromOADate(RecoveryDate);
        var seconds = (int)(Time.Now - start).TotalSeconds;
        for (; seconds > secondsPerPoint; seconds -= secondsPerPoint)
        {
            RecoveryDate = (start = start.AddSeconds(secondsPerPoint)).ToOADate();
            if (++Points <= most)
                continue;

            Points = most;
            return 0;
        }
        return secondsPerPoint - seconds;
    }
}
