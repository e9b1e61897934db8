/*
 * Stores and restores the player's level, currencies, materials, ranking points, quest state,
 * capsules and buffs. Single values are returned by Read, and the caller decides where they go.
 * Capsules and buffs are handled two keys at a time through Load, which returns nothing here and
 * leaves its results in the model. The capsule loaders are also called by LoadEquipItem, so a
 * change to them affects loading the gear.
 */
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player;

// Saving and loading: level, currencies, stocks, points and the quest.
public sealed partial class PlayerViewModel
{
    public void SaveLevel() => Save(PlayerKeys.Level);
    /// <summary>
    /// Read gives a wider type for this key, hence the cast to 16 bits. In an unchecked context,
    /// the C# default, an integer above 65,535 wraps: 65,537 would come back as 1.
    /// </summary>
    public ushort LoadLevel() => (ushort)Read(PlayerKeys.Level);
    public void SaveExp() => Save(PlayerKeys.Exp);
    /// <summary>
    /// Experience stays a long from storage to caller; narrowing it to int would cut off large
    /// totals.
    /// </summary>
    public long LoadExp() => Read(PlayerKeys.Exp);
    public void SaveNeedle() => Save(PlayerKeys.Needle);
    /// <summary>
    /// Narrowed like the level, so the same limit of 65,535 applies.
    /// </summary>
    public ushort LoadNeedle() => (ushort)Read(PlayerKeys.Needle);
    public void SaveCoin() => Save(PlayerKeys.Coin);
    public int LoadCoin() => Read(PlayerKeys.Coin);
    public void SaveMCoin() => Save(PlayerKeys.MCoin);
    public int LoadMCoin() => Read(PlayerKeys.MCoin);

    public void SavePearl() => Save(PlayerKeys.Pearl);
    public int LoadPearl() => Read(PlayerKeys.Pearl);
    public void SaveCoral() => Save(PlayerKeys.Coral);
    public int LoadCoral() => Read(PlayerKeys.Coral);
    public void SaveShellfish() => Save(PlayerKeys.Shellfish);
    public int LoadShellfish() => Read(PlayerKeys.Shellfish);
    public void SaveStarfish() => Save(PlayerKeys.Starfish);
    public int LoadStarfish() => Read(PlayerKeys.Starfish);
    public void SaveSeaweed() => Save(PlayerKeys.Seaweed);
    public int LoadSeaweed() => Read(PlayerKeys.Seaweed);
    public void SaveStone() => Save(PlayerKeys.Stone);
    public int LoadStone() => Read(PlayerKeys.Stone);

    public void SaveRankingPoint() => Save(PlayerKeys.RankingPoint);
    /// <summary>
    /// Unsigned, unlike the currencies above, so take care when subtracting: a uint wraps below
    /// zero in unchecked code.
    /// </summary>
    public uint LoadRankingPoint() => Read(PlayerKeys.RankingPoint);
    public void SaveMultiRankingPoint() => Save(PlayerKeys.MultiRankingPoint);
    public uint LoadMultiRankingPoint() => Read(PlayerKeys.MultiRankingPoint);
    public void SaveMultiMyBadge() => Save(PlayerKeys.MultiMyBadge);
    public int LoadMultiMyBadge() => Read(PlayerKeys.MultiMyBadge);
    public void SaveRetryFishCount() => Save(PlayerKeys.RetryFishCount);
    public ushort LoadRetryFishCount() => Read(PlayerKeys.RetryFishCount);
    public void SaveRewardFishCount() => Save(PlayerKeys.RewardFishCount);
    public ushort LoadRewardFishCount() => Read(PlayerKeys.RewardFishCount);
    public void SaveRewardClickNum() => Save(PlayerKeys.RewardClickNum);
    public int LoadRewardClickNum() => Read(PlayerKeys.RewardClickNum);
    public void SaveRewardGetNum() => Save(PlayerKeys.RewardGetNum);
    public int LoadRewardGetNum() => Read(PlayerKeys.RewardGetNum);

    public void SaveQuest() => Save(PlayerKeys.Quest);
    public ushort LoadQuest() => Read(PlayerKeys.Quest);
    public void SaveQuestCount() => Save(PlayerKeys.QuestCount);
    /// <summary>
    /// Progress is stored apart from the quest itself, so moving to another quest needs SaveQuest
    /// as well as SaveQuestCount.
    /// </summary>
    public ushort LoadQuestCount() => Read(PlayerKeys.QuestCount);
    public void SaveFinishQuest() => Save(PlayerKeys.FinishQuest);
    public bool LoadFinishQuest() => Read(PlayerKeys.FinishQuest);
    public void SaveQuestNewCheck() => Save(PlayerKeys.QuestNewCheck);
    public bool LoadQuestNewCheck() => Read(PlayerKeys.QuestNewCheck);

    // A capsule count travels with its switch.
    public void SaveCapsuleItemSTime() => Save(PlayerKeys.CapsuleItemSTime, PlayerKeys.ShowCapsuleItemSTime);
    /// <summary>
    /// Loads both keys together so that the count and its switch come from storage at the same
    /// point.
    /// </summary>
    public void LoadCapsuleItemSTime() => Load(PlayerKeys.CapsuleItemSTime, PlayerKeys.ShowCapsuleItemSTime);
    public void SaveCapsuleItemXP() => Save(PlayerKeys.CapsuleItemXP, PlayerKeys.ShowCapsuleItemXP);
    public void LoadCapsuleItemXP() => Load(PlayerKeys.CapsuleItemXP, PlayerKeys.ShowCapsuleItemXP);
    public void SaveCapsuleItemCoin() => Save(PlayerKeys.CapsuleItemCoin, PlayerKeys.ShowCapsuleItemCoin);
    public void LoadCapsuleItemCoin() => Load(PlayerKeys.CapsuleItemCoin, PlayerKeys.ShowCapsuleItemCoin);

    public void SaveMultiBuff() => Save(PlayerKeys.MultiBuff1, PlayerKeys.MultiBuff2);
    /// <summary>
    /// Must name the same two keys as SaveMultiBuff, or one buff would be stored and not restored.
    /// </summary>
    public void LoadMultiBuff() => Load(PlayerKeys.MultiBuff1, PlayerKeys.MultiBuff2);
}
