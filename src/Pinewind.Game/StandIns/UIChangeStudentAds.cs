/*
 * Shows the StandInPanel popup with the text UIChangeStudentAds.
 */
namespace Pinewind.Game;

public sealed class UIChangeStudentAds : StandInPanel;
