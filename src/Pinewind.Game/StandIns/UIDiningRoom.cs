/*
 * Pairs a holder for a DiningRoom with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UIDiningRoomData
{
    public DiningRoom DiningRoom = null!;
}

public sealed class UIDiningRoom : StandInPanel;
