/*
 * Pairs a holder for an integer PosY with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UIShopData
{
    public int PosY;
}

public sealed class UIShop : StandInPanel;
