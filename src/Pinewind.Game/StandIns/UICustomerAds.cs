/*
 * Shows the StandInPanel popup with the text UICustomerAds.
 */
namespace Pinewind.Game;

public sealed class UICustomerAds : StandInPanel;
