/*
 * Turns a treasure's number into its index, item id, price, name and picture. The struct stores
 * the number alone and asks PlayerViewModel for the count on each read, so Price and IsComplete
 * change as copies are added.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;

namespace Tidecall.Game.Progression;

/// <summary>One of the treasures of the Treasure Book.</summary>
/// <param name="Number">From 1, through all chapters.</param>
internal readonly record struct Treasure(int Number)
{
    public const string Atlas = "Tc_03_Treasure";
    public const int MostCopies = 5;

    private const int ItemIdBase = 6000;
    /// <summary>
    /// Times the square of the number: the first copy of treasure 7 costs 7 × 7 × 100 = 4900 coins.
    /// </summary>
    private const int FirstCopyPriceFactor = 100;

    public int Index => Number - 1;

    public int ItemId => ItemIdBase + Number;

    public int Count => BF_App.Ioc.Get<PlayerViewModel>().GetTreasureCount(Index);

    public bool IsComplete => Count >= MostCopies;

    /// <summary>In coins, of the next copy.</summary>
    public int Price => Count switch
    {
        0 => Number * Number * FirstCopyPriceFactor,
        1 => 2000,
        2 => 5000,
        3 => 10_000,
        _ => 20_000,
    };

    public Term Name => new("tbl_item", "tbl_item_" + ItemId.ToText());

    public Sprite? Picture => Assets.Sprite(Atlas, BF_Table.Instance.GetTblItem(ItemId).szItemIconPath);

    /// <summary>
    /// Undoes ItemId, so 6013 gives treasure 13. This holds for numbers below 6000.
    /// </summary>
    public static Treasure OfItem(int itemId) => new(itemId % ItemIdBase);
}
