/*
 * Sums the stats of unlocked heroes and reports adventure progress, with no battle ever running.
 */
namespace Pinewind.Game;

public sealed class AdventureManager : Singleton<AdventureManager>
{
    /// <summary>
    /// Counts up to the last completed level, gaps included: index 3 gives 4, and none gives -1 + 1
    /// = 0.
    /// </summary>
    public int CompletedLvCount =>
        GameEntry.Data.GetAdventureDatasByMapIndex().FindLastIndex(level => level.IsComplete) + 1;
    public int TotalPower => Total(hero => hero.TotalPower);
    public int TotalATK => Total(hero => hero.CurATK);
    public int TotalDEF => Total(hero => hero.CurDef);
    public int TotalHP => Total(hero => hero.CurHp);
    public int TotalEP => Total(hero => hero.CurEp);

    public void Init() { }

    public void SpeedUpByOffline(double seconds) { }

    private static int Total(Func<PowerBookData, int> stat) =>
        GameEntry.Data.PowerBookDatas.Where(hero => hero.IsUnlock).Sum(stat);

    public bool IsInBattle => false;
}
