/*
 * Shows the StandInPanel popup with the text UIRewardPanel.
 */
namespace Pinewind.Game;

public sealed class UIRewardPanel : StandInPanel;
