/*
 * Shows the StandInPanel popup with the text UIMapEvent1.
 */
namespace Pinewind.Game;

public sealed class UIMapEvent1 : StandInPanel;
