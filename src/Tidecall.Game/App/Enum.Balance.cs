/*
 * Holds balance numbers as enumeration members, to be cast to int where they are used. Because
 * many members share a value, the number cannot be turned back into a certain name: 5 is
 * SecretOpenLevel, MultiOpenLevel and others, so do not print or switch on these by name. The
 * groups for shop buffs and adverts run through eDefine and eCoolTime with matching entries, so a
 * new entry needs its amount in one and its time in the other.
 */
namespace Tidecall.Game.App;

public static partial class Enum
{
    /// <summary>Levels, counts and amounts that are fixed in code. Many names share a value.</summary>
    public enum eDefine
    {
        Version1 = 1,
        Version2 = 7,
        Version3 = 2,
        TestMode = 0,

        AdVieoMaxViewCount = 25,

        SecretOpenLevel = 5,
        SecretOpenCount = 3,
        TreasureOpenLevel = 10,
        MultiOpenLevel = 5,
        PackageOpenLevel = 5,
        PackageOpenCount = 3,

        XpBonusGiveCount = 10,
        XpBonusBaseTime = 43200,

        BigSalePercent = 20,
        BigSaleMinLevel = 13,
        BigSaleMaxLevel = 45,
        BigSaleBaseTime = 129600,

        SecretEventBaseTime = 18000,

        OneChanceOpenCount = 5,
        OneChanceBonusCoin = 100,
        OneChanceSalePercent = 30,
        /// <summary>
        /// The steps are uneven (3, 6, 9, 10, 11), so a level cannot be computed from its number.
        /// </summary>
        OneChanceItemLevel1 = 3,
        OneChanceItemLevel2 = 6,
        OneChanceItemLevel3 = 9,
        OneChanceItemLevel4 = 10,
        OneChanceItemLevel5 = 11,

        MaxMap = 5,
        MaxLevel = 100,

        /// <summary>
        /// Equals the number of ShopBuff amounts below it and of ShopBuff times in eCoolTime; raise
        /// it along with them.
        /// </summary>
        ShopBuffMax = 6,
        ShopBuffCoin_Count = 500,
        ShopBuffNeedle_Count = 5,
        ShopBuffStkCap_Count = 2,
        ShopBuffXpCap_Count = 2,
        ShopBuffCoinCap_Count = 2,
        ShopBuffMCoin_Count = 10,

        /// <summary>
        /// Price and count are also held by eCapsuleBuff, as 8 and 10. Keep the two in step.
        /// </summary>
        CapsuleBuff_Price = 8,
        CapsuleBuff_Count = 10,

        /// <summary>
        /// Seven amounts, followed by seven limits in the same order, as are the Ad times of
        /// eCoolTime and the rows of eAdShopIndex. AdSTimeCapsule is spelt with a different case in
        /// the other groups, which matters to a lookup by name.
        /// </summary>
        AdCoin_Count = 900,
        AdNeedle_Count = 3,
        AdSTimeCapsule_Count = 2,
        AdXpCapsule_Count = 2,
        AdCoinCapsule_Count = 2,
        AdMcoin_Count = 2,
        AdFeed_Count = 2,

        AdCoin_Limit_Count = 5,
        AdNeedle_Limit_Count = 5,
        AdStimeCapsule_Limit_Count = 5,
        AdXpCapsule_Limit_Count = 5,
        AdCoinCapsule_Limit_Count = 5,
        AdMcoin_Limit_Count = 5,
        AdFeed_Limit_Count = 5,
    }

    /// <summary>Cool-downs and effect lengths in seconds. Many names share a value.</summary>
    public enum eCoolTime
    {
        Needle = 600,
        SpecialGift = 1800,
        SpecialBuff = 300,
        ADBoatShowTime = 600,
        LureEffectTime = 600,
        ADTurtleShowTime = 300,
        TurtleEffectTime = 300,
        SecretOpenTime = 600,
        ChallengeTime = 300,
        SecondTime = 60,
        XpBonusTime = 120,
        BigChanceTime = 120,

        ShopBuffCoin_Time = 1800,
        ShopBuffNeedle_Time = 1800,
        ShopBuffStkCap_Time = 1800,
        ShopBuffXpCap_Time = 1800,
        ShopBuffCoinCap_Time = 1800,
        ShopBuffMCoin_Time = 1800,

        AdCoin_Time = 600,
        AdNeedle_Time = 600,
        /// <summary>
        /// 43200 seconds are 12 hours, against 10 minutes for the coin and needle adverts and one
        /// hour for MCoin and feed.
        /// </summary>
        AdStimeCapsule_Time = 43200,
        AdXpCapsule_Time = 43200,
        AdCoinCapsule_Time = 43200,
        AdMcoin_Time = 3600,
        AdFeed_Time = 3600,
        AquaReward_Time = 1200,
    }
}
