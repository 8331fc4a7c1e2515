/*
 * Shows the StandInPanel popup with the text UITower.
 */
namespace Pinewind.Game;

public sealed class UITower : StandInPanel;
