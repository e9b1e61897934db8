/*
 * Numbers the buffs, gear abilities, capsules, advert rows and timers. Starting values differ
 * between the enumerations, so a number means something only together with its own type, and a
 * closing Max moves by itself when a member is added before it.
 */
namespace Tidecall.Game.App;

public static partial class Enum
{
    public enum TreasureBuff
    {
        Rod,
        Reel,
        Lure,
        Line,
        Max,
    }

    public enum AquariumBuff
    {
        Rod,
        Reel,
        Lure,
        Line,
        Max,
    }

    public enum SpecialBuff
    {
        /// <summary>
        /// Comes first, so Rod is 1 here but 0 in TreasureBuff and AquariumBuff. Do not cast
        /// between them.
        /// </summary>
        FreeNeedle,
        Rod,
        Reel,
        Line,
        Max,
    }

    public enum eBuffMode
    {
        /// <summary>
        /// On is 501 and Off 502. A field left at its default holds 0, which is none of the three.
        /// </summary>
        None = 500,
        On,
        Off,
    }

    /// <summary>What a gear option raises.</summary>
    public enum eAbility
    {
        Atk = 1,
        RealSpeed,
        StkDmg,
        Line,
        NoEscape,
        StkTime,
        Xp,
        Coin,
        /// <summary>
        /// Is 9 for eight abilities, since they start at 1: loop from 1 while below MAX.
        /// </summary>
        MAX,
    }

    /// <summary>The capsules' pack size, percentage and price, and their three kinds.</summary>
    public enum eCapsuleBuff
    {
        CapsuleBuff_Count = 10,
        CapsuleBuff_Value = 20,
        CapsuleBuff_Price = 8,
        stkBuff = 101,
        xpBuff = 102,
        coinBuff = 103,
    }

    /// <summary>The rows of the advert shop.</summary>
    public enum eAdShopIndex
    {
        Coin = 1,
        Needle,
        STimeCapsule,
        XPCapsule,
        CoinCapsule,
        MCoin,
        Feed,
    }

    public enum eTimeType
    {
        NeedleCharge = 1,
        FreeFeed,
    }
}
