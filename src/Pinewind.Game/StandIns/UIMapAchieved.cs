/*
 * Pairs a holder for a UISwitchMapItem with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UIMapAchievedData
{
    public UISwitchMapItem Item = null!;
}

public sealed class UIMapAchieved : StandInPanel;
