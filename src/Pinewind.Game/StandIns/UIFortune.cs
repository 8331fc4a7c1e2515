/*
 * Shows the StandInPanel popup with the text UIFortune.
 */
namespace Pinewind.Game;

public sealed class UIFortune : StandInPanel;
