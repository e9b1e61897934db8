/*
 * Describes the offers of the advert shop as fixed objects and keeps count of their views. Each
 * joins a table row, the goods it pays, a request flag and, but for Hooks, a ViewLimit with its
 * count and cool-down. Restore brings a limit up to date from storage and the clock, and CountView
 * restores before it adds a view and perhaps starts the rest. Pay only gives goods, so paying and
 * counting are separate calls. The counters live in the player's bundle, not in these objects.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Player.Storage;
using Tidecall.Platform;
using Row = Tidecall.Game.App.Enum.eAdShopIndex;

namespace Tidecall.Game.Shop;

/// <summary>Finds one of the advert request flags of <see cref="DataManager"/>.</summary>
internal delegate ref bool RequestFlag();

/// <summary>One of the advert shop's seven offers: what a view pays, and the views left before it must rest.</summary>
internal sealed class ShopAdvert(Row row, Goods goods, RequestFlag request, Func<int, string> name)
{
    public static ShopAdvert Coins { get; } =
        new(Row.Coin, Goods.Coins, () => ref DataManager.isAdShopCoin, Named("Common_Title_Coin_M_2"))
        {
            // The coin advert's count lasts for the run only.
            Limit = new(PlayerKeys.AdCoinTime, Enum.eCoolTime.AdCoin_Time, b => ref b.AdGroup.m_wAdCoinCount, null),
        };

    /// <summary>The one offer that can be watched without limit.</summary>
    public static ShopAdvert Hooks { get; } =
        new(Row.Needle, Goods.Hooks, () => ref DataManager.isAdShopNeedle, Named("Common_Title_Hook_M"));

    public static ShopAdvert FishFood { get; } = new(
        Row.Feed,
        Goods.FishFood,
        () => ref DataManager.isAdShopFeed,
        amount => $"{Term.Common("Common_Title_Feed_M").Text} {amount.ToText()}")
    {
        Limit = new(PlayerKeys.AdFeedTime, Enum.eCoolTime.AdFeed_Time, PlayerKeys.AdFeedCount),
    };

    public static ShopAdvert Rubies { get; } =
        new(Row.MCoin, Goods.Rubies, () => ref DataManager.isAdShopMcoin, Named("Common_Title_M_Coin_M"))
        {
            Limit = new(PlayerKeys.AdMcoinTime, Enum.eCoolTime.AdMcoin_Time, PlayerKeys.AdMcoinCount),
        };

    public static ShopAdvert StrikeCapsules { get; } = new(
        Row.STimeCapsule,
        Goods.StrikeCapsules,
        () => ref DataManager.isAdShopStimeCapsule,
        Named("Common_Title_S_Time_Capsule_M"))
    {
        Limit = new(PlayerKeys.AdStimeCapsuleTime, Enum.eCoolTime.AdStimeCapsule_Time, PlayerKeys.AdStimeCapsuleCount),
    };

    public static ShopAdvert XpCapsules { get; } = new(
        Row.XPCapsule,
        Goods.XpCapsules,
        () => ref DataManager.isAdShopXpCapsule,
        Named("Common_Title_XP_Capsule_M"))
    {
        Limit = new(PlayerKeys.AdXpCapsuleTime, Enum.eCoolTime.AdXpCapsule_Time, PlayerKeys.AdXpCapsuleCount),
    };

    public static ShopAdvert CoinCapsules { get; } = new(
        Row.CoinCapsule,
        Goods.CoinCapsules,
        () => ref DataManager.isAdShopCoinCapsule,
        Named("Common_Title_Coin_Capsule_M"))
    {
        Limit = new(PlayerKeys.AdCoinCapsuleTime, Enum.eCoolTime.AdCoinCapsule_Time, PlayerKeys.AdCoinCapsuleCount),
    };

    /// <summary>
    /// Has to stay below the offers: static initialisers run from top to bottom, so a list placed
    /// above them would hold nulls.
    /// </summary>
    public static IReadOnlyList<ShopAdvert> All { get; } =
        [Coins, Hooks, FishFood, Rubies, StrikeCapsules, XpCapsules, CoinCapsules];

    public Row Row => row;

    public Goods Goods => goods;

    public RequestFlag Request => request;

    public int Amount => Template.nItem_Amounts;

    public string RewardName => name(Amount);

    /// <summary>
    /// The views used since the last rest, counted upwards. An offer without a limit reads the
    /// bundle's needle counter instead.
    /// </summary>
    public uint Views => Limit is null ? Bundle.AdGroup.m_wAdNeedleCount : Limit.Count(Bundle);

    public uint SecondsLeft => Limit is null ? Bundle.AdGroup.m_wAdNeedleTime : Limit.Timer.In(Bundle);

    private static PlayerBundleV1 Bundle => BF_App.Ioc.Get<PlayerViewModel>().PlayerBundle;

    private tbl_adShop Template => BF_Table.Instance.GetTblAdshop((int)row);

    private ViewLimit? Limit { get; init; }

    public void Pay() => goods.Give(Amount);

    /// <summary>Brings the seconds up to date, and starts the count again once a used-up offer has rested.</summary>
    public void Restore()
    {
        if (Limit is not { } limit)
        {
            return;
        }

        limit.StoredCount?.Load(Bundle);
        limit.Timer.Load(Bundle);
        var left = (limit.Timer.EndIn(Bundle) - Host.Clock.Now).TotalSeconds;
        // Saturating keeps an end time in the past from wrapping round: -30 seconds becomes 0,
        // 90.7 becomes 90, and more than 65535 becomes 65535.
        limit.Timer.In(Bundle) = ushort.CreateSaturating(left);
        // Both tests are needed: an offer with views left also stands at zero seconds, and its
        // count must stay.
        if (SecondsLeft == 0 && Views >= Template.nAd_View_Max_Counts)
        {
            limit.Count(Bundle) = 0;
        }

        limit.Save(Bundle);
    }

    /// <summary>Counts a paid view. The last one starts the cool-down.</summary>
    /// <returns>The views that are left.</returns>
    public long CountView()
    {
        // Needs an offer with a limit, so it is not for Hooks.
        var limit = Util.CheckNotNull(Limit);
        // Clears a used-up count whose rest is over. Without this, the next view would go on from
        // the full count and start another rest at once.
        Restore();
        // With a maximum of 5 and 4 views counted, the increment makes 5 and leaves 0. Subtracting
        // as long lets a count above the maximum go negative, which Max turns into 0.
        var viewsLeft = Math.Max(0, (long)Template.nAd_View_Max_Counts - ++limit.Count(Bundle));
        if (viewsLeft == 0)
        {
            // The enum's value is the length of the rest in seconds, and has to fit a ushort.
            limit.Timer.In(Bundle) = (ushort)limit.CoolDown;
            limit.Timer.EndIn(Bundle) = Host.Clock.Now.AddSeconds((int)limit.CoolDown);
        }

        limit.Save(Bundle);
        return viewsLeft;
    }

    private static Func<int, string> Named(string key) => amount => Term.Common(key).Format(amount);

    private sealed record ViewLimit(
        StoredTimer<ushort> Timer,
        Enum.eCoolTime CoolDown,
        FieldOf<uint> Count,
        StoredField<uint>? StoredCount)
    {
        /// <summary>
        /// For a count that is stored: the one field serves both to reach the count and to save it.
        /// </summary>
        public ViewLimit(StoredTimer<ushort> timer, Enum.eCoolTime coolDown, StoredField<uint> count)
            : this(timer, coolDown, count.In, count)
        {
        }

        public void Save(PlayerBundleV1 bundle)
        {
            Timer.Save(bundle);
            StoredCount?.Save(bundle);
        }
    }
}
