/*
 * Shows the StandInPanel popup with the text UIPeopleAds.
 */
namespace Pinewind.Game;

public sealed class UIPeopleAds : StandInPanel;
