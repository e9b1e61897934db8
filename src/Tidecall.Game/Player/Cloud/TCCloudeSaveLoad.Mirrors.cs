/*
 * Pairs snapshot members with the player's stored fields in one table, so that capturing, applying
 * and checking a save can all walk the same list. Each row goes through SnapshotMirror.Mirror,
 * which builds the three operations from a PlayerKeys entry and a lambda that finds the member.
 * Capturing reads the bundle into the snapshot; applying writes the snapshot into the bundle and
 * stores it. A new mirrored member needs both its declaration in the class and a row here, since a
 * member without a row is left out of all three operations.
 */
using Tidecall.Game.Player.Storage;
using static Tidecall.Game.Player.Cloud.SnapshotMirror;

namespace Tidecall.Game.Player.Cloud;

// Which stored field each member mirrors. Level, experience and currencies go through the view model's observables.
public sealed partial class TCCloudeSaveLoad
{
    /// <summary>
    /// Built once for the type: the lambdas receive the snapshot as an argument, so the rows hold
    /// no player's data. Returning the member by ref lets one lambda serve for reading and for
    /// writing. For Pearl, Capture sets m_Pearl to the bundle's value, and Apply puts m_Pearl back
    /// in the bundle and saves it. The kind of stored value picks the overload: single values count
    /// as sound whatever they hold, while arrays must not be null and floats in them must be
    /// finite. The compiler checks that the types match, not that a row names the right member.
    /// </summary>
    private static readonly SnapshotMirror[] s_mirrors =
    [
        Mirror(PlayerKeys.RankingPoint, s => ref s.m_dwRankingPoint),
        Mirror(PlayerKeys.MultiRankingPoint, s => ref s.m_dwMultiRankingPoint),
        Mirror(PlayerKeys.Tutorial, s => ref s.m_flagTutorial),
        Mirror(PlayerKeys.Reservation, s => ref s.m_flagReservation),
        Mirror(PlayerKeys.RewardFishCount, s => ref s.m_wRewardFishCount),

        Mirror(PlayerKeys.Rod, s => ref s.m_wRod),
        Mirror(PlayerKeys.Reel, s => ref s.m_wReel),
        Mirror(PlayerKeys.Lure, s => ref s.m_wLure),
        Mirror(PlayerKeys.Line, s => ref s.m_wLine),
        Mirror(PlayerKeys.Boat, s => ref s.m_wBoat),
        Mirror(PlayerKeys.Skin, s => ref s.m_wSkin),

        Mirror(PlayerKeys.BookNew, s => ref s.m_flagBookNew),
        Mirror(PlayerKeys.BookReward, s => ref s.m_flagBookReward),
        Mirror(PlayerKeys.BookRewardComplete, s => ref s.m_flagBookRewardComplete),
        Mirror(PlayerKeys.BookPackageComplete, s => ref s.m_flagBookPackageComplete),
        Mirror(PlayerKeys.FishBookCount, s => ref s.m_wFishBookCount),
        Mirror(PlayerKeys.FishCount, s => ref s.m_wFishCount),
        Mirror(PlayerKeys.FishBestLength, s => ref s.m_fFishBestLength),
        Mirror(PlayerKeys.FishRankingPoint, s => ref s.m_wFishRankingPoint),
        Mirror(PlayerKeys.FishDate, s => ref s.m_szFishDate),

        Mirror(PlayerKeys.MapID, s => ref s.m_wMapID),
        Mirror(PlayerKeys.MapNew, s => ref s.m_flagMapNew),
        Mirror(PlayerKeys.MapRarityScore, s => ref s.m_wRarityScore),
        Mirror(PlayerKeys.MapSuccessCount, s => ref s.m_wSuccessCount),
        Mirror(PlayerKeys.MapWorkmanship, s => ref s.m_wMapWorkmanship),

        Mirror(PlayerKeys.CapsuleItemSTime, s => ref s.CapsuleItemSTime),
        Mirror(PlayerKeys.CapsuleItemXP, s => ref s.CapsuleItemXP),
        Mirror(PlayerKeys.CapsuleItemCoin, s => ref s.CapsuleItemCoin),
        Mirror(PlayerKeys.HotItemAmount, s => ref s.m_dwHotItemPurchaseAmount),
        Mirror(PlayerKeys.CurrentVersion, s => ref s.m_NowVersion),
        Mirror(PlayerKeys.Quest, s => ref s.m_dwQuestID),
        Mirror(PlayerKeys.QuestCount, s => ref s.m_dwQuestCount),
        Mirror(PlayerKeys.FinishQuest, s => ref s.m_dwFinishQuest),
        Mirror(PlayerKeys.PowerUpCounter, s => ref s.m_dwPowerUpCounter),
        Mirror(PlayerKeys.ReelSpeedUpCounter, s => ref s.m_dwReelSpeedUpCounter),
        Mirror(PlayerKeys.SDamageUpCounter, s => ref s.m_dwSDamageUpCounter),
        Mirror(PlayerKeys.LineUpCounter, s => ref s.m_dwLineUpCounter),
        Mirror(PlayerKeys.RewardClickNum, s => ref s.m_dwRewardClickNum),

        Mirror(PlayerKeys.TreasureBookCount, s => ref s.m_dwTreasureCount),
        Mirror(PlayerKeys.TreasureFirstGet, s => ref s.m_dwTreasureFirstGet),
        Mirror(PlayerKeys.TreasureBuff, s => ref s.m_dwTreasureBuff),
        Mirror(PlayerKeys.TreasureNew, s => ref s.m_dwTreasureNew),

        Mirror(PlayerKeys.InAppBuy, s => ref s.FirstInAppBuy),
        Mirror(PlayerKeys.OneChanceOpenCount, s => ref s.m_OneChanceOpenCount),
        Mirror(PlayerKeys.OneChanceOpenLevel, s => ref s.m_OneChanceOpenLevel),
        Mirror(PlayerKeys.PackagePopupCount, s => ref s.m_PackagePopupCount),
        Mirror(PlayerKeys.PackagePopupDate, s => ref s.m_PackagePopupDate),
        Mirror(PlayerKeys.SecretOpenCount, s => ref s.m_SecretOpenCount),

        Mirror(PlayerKeys.RodLock, s => ref s.m_RodLock),
        Mirror(PlayerKeys.RealLock, s => ref s.m_RealLock),
        Mirror(PlayerKeys.LureLock, s => ref s.m_LureLock),
        Mirror(PlayerKeys.LineLock, s => ref s.m_LineLock),
        Mirror(PlayerKeys.RodAbility, s => ref s.m_RodAbility),
        Mirror(PlayerKeys.RealAbility, s => ref s.m_RealAbility),
        Mirror(PlayerKeys.LureAbility, s => ref s.m_LureAbility),
        Mirror(PlayerKeys.LineAbility, s => ref s.m_LineAbility),
        Mirror(PlayerKeys.RodAbilityValue, s => ref s.m_RodAbilityValue),
        Mirror(PlayerKeys.RealAbilityValue, s => ref s.m_RealAbilityValue),
        Mirror(PlayerKeys.LureAbilityValue, s => ref s.m_LureAbilityValue),
        Mirror(PlayerKeys.LineAbilityValue, s => ref s.m_LineAbilityValue),
        Mirror(PlayerKeys.FlagSmelting, s => ref s.m_SmeltingTutorial),

        Mirror(PlayerKeys.InAppEventCoin1, s => ref s.InAppEventCoin1),
        Mirror(PlayerKeys.InAppEventCoin2, s => ref s.InAppEventCoin2),
        Mirror(PlayerKeys.InAppEventCoin3, s => ref s.InAppEventCoin3),
        Mirror(PlayerKeys.InAppEventCoin4, s => ref s.InAppEventCoin4),
        Mirror(PlayerKeys.InAppEventCoin5, s => ref s.InAppEventCoin5),
        Mirror(PlayerKeys.InAppEventCoin6, s => ref s.InAppEventCoin6),
        Mirror(PlayerKeys.InAppEventShopPackage, s => ref s.InAppEventShopPackage),
        Mirror(PlayerKeys.InAppEventPackage1, s => ref s.InAppEventPackage1),
        Mirror(PlayerKeys.InAppEventPackage2, s => ref s.InAppEventPackage2),
        Mirror(PlayerKeys.InAppEventPackage3, s => ref s.InAppEventPackage3),
        Mirror(PlayerKeys.InAppEventFeed1, s => ref s.InAppEventFeed1),
        Mirror(PlayerKeys.InAppEventFeed2, s => ref s.InAppEventFeed2),

        Mirror(PlayerKeys.Pearl, s => ref s.m_Pearl),
        Mirror(PlayerKeys.Coral, s => ref s.m_Coral),
        Mirror(PlayerKeys.Shellfish, s => ref s.m_Shellfish),
        Mirror(PlayerKeys.Starfish, s => ref s.m_Starfish),
        Mirror(PlayerKeys.Seaweed, s => ref s.m_Seaweed),
        Mirror(PlayerKeys.Stone, s => ref s.m_Stone),
        Mirror(PlayerKeys.SkinList, s => ref s.m_wSkinList),
        Mirror(PlayerKeys.AquaDecoList, s => ref s.m_wAquaDecoList),
        Mirror(PlayerKeys.WaterPlant1, s => ref s.m_wAqua1WaterPlant),
        Mirror(PlayerKeys.WaterPlant2, s => ref s.m_wAqua2WaterPlant),
        Mirror(PlayerKeys.WaterPlant3, s => ref s.m_wAqua3WaterPlant),
        Mirror(PlayerKeys.WaterPlant4, s => ref s.m_wAqua4WaterPlant),
        Mirror(PlayerKeys.WaterPlant5, s => ref s.m_wAqua5WaterPlant),

        Mirror(PlayerKeys.LevelUpRewardNomal, s => ref s.m_flagLevelUpRewardNomal),
        Mirror(PlayerKeys.LevelUpRewardPay, s => ref s.m_flagLevelUpRewardPay),
        Mirror(PlayerKeys.LevelUpPay, s => ref s.m_flagLevelUpPay),
        Mirror(PlayerKeys.StartPack, s => ref s.m_flagStartPack),
    ];
}
