/*
 * Shows the StandInPanel popup with the text UIGiftHouse.
 */
namespace Pinewind.Game;

public sealed class UIGiftHouse : StandInPanel;
