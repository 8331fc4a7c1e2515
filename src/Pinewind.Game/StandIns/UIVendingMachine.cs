/*
 * Shows the StandInPanel popup with the text UIVendingMachine.
 */
namespace Pinewind.Game;

public sealed class UIVendingMachine : StandInPanel;
