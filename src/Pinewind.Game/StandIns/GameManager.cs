/*
 * Reads the map index from the save, 1 if none is stored, and forwards TotalPower to the
 * adventure; the other methods do nothing.
 */
namespace Pinewind.Game;

public sealed class GameManager : Singleton<GameManager>
{
    public int MapIndex => GameEntry.GameData.GetInt("MapIndex", 1);

    public void Launcher() { }

    public int TotalPower => GameEntry.Adventure.TotalPower;

    public void DoNotEnoughMoneyEvent() { }

    public void DoNotEnoughDiamondEvent() { }

    public void DoNotEnoughSpringEvent() { }

    public void DoNotEnoughDPEvent() { }

    public void DoNotEnoughHonourEvent() { }
}
