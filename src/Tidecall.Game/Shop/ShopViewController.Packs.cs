/*
 * Takes a pack from the press on its price to the goods in the player's hands. An Offer method
 * checks the cap, notes what was chosen in a field and opens a popup; the popup's callback reaches
 * BuyItem through Confirm, which reads that field back and pays. Coin purchases remember a pack
 * size, while ruby purchases remember a code that BuyBCoin sorts by range into boats, capsules,
 * boosts or packs. Each offer overwrites the last one of its group, so the field must be set
 * before its popup opens.
 */
using Tidecall.Game.Progression;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

// Packs of coins, hooks and fish food. A button checks the cap and asks; the confirmation checks the price and buys.
public sealed partial class ShopViewController
{
    /// <summary>
    /// Coin packs get codes of their own above this base, so Coins[3] travels as 1003 and comes
    /// back as 1003 - 1000 = 3.
    /// </summary>
    private const ushort CoinPackCodeBase = 1000;

    // What waits for its confirmation.
    private ushort m_wNeedleNum;
    private ushort m_wFeedNum;
    /// <summary>
    /// Unlike the two numbers above, this is a code for BuyBCoin and not a pack size.
    /// </summary>
    private ushort m_wBCoinNum;

    /// <summary>
    /// The values travel through BuyItem as plain numbers. Counting on from 1, hooks are 2, food is
    /// 3 and rubies are 4, so inserting a member would shift those after it.
    /// </summary>
    private enum PurchaseKind : ushort
    {
        Enchant = 1,
        HooksForCoins,
        FoodForCoins,
        ForRubies,
    }

    /// <summary>
    /// The hook count serves only the cap check. What the player receives is the Amount of the pack
    /// with this size, so the two must agree.
    /// </summary>
    public void Shop_IM_hook_01BtnAction() => OfferHooksForCoins(1, hooks: 1);
    public void Shop_IM_hook_02BtnAction() => OfferHooksForCoins(2, hooks: 5);
    public void Shop_IM_hook_03BtnAction() => OfferHooksForCoins(3, hooks: 10);
    public void Shop_IM_hook_04BtnAction() => OfferForRubies(ShopPack.Hooks[4]);
    public void Shop_IM_hook_05BtnAction() => OfferForRubies(ShopPack.Hooks[5]);
    public void Shop_IM_hook_06BtnAction() => OfferForRubies(ShopPack.Hooks[6]);

    public void Shop_IM_feed_01BtnAction() => OfferFoodForCoins(1, food: 1);
    public void Shop_IM_feed_02BtnAction() => OfferFoodForCoins(2, food: 10);
    public void Shop_IM_feed_03BtnAction() => OfferForRubies(ShopPack.FishFood[3]);
    public void Shop_IM_feed_04BtnAction() => OfferForRubies(ShopPack.FishFood[4]);

    public void Shop_IM_coin_01BtnAction() => OfferForRubies(ShopPack.Coins[1]);
    public void Shop_IM_coin_02BtnAction() => OfferForRubies(ShopPack.Coins[2]);
    public void Shop_IM_coin_03BtnAction() => OfferForRubies(ShopPack.Coins[3]);
    public void Shop_IM_coin_04BtnAction() => OfferForRubies(ShopPack.Coins[4]);
    public void Shop_IM_coin_05BtnAction() => OfferForRubies(ShopPack.Coins[5]);
    public void Shop_IM_coin_06BtnAction() => OfferForRubies(ShopPack.Coins[6]);

    public void popup_ok_btnAction2() => Confirm(PurchaseKind.HooksForCoins);
    public void popup_ok_btnAction3() => Confirm(PurchaseKind.FoodForCoins);
    public void popup_ok_btnAction4() => Confirm(PurchaseKind.ForRubies);

