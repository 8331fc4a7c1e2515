/*
 * Pairs a holder for a ShopRoomBase with a StandInPanel popup.
 */
namespace Pinewind.Game;

public sealed class UIShopRoomData
{
    public ShopRoomBase ShopRoom = null!;
}

public sealed class UIShopRoom : StandInPanel;
