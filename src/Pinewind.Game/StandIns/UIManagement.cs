/*
 * Pairs a holder for a page index with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UIManagementData
{
    public int PageIndex;
}

public sealed class UIManagement : StandInPanel;
