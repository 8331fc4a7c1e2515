namespace Pinewind.Game;

/// <summary>How fast applicants arrive on one map, and the campaign running there.</summary>
public sealed class EnrollmentData : LevelledData
{
    /// <summary>Written as text and never read: the record is found by its ID, whose number is the map's.</summary>
    public string MapIndex = "";

    /// <summary>Entry L - 1 is the applicants a minute at level L, before reviews and campaigns.</summary>
    public List<int> Speed = [];
    public List<double> Price = [];

    // Table columns that nothing reads.
    public string DATE = "";
    public string DURATION = "";

    protected override string LevelKey => "EnrollmentLv";
    protected override List<double> Prices => Price;
    protected override int StartLevel => 1;

    /// <summary>The latest campaign.</summary>
    public string P_ID
    {
        get => Save.GetString(Key("PropagandaID"));
        set => Save.SetString(Key("PropagandaID"), value);
    }

    public int Duration
    {
        get => Save.GetInt(Key("PROPAGANDADURATION"));
        set => Save.SetInt(Key("PROPAGANDADURATION"), value);
    }

    public double BeginPropagandaDate
    {
        get => Save.GetDouble(Key("BEGINPROPAGANDADATE"), Time.Now.ToOADate());
        set => Save.SetDouble(Key("BEGINPROPAGANDADATE"), value);
    }

    /// <summary>Seconds left of the campaign; negative once it is over.</summary>
    public int RemainingTime => Duration - (int)(Time.Now - DateTime.FromOADate(BeginPropagandaDate)).TotalSeconds;

    public int AdmissionRateUp =>
        (RemainingTime > 0 && P_ID != "" ? GameEntry.Data.GetEnrollmentItemData(P_ID).RateUp : 0)
        + GameEntry.Evaluation.Rate switch
        {
            <= 20 => -50,
            <= 40 => -35,
            <= 60 => -25,
            <= 81 => -10,
            <= 100 => 25,
            _ => 0,
        };

    public float CurSpeed => Speed[CurLevel - 1] * (AdmissionRateUp + 100) / 100f;

    public override void DoLevelUp()
    {
        CurLevel++;
        Send(EventID.RefreshAdmission);
        Send(EventID.RefreshTask);
    }

    public void DoPropaganda(EnrollmentItemData item)
    {
        Duration = item.Duration;
        P_ID = item.ID;
        BeginPropagandaDate = Time.Now.ToOADate();
    }
}
