/*
 * Shows the StandInPanel popup with the text UIPowerBook.
 */
namespace Pinewind.Game;

public sealed class UIPowerBook : StandInPanel;
