/*
 * Shows the StandInPanel popup with the text UIIncomeSpeedAds.
 */
namespace Pinewind.Game;

public sealed class UIIncomeSpeedAds : StandInPanel;
