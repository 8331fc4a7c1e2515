/*
 * Shows the StandInPanel popup with the text UIDivineSpring.
 */
namespace Pinewind.Game;

public sealed class UIDivineSpring : StandInPanel;
