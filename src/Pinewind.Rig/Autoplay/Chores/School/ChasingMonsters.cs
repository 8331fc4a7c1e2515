/*
 * Opens the panel of the first monster that can be beaten and taps its fight button, without
 * waiting for the outcome.
 */
namespace Pinewind.Rig;

internal sealed class ChasingMonsters : Chore
{
    public override bool TryDo()
    {
        if (GameEntry.MonsterEvent?.Monsters.Find(monster => monster.CanBeBeaten) is not { } weakling)
            return false;
        Hand.Tap(Hand.Open<UIMonsterEvent>(weakling.Node).btnFight);
        return true;
    }
}
