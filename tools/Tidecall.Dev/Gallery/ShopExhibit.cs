/*
 * Clicks through the shop, its catalogue, the gear and skins, and finally the exchange,
 * photographing each stop. One game serves the whole walk, so the order of clicks matters and the
 * back steps return to a screen that has the next button. The player is given materials and skins
 * beforehand, so that the exchange and skin pages have something to show.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Ui;

namespace Tidecall.Dev.Gallery;

/// <summary>Every tab and panel of the shop, and the exchange.</summary>
internal sealed class ShopExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        using var game = studio.InLobby(player =>
        {
            var owned = player.InventoryGroup;
            (owned.m_wPearl, owned.m_wCoral, owned.m_wShellfish) = (24, 31, 9);
            (owned.m_wStarfish, owned.m_wSeaweed, owned.m_wStone) = (7, 4, 16);
            // One chained assignment marks two entries, 2 and 4, as owned.
            owned.m_wSkinList[2] = owned.m_wSkinList[4] = true;
            player.SetEquipSkin(5);
            player.SetPowerUpCounter(4);
        });
        void Visit(string button, string name)
        {
            game.Click(button);
            game.MoveTo(Vector2.Zero);
            studio.Shoot(game, name);
        }

        game.ClearLobby();
        Visit("Shop", "shop-premium");
        // Closing the premium panel is the way to the packs, so this Close is a step of the walk
        // and not a clean-up.
        Visit("Close", "shop-packs");
        Visit("Common_Title_Coin_M_1", "shop-coins");
        Visit("Common_Title_Hook_M", "shop-hooks");
        Visit("Shop_Tab_Food", "shop-food");
        Visit("Common_Title_Ruby_M", "shop-rubies");

        game.Click("AdShop");
        UseUpRubyAdverts(game);
        studio.Shoot(game, "shop-adverts");
        game.Click("Back");

        Visit("Boosts", "shop-boosts");
        Visit("Shop_Catalogue", "shop-catalogue");
        Visit("Common_Title_Fishing_Lure_M", "shop-catalogue-lures");
        game.Click("Back");
        Visit("Common_Title_Coin_M_1", "shop-catalogue-coins");
        game.LeaveShop();

        Visit("MyRod", "shop-gear");
        game.Click("Skins");
        Visit("Skin6", "shop-skins");

        game.Click("BuySkin2");
        // The exchange opens as a result of the purchase click, so wait until it is the foreground
        // page before taking the picture.
        game.StepUntil(() => FlowNavigationHelper.IsForegroundPage(ePageUi.Exchange_Ui));
        studio.Shoot(game, "shop-exchange");
        Visit("Materials", "shop-exchange-materials");
        game.PressBack();
        Visit("TradeDecoration", "shop-exchange-offer");
        Visit("Trade", "shop-exchange-result");
    }

    /// <summary>
    /// Sets the advert count to 4, saves it, and then watches one more video through the real
    /// button, so the last step of the count is made by the game itself.
    /// </summary>
    private static void UseUpRubyAdverts(GameDriver game)
    {
        game.Player.AdGroup.m_wAdMcoinCount = 4;
        game.Player.SaveAdMcoinCount();
        game.Click("WatchMCoin");
        game.WatchVideo();
        game.PressBack();
    }
}
