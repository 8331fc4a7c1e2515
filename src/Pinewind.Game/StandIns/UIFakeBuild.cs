/*
 * Shows the StandInPanel popup with the text UIFakeBuild.
 */
namespace Pinewind.Game;

public sealed class UIFakeBuild : StandInPanel;
