/*
 * Shows the StandInPanel popup with the text UISchoolLeauge.
 */
namespace Pinewind.Game;

public sealed class UISchoolLeauge : StandInPanel;
