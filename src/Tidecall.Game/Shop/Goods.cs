/*
 * Gives coins, rubies, materials and other countable holdings one interface for reading, giving,
 * taking and paying. Each instance holds three functions, which count, change and save its stock
 * on the player, and keeps no total of its own. Give and Take go through the change function and
 * then the save function, and TryPay adds a check of the price in front. The instances are shared
 * statics, so code may compare them by reference, as Require does with Coins.
 */
using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

/// <summary>Something that the player holds a number of. Every change made through it is stored at once.</summary>
internal sealed class Goods
{
    /// <summary>
    /// Both limits matter only to HasRoomFor. Give does not check them, so a caller that must
    /// respect them has to ask first.
    /// </summary>
    private const int CurrencyLimit = 100_000_000;
    private const int StockLimit = 1000;
    private const string MaterialAtlas = "RB_Material";

    private readonly Func<PlayerViewModel, long> _count;
    /// <summary>
    /// The amount is signed: a negative one takes from the stock.
    /// </summary>
    private readonly Action<PlayerViewModel, int> _change;
    private readonly Action<PlayerViewModel> _save;

    private Goods(
        string icon,
        Func<PlayerViewModel, long> count,
        Action<PlayerViewModel, int> change,
        Action<PlayerViewModel> save) => (Icon, _count, _change, _save) = (icon, count, change, save);

    public static Goods Coins { get; } =
        new("IC_gold", p => p.GetCoin(), ChangeCoins, p => p.SaveCoin()) { Limit = CurrencyLimit };

    public static Goods Rubies { get; } =
        new("IC_ruby", p => p.GetMCoin(), (p, n) => p.AddMCoin(n), p => p.SaveMCoin()) { Limit = CurrencyLimit };

    public static Goods Hooks { get; } =
        new("IC_fishhook", p => p.GetNeedle(), (p, n) => p.AddNeedle(n), p => p.SaveNeedle());

    /// <summary>
    /// The count is read from the aquarium manager and saved by it, but changed through the player.
    /// </summary>
    public static Goods FishFood { get; } = new(
        "IC_feed",
        _ => AquaSlotManager.Instance.m_FishFood,
        (p, n) => p.AddFishFood(n),
        _ => AquaSlotManager.Instance.OnDataSave());

    public static Goods StrikeCapsules { get; } = new(
        "IM_capsule_stk",
        p => p.GetStkTimeCapsuleCount(),
        (p, n) => p.AddCapsuleItemSTime((uint)n),
        p => p.SaveCapsuleItemSTime());

    public static Goods XpCapsules { get; } = new(
        "IM_capsule_xp", p => p.GetXpCapsuleCount(), (p, n) => p.AddCapsuleItemXP((uint)n), p => p.SaveCapsuleItemXP());

    public static Goods CoinCapsules { get; } = new(
        "IM_capsule_coin",
        p => p.GetCoinCapsuleCount(),
        (p, n) => p.AddCapsuleItemCoin((uint)n),
        p => p.SaveCapsuleItemCoin());

    public static Goods Pearls { get; } = Material("IC_material_pearl", PlayerKeys.Pearl);

    public static Goods Coral { get; } = Material("IC_material_coral", PlayerKeys.Coral);

    public static Goods Shellfish { get; } = Material("IC_material_shellfish", PlayerKeys.Shellfish);

    public static Goods Starfish { get; } = Material("IC_material_starfish", PlayerKeys.Starfish);

    public static Goods Seaweed { get; } = Material("IC_material_seaweed", PlayerKeys.Seaweed);

    public static Goods Stones { get; } = Material("IC_material_stone", PlayerKeys.Stone);

    public string Icon { get; }

    public Sprite? Sprite => Assets.Sprite(Atlas, Icon);

    public long Owned => _count(Player);

    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    private string Atlas { get; init; } = "RB_Icon";

    /// <summary>
    /// An object initializer runs after the constructor, so Limit and Atlas keep these defaults
    /// unless an instance names its own.
    /// </summary>
    private int Limit { get; init; } = StockLimit;

    /// <summary>Whether the shop may sell this many more. A total that just reaches the limit is refused too.</summary>
    public bool HasRoomFor(int amount) => Owned + amount < Limit;

    public void Give(int amount)
    {
        _change(Player, amount);
        // Saving must follow the change, or the old total would be stored.
        _save(Player);
    }

    public void Take(int amount) => Give(-amount);

    /// <summary>Whether the player can pay a price in this currency. One who cannot is told so.</summary>
    public bool Require(int price)
    {
        // Coins have a popup of their own. Everything else ends in the notice about rubies, so
        // besides Coins this suits only Rubies. A price equal to the holding can be paid.
        if (this == Coins && Owned < price)
        {
            BF_PopupManager.OpenNoMoneyPopup();
            return false;
        }

        return Notice.Require(Owned >= price, Notice.TooFewRubies);
    }

    /// <summary>
    /// Takes nothing when the check fails; the player has then already been told, so callers need
    /// no message of their own.
    /// </summary>
    public bool TryPay(int price)
    {
        var canPay = Require(price);
        if (canPay)
        {
            Take(price);
        }

        return canPay;
    }

    /// <summary>
    /// Coins have separate methods for adding and subtracting, and the sign picks one. SubCoin gets
    /// a positive number: -500 becomes SubCoin(500). Zero goes to AddCoin.
    /// </summary>
    private static void ChangeCoins(PlayerViewModel player, int amount)
    {
        if (amount < 0)
        {
            player.SubCoin(-amount);
        }
        else
        {
            player.AddCoin(amount);
        }
    }

    private static Goods Material(string icon, StoredField<ushort> stock) => new(
        icon,
        p => stock.In(p.PlayerBundle),
        (p, n) => stock.In(p.PlayerBundle) = ushort.CreateSaturating(stock.In(p.PlayerBundle) + n),
        p => p.Save(stock))
    {
        Atlas = MaterialAtlas,
    };
}
