namespace Pinewind.Rig;

/// <summary>Challenges the tower's next floor once it is sure to fall, and fetches the ranking's prize.</summary>
internal sealed class Climbing : Chore
{
    private static TowerManager Tower => GameEntry.Tower;
    private static bool CanWin =>
        Tower.CurFloorIndex < Data.TowerChallengeDatas.Count && Tower.CurChallenge.CheckCanWin;

    /// <summary>The game credits regained points only while its screen shows them.</summary>
    private static bool HasStamina =>
        Tower.Hp > 0
        || GameManager.SecondsSince(DateTime.FromOADate(Tower.RecoveryDate)) > TowerManager.RecoverySeconds + 1;

    public override bool TryDo()
    {
        if (!Main.btnTower.ActiveSelf)
            return false;
        if (Tower.PlayerName == "" || Tower.CanGetReward)
        {
            Hand.Tap(Main.btnTower);
            return true;
        }
        if (!CanWin || !(HasStamina || HasRefill))
            return false;
        var panel = Hand.Open<UITower>(Main.btnTower);
        var floor = Tower.CurChallenge;
        var button = panel.FloorItems.Find(item => item.Data == floor)!.btnChallenge;
        if (Tower.Hp == 0)
            Hand.Tap(Hand.Open<UIBuyTowerHp>(button).btnAds);
        Hand.Tap(button);
        Expect(() => floor.IsCleared, "a floor to fall", TowerFight.WinSeconds + 1);
        return true;
    }

    private bool HasRefill => Player.TakesAds && Tower.DailyAdsTimes > 0;
}