    public void BuyItem(ushort kind)
    {
        // Enchanting leaves before the BackKey call below, so that step back is made only for the
        // other kinds.
        if (kind == (ushort)PurchaseKind.Enchant)
        {
            ApplyEnchant();
            return;
        }

        FlowNavigationHelper.BackKey();
        switch ((PurchaseKind)kind)
        {
            case PurchaseKind.HooksForCoins:
                BuyNeedle(m_wNeedleNum);
                break;
            case PurchaseKind.FoodForCoins:
                BuyFeed(m_wFeedNum);
                break;
            case PurchaseKind.ForRubies:
                BuyBCoin(m_wBCoinNum);
                break;
        }
    }

    public void BuyNeedle(ushort size) => BuyForCoins(ShopPack.Hooks[size]);

    public void BuyFeed(ushort size) => BuyForCoins(ShopPack.FishFood[size]);

    /// <summary>
    /// The codes must stay distinct, since the first matching case wins. A code outside every range
    /// buys nothing.
    /// </summary>
    public void BuyBCoin(ushort code)
    {
        switch (code)
        {
            case BoatCode:
                BuyBoat();
                break;
            case >= FirstCapsuleCode and < FirstStatUpCode:
                BuyCapsules(s_capsules[code - FirstCapsuleCode]);
                break;
            case >= FirstStatUpCode and < FirstStatUpCode + StatUpKinds:
                BuyStatUp(StatUp.All[code - FirstStatUpCode]);
                break;
            case >= 14 and <= 16:
                Buy(ShopPack.Hooks[code - ShopPack.Hooks.RowBase]);
                break;
            case 103 or 104:
                Buy(ShopPack.FishFood[code - ShopPack.FishFood.RowBase]);
                break;
            // The base itself is excluded, so the valid coin codes run from 1001 to 1006.
            case > CoinPackCodeBase and <= CoinPackCodeBase + 6:
                Buy(ShopPack.Coins[code - CoinPackCodeBase]);
                break;
        }
    }

    /// <summary>Answers a press on a price with the click, and with a notice if the cap is reached.</summary>
    private static bool MayOffer(bool isBelowCap)
    {
        PlayClick();
        return Notice.Require(isBelowCap, Notice.LimitReached);
    }

    private static void BuyForCoins(ShopPack pack)
    {
        // Size 0 and packs priced in another currency are passed over without payment, so this
        // route can only spend coins.
        if (pack.Size > 0 && pack.Currency == Goods.Coins)
        {
            Buy(pack);
        }
    }

    private static void Buy(ShopPack pack)
    {
        // Goods are given and the event is logged only after TryPay succeeds, so a failed payment
        // changes nothing here.
        if (pack.Currency.TryPay(pack.Price))
        {
            pack.Kind.Goods.Give(pack.Amount);
            TCPlatform.Instance.AnalyticsLog(pack.AnalyticsEvent);
        }
    }

    private void Confirm(PurchaseKind kind)
    {
        PlayClick();
        BuyItem((ushort)kind);
    }

    private void OfferHooksForCoins(ushort size, int hooks)
    {
        if (MayOffer(Goods.Hooks.HasRoomFor(hooks)))
        {
            m_wNeedleNum = size;
            BF_PopupManager.SpawnCommonPopup().OnNeedlePopup(size, popup_ok_btnAction2);
        }
    }

    private void OfferFoodForCoins(ushort size, int food)
    {
        if (MayOffer(Goods.FishFood.HasRoomFor(food)))
        {
            m_wFeedNum = size;
            BF_PopupManager.SpawnCommonPopup().OnFeedPopup(size, popup_ok_btnAction3);
        }
    }

    /// <summary>
    /// Coin packs use the base plus their size, and every other kind uses its table row, which must
    /// fall within a range that BuyBCoin knows.
    /// </summary>
    private void OfferForRubies(ShopPack pack) => OfferForRubies(
        pack.Kind == ShopPack.Coins ? CoinPackCodeBase + pack.Size : pack.Row,
        pack.Kind.Goods.HasRoomFor(pack.Amount));

    private void OfferForRubies(int code, bool isBelowCap)
    {
        if (MayOffer(isBelowCap))
        {
            m_wBCoinNum = (ushort)code;
            BF_PopupManager.SpawnCommonPopup().OnBCoinPopup(m_wBCoinNum, popup_ok_btnAction4);
        }
    }
}
