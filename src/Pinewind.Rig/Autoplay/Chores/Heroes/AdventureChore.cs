/*
 * Gives the chores of the adventure screen their shared way in: they look up its widgets by node
 * name and tap them through Hand, in the order the names are passed.
 */
namespace Pinewind.Rig;

/// <summary>Something that is done on the adventure screen.</summary>
internal abstract class AdventureChore : Chore
{
    protected static AdventureManager Adventure => GameEntry.Adventure;
    protected static UIAdventure Pages => GameEntry.UI.GetUI<UIAdventure>()!;
    protected static bool IsFree => Main.btnAdventure.ActiveSelf && !Adventure.IsInBattle;

    /// <summary>
    /// Hidden nodes are found as well, so a caller can ask whether one is showing.
    /// </summary>
    protected static Widget Named(string name) => (Widget)Pages.Root.FindDeep(name, includeInactive: true)!;

    protected void Tap(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            Hand.Tap(Named(name));
    }
}
