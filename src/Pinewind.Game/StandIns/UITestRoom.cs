/*
 * Pairs a holder for a TestRoomBase with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UITestRoomData
{
    public TestRoomBase TestRoom = null!;
}

public sealed class UITestRoom : StandInPanel;
