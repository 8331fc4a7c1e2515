/*
 * Shows the StandInPanel popup with the text UIAdsReward.
 */
namespace Pinewind.Game;

public sealed class UIAdsReward : StandInPanel;
