/*
 * Shows the StandInPanel popup with the text UISageTree.
 */
namespace Pinewind.Game;

public sealed class UISageTree : StandInPanel;
