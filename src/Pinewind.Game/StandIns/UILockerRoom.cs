/*
 * Pairs a holder for a SpecialBuildingBase with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UILockerRoomData
{
    public SpecialBuildingBase Building = null!;
}

public sealed class UILockerRoom : StandInPanel;
