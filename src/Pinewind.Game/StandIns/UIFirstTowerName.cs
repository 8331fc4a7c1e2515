/*
 * Shows the StandInPanel popup with the text UIFirstTowerName.
 */
namespace Pinewind.Game;

public sealed class UIFirstTowerName : StandInPanel;
