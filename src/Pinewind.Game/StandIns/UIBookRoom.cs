/*
 * Shows the StandInPanel popup with the text UIBookRoom.
 */
namespace Pinewind.Game;

public sealed class UIBookRoom : StandInPanel;
