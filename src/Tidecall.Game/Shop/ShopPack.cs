using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Shop;

/// <summary>A row of the shop table: so many coins, hooks, fish food or rubies for a price.</summary>
/// <param name="Size">The pack's place among those of its kind, from 1.</param>
internal sealed record ShopPack(ShopPack.Shelf Kind, int Size)
{
    public static Shelf Coins { get; } = new(Goods.Coins, "Coin", "gold", RowBase: 0, SoldForCoins: 0);

    public static Shelf Hooks { get; } = new(Goods.Hooks, "Hook", "hook", RowBase: 10, SoldForCoins: 3);

    public static Shelf FishFood { get; } = new(Goods.FishFood, "Feed", "feed", RowBase: 100, SoldForCoins: 2);

    /// <summary>These are paid for in the store, which has their prices.</summary>
    public static Shelf Rubies { get; } = new(Goods.Rubies, "Ruby", "ruby", RowBase: 200, SoldForCoins: 0);

    public int Row => Kind.RowBase + Size;

    public int Amount => Template.nItem_Amounts;

    public int Price => Template.nPrice_Cost;

    public Goods Currency => Size <= Kind.SoldForCoins ? Goods.Coins : Goods.Rubies;

    public Term Name => ShopKit.Words($"{Kind.Key}_{Size.ToText()}");

    public Sprite? Picture => Assets.Sprite("RB_ShopIcon", $"IC_shop_{Kind.Picture}{Size.ToText()}");

    public string AnalyticsEvent => $"buy_shop_{Kind.Key.ToLowerInvariant()}{Size.ToText()}";

    private tbl_shop Template => BF_Table.Instance.GetTblShop(Row);

    /// <summary>The packs of one kind of goods.</summary>
    /// <param name="SoldForCoins">How many of them, from the smallest up, cost coins and not rubies.</param>
    internal sealed record Shelf(Goods Goods, string Key, string Picture, int RowBase, int SoldForCoins)
    {
        public ShopPack this[int size] => new(this, size);
    }
}
