/*
 * Shows the StandInPanel popup with the text UIFiveStar.
 */
namespace Pinewind.Game;

public sealed class UIFiveStar : StandInPanel;
