/*
 * Shows the StandInPanel popup with the text UISeekingTrouble.
 */
namespace Pinewind.Game;

public sealed class UISeekingTrouble : StandInPanel;
