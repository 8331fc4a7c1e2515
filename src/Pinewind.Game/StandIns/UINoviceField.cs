/*
 * Pairs a holder for a NoviceFieldBuilding with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UINoviceFieldData
{
    public NoviceFieldBuilding Building = null!;
}

public sealed class UINoviceField : StandInPanel;
