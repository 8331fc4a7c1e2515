/*
 * Shows the StandInPanel popup with the text UISchoolLeagueResult.
 */
namespace Pinewind.Game;

public sealed class UISchoolLeagueResult : StandInPanel;
