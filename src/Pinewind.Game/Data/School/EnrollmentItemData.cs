namespace Pinewind.Game;

/// <summary>A publicity campaign.</summary>
public sealed class EnrollmentItemData : BaseData
{
    public string Name = "";
    public string IconName = "";
    public string IconNameInMap = "";
    public int RateUp;
    public int Duration;

    /// <summary>In minutes of income; 0 for the campaign that an advertisement pays for.</summary>
    public int Price;
}
