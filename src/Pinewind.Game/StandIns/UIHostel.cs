/*
 * Pairs a holder for a Hostel with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UIHostelData
{
    public Hostel Hostel = null!;
}

public sealed class UIHostel : StandInPanel;
