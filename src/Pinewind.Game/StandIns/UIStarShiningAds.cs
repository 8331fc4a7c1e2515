/*
 * Shows the StandInPanel popup with the text UIStarShiningAds.
 */
namespace Pinewind.Game;

public sealed class UIStarShiningAds : StandInPanel;
