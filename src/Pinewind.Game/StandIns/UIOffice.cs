/*
 * Shows the StandInPanel popup with the text UIOffice.
 */
namespace Pinewind.Game;

public sealed class UIOffice : StandInPanel;
