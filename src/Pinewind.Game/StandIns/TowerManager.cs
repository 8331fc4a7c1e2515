namespace Pinewind.Game;

public sealed class TowerManager : Singleton<TowerManager>
{
    public float Buff => GameEntry.GameData.GetFloat("TowerBuff", 1);
}
