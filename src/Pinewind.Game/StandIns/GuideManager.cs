/*
 * Holds guide switches in memory, all false at first, and reads from the save whether a guide is
 * clear.
 */
namespace Pinewind.Game;

public sealed class GuideManager : Singleton<GuideManager>
{
    /// <summary>
    /// Indexed by the enum's value, which works because GuideID runs from 0 without gaps: value 0
    /// gives "GuideIDxinshouyingdao".
    /// </summary>
    private static readonly string[] ClearKeys = Array.ConvertAll(Enum.GetNames<GuideID>(), name => "GuideID" + name);

    public bool IsInGuide { get; set; }
    public bool EnalbeGuide { get; set; }
    public bool EnableMap2Guide { get; set; }
    public bool EnableGroupGuide { get; set; }
    public bool EnableTowerGuide { get; set; }
    public bool EnableAdventureGuide { get; set; }
    public bool EnableFirstStudentUnlockGuide { get; set; }

    // Until there are guides to play, each counts as clear unless the save says otherwise.
    public bool IsGuideClear(GuideID id) => GameEntry.GameData.GetBool(ClearKeys[(int)id], true);

    public bool EnalbePowerBookGuide { get; set; }

    public bool EnableTrainGuide { get; set; }
    public GuideID CurGuid { get; set; }
}
