/*
 * Stores the tower buff in the save, with 1 when none is stored, and reports no rewards or tries
 * left.
 */
namespace Pinewind.Game;

public sealed class TowerManager : Singleton<TowerManager>
{
    public float Buff
    {
        get => GameEntry.GameData.GetFloat("TowerBuff", 1);
        set => GameEntry.GameData.SetFloat("TowerBuff", value);
    }

    public string PlayerName => "";
    public bool CanGetReward => false;
    public int RemainingRewardTimes => 0;
    public int RemainingBuffTimes => 0;

    public void StartRank() { }
}
