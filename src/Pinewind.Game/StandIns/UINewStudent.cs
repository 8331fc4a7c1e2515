/*
 * Pairs a holder for a string ID with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UINewStudentData
{
    public string ID = "";
}

public sealed class UINewStudent : StandInPanel;
