/*
 * Shows the StandInPanel popup with the text UIGetMoney.
 */
namespace Pinewind.Game;

public sealed class UIGetMoney : StandInPanel;
