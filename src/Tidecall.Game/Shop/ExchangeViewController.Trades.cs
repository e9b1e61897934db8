/*
 * Carries out a trade on the exchange page, from payment to the popup that shows the reward.
 * BuyExchange takes the price of the offer held in _openOffer, runs the one reward method that
 * matches it, logs the trade and passes the resulting Prize to the result popup. The reward
 * methods change and save the player's holdings themselves, and return only what is to be shown.
 * Costs and most reward figures come from the offer's table row.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Services;

namespace Tidecall.Game.Shop;

// What each offer takes and gives.
public sealed partial class ExchangeViewController
{
    private const int DecorationsPerTank = 3;
    private const int MostLuckyCoins = 99;
    /// <summary>
    /// Fixed text, whereas the coins paid for a duplicate come from the Decoration row's
    /// nRewardCount, so a change to that row needs the same change here.
    /// </summary>
    private const string DuplicateCoinsText = "x 15,000";

    /// <summary>In the order of the table's rows.</summary>
    private enum Offer
    {
        FirstSkin,
        CoinChest,
        Decoration,
        CoinPouch,
        Buff,
        FishFood,
        LuckyCoins,
        SecondSkin,
    }

    public void BuyExchange()
    {
        // This only hides the popup. _openOffer keeps its value, and the payment and the reward
        // below still depend on it.
        CloseExchange();
        // Payment comes before the reward because GiveSkin redraws the page's counters through
        // Init, and they must already show the reduced stock.
        MaterialOf(_openOffer).Take(RowOf(_openOffer).nPaymentCount);
        var (prize, analyticsEvent) = _openOffer switch
        {
            Offer.FirstSkin => (GiveSkin(FirstSkin), "exchange_skin1"),
            Offer.CoinChest => (Give(Goods.Coins), "exchange_pearl"),
            Offer.Decoration => (GiveDecoration(), "exchange_coral"),
            Offer.CoinPouch => (Give(Goods.Coins), "exchange_shellfish"),
            Offer.Buff => (GiveBuff(), "exchange_starfish"),
            Offer.FishFood => (Give(Goods.FishFood), "exchange_seaweed"),
            Offer.LuckyCoins => (GiveLuckyCoins(), "exchange_stone"),
            _ => (GiveSkin(SecondSkin), "exchange_skin2"),
        };
        TCPlatform.Instance.AnalyticsLog(analyticsEvent);
        OpenExchangeCompletePopup(prize);
    }

    /// <summary>
    /// The two skins and the coin chest fall through to pearls.
    /// </summary>
    private static Goods MaterialOf(Offer offer) => offer switch
    {
        Offer.Decoration => Goods.Coral,
        Offer.CoinPouch => Goods.Shellfish,
        Offer.Buff => Goods.Starfish,
        Offer.FishFood => Goods.Seaweed,
        Offer.LuckyCoins => Goods.Stones,
        _ => Goods.Pearls,
    };

    // The decoration's row holds the coins that a duplicate pays, and not a count.
    private static Prize PrizeOf(Offer offer) => new(
        new Term("Exchange", RowOf(offer).szReward_ItemText),
        Assets.Sprite("RB_ExchangeShop", RowOf(offer).szReward_ItemPath),
        CountText(offer == Offer.Decoration ? 1 : RowOf(offer).nRewardCount));

    private static string CountText(int count) => "x " + count.ToText();

    private static Prize GiveDecoration()
    {
        // One draw covers the decorations of all tanks: with 4 tanks the bound is 12 and the
        // indexes run from 0 to 11. The list is indexed from 0, but names and pictures count from
        // 1, so index 4 shows DecoName_5.
        var drawn = Rng.Range(0, BF_Table.Instance.GetTblAquarium().Count * DecorationsPerTank);
        var owned = Player.InventoryGroup.m_wAquaDecoList;
        if (owned[drawn])
        {
            Goods.Coins.Give(RowOf(Offer.Decoration).nRewardCount);
            return new Prize(new Term("AquaDeco", "DecoDuplicate"), Goods.Coins.Sprite, DuplicateCoinsText);
        }

        owned[drawn] = true;
        Player.SaveAquaDecoList(drawn);
        var number = (drawn + 1).ToText();
        return new Prize(
            new Term("AquaDeco", "DecoName_" + number), Assets.Sprite("RB_Aqua", "IC_deco_" + number), CountText(1));
    }

    private static Prize GiveBuff()
    {
        var type = (Enum.SpecialBuff)Rng.Range((int)Enum.SpecialBuff.Rod, (int)Enum.SpecialBuff.Max);
        Player.SetOnSpecialBuff(false);
        Player.SetSpecialBuffItem(type);
        Fight.SetBuffActive(true);
        // The table row has one picture for the offer, so the picture of the drawn buff replaces
        // it, while name and count stay those of the row.
        var icon = type switch
        {
            Enum.SpecialBuff.Rod => "IC_buff_rod_atk",
            Enum.SpecialBuff.Reel => "IC_buff_reel_spd",
            _ => "IC_buff_line_plus",
        };
        return PrizeOf(Offer.Buff) with { Picture = Assets.Sprite("RB_Icon", icon) };
    }

    private static Prize GiveLuckyCoins()
    {
        // The upper bound is left out of the draw, hence the + 1 that lets 99 come up.
        var coins = Rng.Range(1, MostLuckyCoins + 1);
        Goods.Coins.Give(coins);
        return PrizeOf(Offer.LuckyCoins) with { Picture = Goods.Coins.Sprite, Count = CountText(coins) };
    }

    /// <summary>
    /// Serves both coin offers, since the amount is read from the row of the open offer and not
    /// from the goods.
    /// </summary>
    private Prize Give(Goods goods)
    {
        goods.Give(RowOf(_openOffer).nRewardCount);
        return PrizeOf(_openOffer);
    }

    private Prize GiveSkin(int skin)
    {
        // Skins are numbered from 1 and the list from 0, so skin 10 is entry 9. Init then disables
        // the bought card's button and, once the first skin is owned, turns to the second.
        Player.InventoryGroup.m_wSkinList[skin - 1] = true;
        Player.SaveSkinList(skin - 1);
        Init();
        return PrizeOf(_openOffer);
    }

    private void OpenExchangeCompletePopup(Prize prize)
    {
        _resultPrize.Show(prize);
        _resultPopup.Active = true;
    }

    private sealed record Prize(Term Name, Sprite? Picture, string Count);
}
