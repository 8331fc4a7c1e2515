/*
 * Shows the StandInPanel popup with the text UITowerReward.
 */
namespace Pinewind.Game;

public sealed class UITowerReward : StandInPanel;
