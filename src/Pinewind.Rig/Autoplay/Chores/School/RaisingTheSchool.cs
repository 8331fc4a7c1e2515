/*
 * Buys the next school level once everything the current one asks for is complete, and waits until
 * MapLevel has risen.
 */
namespace Pinewind.Rig;

internal sealed class RaisingTheSchool : Chore
{
    public override bool TryDo()
    {
        var levels = GameEntry.MapLevel;
        if (levels.IsMaxLevel || !levels.GetMapLevelData(levels.MapLevel).IsAllComplete)
            return false;
        Raise(Hand.Open<UIMapLevel>(Main.btnMapLevel).btnLevelUp, () => levels.MapLevel);
        return true;
    }
}
