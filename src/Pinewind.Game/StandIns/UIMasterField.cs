/*
 * Pairs a holder for a MasterFieldBuilding with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UIMasterFieldData
{
    public MasterFieldBuilding Building = null!;
}

public sealed class UIMasterField : StandInPanel;
