/*
 * Pairs a holder for a DormRegister with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UIDormRegistryData
{
    public DormRegister Building = null!;
}

public sealed class UIDormRegistry : StandInPanel;
