/*
 * Shows the StandInPanel popup with the text UILuckyWheel.
 */
namespace Pinewind.Game;

public sealed class UILuckyWheel : StandInPanel;
