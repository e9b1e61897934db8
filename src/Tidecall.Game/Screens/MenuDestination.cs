using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

/// <summary>Where a button of the menu leads. The leave-the-fight question remembers it by its number.</summary>
internal enum MenuDestination : ushort
{
    Map = 1,
    PlainShop = 2,
    FishBook = 3,
    Tanks = 4,
    Shop = 5,
    TreasureBook = 6,
    Language = 7,
    Exchange = 8,
    Skins = 9,
    Gear = 10,
}

internal static class MenuDestinations
{
    public static ePageUi Page(this MenuDestination destination) => destination switch
    {
        MenuDestination.Map => ePageUi.MapSelect_Ui,
        MenuDestination.FishBook => ePageUi.FishBook_Ui,
        MenuDestination.Tanks => ePageUi.AquaSelect_Ui,
        MenuDestination.TreasureBook => ePageUi.TreasureBook_Ui,
        MenuDestination.Language => ePageUi.Language_Ui,
        MenuDestination.Exchange => ePageUi.Exchange_Ui,
        _ => ePageUi.Shop_Ui,
    };

    /// <summary>Leaves word for the shop, if the destination is a part of it.</summary>
    public static void RequestShopTab(this MenuDestination destination, GameSystemGroupBundle requests)
    {
        requests.m_flagCheckSkin |= destination == MenuDestination.Skins;
        requests.m_flagItemShop |= destination == MenuDestination.Gear;
    }
}
