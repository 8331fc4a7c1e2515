/*
 * Shows the StandInPanel popup with the text UISeekingTroubleResult.
 */
namespace Pinewind.Game;

public sealed class UISeekingTroubleResult : StandInPanel;
