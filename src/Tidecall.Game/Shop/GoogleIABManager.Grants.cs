/*
 * Defines what a store product contains and applies it to the player. ContentsOf only lists goods
 * and changes nothing, so it can also be used to display an offer. Grant hands those goods out and
 * records the purchase of one-time products, and RedrawOffer updates the screen that sold them.
 * SuccessInApp calls Grant first, so the redraw finds the new state.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Progression;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

// What each product gives.
public sealed partial class GoogleIABManager
{
    /// <summary>
    /// Read afresh at each use, so contents, completion flag and grid follow the map selected at
    /// that moment. Maps count from 1.
    /// </summary>
    private static ushort BookMap => (ushort)DataManager.m_fishbookMapID;

    internal static (Goods Goods, int Amount)[] ContentsOf(string productId) => productId switch
    {
        coin_01 => [(Goods.Rubies, 220)],
        coin_02 => [(Goods.Rubies, 550)],
        coin_03 => [(Goods.Rubies, 1100)],
        coin_04 => [(Goods.Rubies, 2200)],
        coin_05 => [(Goods.Rubies, 5500)],
        coin_06 => [(Goods.Rubies, 11_000)],
        package_00 => [(Goods.Rubies, 270), (Goods.Coins, 10_000)],
        package_01 => [(Goods.Rubies, 1280), (Goods.Coins, 15_000)],
        package_02 => [(Goods.Rubies, 4470), (Goods.Coral, 30), (Goods.Starfish, 50)],
        package_03 => [(Goods.Rubies, 7900), (Goods.Pearls, 200), (Goods.Starfish, 100)],
        startpack => [(Goods.Pearls, 3), (Goods.Rubies, 600), (Goods.Hooks, 25), (Goods.FishFood, 100)],
        fishbookpack => BookPackOf(BookMap),
        _ => [],
    };

    /// <summary>
    /// Scales with the map number: map 3 gives 90,000 coins, 900 rubies and 90 pearls.
    /// </summary>
    internal static (Goods Goods, int Amount)[] BookPackOf(int map) =>
        [(Goods.Coins, 30_000 * map), (Goods.Rubies, 300 * map), (Goods.Pearls, 30 * map)];

    private static void Grant(string productId)
    {
        // For leveluppack1 or an unknown product the list is empty and nothing is given here;
        // leveluppack1 takes effect through its flag below.
        foreach (var (goods, amount) in ContentsOf(productId))
        {
            goods.Give(amount);
        }

        switch (productId)
        {
            case startpack:
                Player.PlayerInfoGroup.m_flagStartPack = true;
                Player.SaveStartPack();
                break;
            case leveluppack1:
                Player.PlayerInfoGroup.m_flagLevelUpPay = true;
                Player.SaveLevelUpPay();
                break;
            case fishbookpack:
                // The flag array starts at 0, while the save method takes the map number itself.
                Player.FishBookGroup.m_flagBookPackageComplete[BookMap - 1] = true;
                Player.SaveBookPackageComplete(BookMap);
                break;
        }
    }

    /// <summary>Lets the screen that offered a one-time product show that it has been bought.</summary>
    private static void RedrawOffer(string productId)
    {
        // The player may have left the screen by now. A page that is not found fails its pattern
        // or its null check, and the redraw is skipped.
        switch (productId)
        {
            case startpack when FishingPage?._readyVc is { } lobby:
                lobby.CloseStartPackBtnAction();
                lobby._startpackBtn.Node.Active = false;
                break;
            case leveluppack1:
                FishingPage?._readyVc.SetLevelUpRewardPopup();
                break;
            case fishbookpack when Page<FishBookViewController>(ePageUi.FishBook_Ui) is { } book:
                book.FishBookPackageCloseBtnAction();
                book.SetGrid(BookMap);
                break;
        }
    }
}
