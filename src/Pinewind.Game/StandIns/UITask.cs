/*
 * Shows the StandInPanel popup with the text UITask.
 */
namespace Pinewind.Game;

public sealed class UITask : StandInPanel;
