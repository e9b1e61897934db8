/*
 * Adds level, experience, currencies, materials, capsules, ranking points and quest state to the
 * save table. The entries are single values, and the type of the bundle field decides which
 * overload of Int or Long is called and so which encoding is used. The six materials are also
 * gathered into the Materials group by PlayerKeys' static constructor. The remaining entries have
 * no group and are reached by name or through All.
 */
namespace Tidecall.Game.Player.Storage;

// Level, currencies, stocks, points and the quest.
internal static partial class PlayerKeys
{
    public static readonly StoredField<int> Level = Int("Level", b => ref b.PlayerGroup.m_level);
    /// <summary>
    /// The one long in the table, and so the only user of the Long encoding. The uint fields that
    /// also call Long get UnsignedLong.
    /// </summary>
    public static readonly StoredField<long> Exp = Long("Exp", b => ref b.PlayerGroup.m_exp);
    public static readonly StoredField<int> Needle = Int("Needle", b => ref b.PlayerGroup.m_niddle);
    /// <summary>
    /// The keys of both coin balances say "Money" where the fields say "Coin". Look for the key
    /// when tracing a stored entry.
    /// </summary>
    public static readonly StoredField<int> Coin = Int("Money", b => ref b.PlayerGroup.m_coin);
    public static readonly StoredField<int> MCoin = Int("MultiMoney", b => ref b.PlayerGroup.m_mcoin);

    /// <summary>
    /// Traced through: m_wPearl is a ushort, so Int picks StoredAs.Word, Field builds the
    /// descriptor, Registry.Add appends it to All, and the static constructor later lists the same
    /// object in Materials. Stocks end at 65535.
    /// </summary>
    public static readonly StoredField<ushort> Pearl = Int("m_Pearl", b => ref b.InventoryGroup.m_wPearl);
    public static readonly StoredField<ushort> Coral = Int("m_Coral", b => ref b.InventoryGroup.m_wCoral);
    public static readonly StoredField<ushort> Shellfish = Int("m_Shellfish", b => ref b.InventoryGroup.m_wShellfish);
    public static readonly StoredField<ushort> Starfish = Int("m_Starfish", b => ref b.InventoryGroup.m_wStarfish);
    public static readonly StoredField<ushort> Seaweed = Int("m_Seaweed", b => ref b.InventoryGroup.m_wSeaweed);
    public static readonly StoredField<ushort> Stone = Int("m_Stone", b => ref b.InventoryGroup.m_wStone);

    /// <summary>
    /// Each capsule has a uint amount and a bool marker in separate entries, so saving one does not
    /// cover the other. The amounts use Long and thus UnsignedLong, not the UnsignedInt of the
    /// upgrade counters.
    /// </summary>
    public static readonly StoredField<uint> CapsuleItemSTime =
        Long("CapsuleItemSTime", b => ref b.PlayerGroup.m_CapsuleItemSTime);
    public static readonly StoredField<bool> ShowCapsuleItemSTime =
        Bool("isShowCapsuleItemSTime", b => ref b.PlayerGroup.m_isShowCapsuleItemSTime);
    public static readonly StoredField<uint> CapsuleItemXP =
        Long("CapsuleItemXP", b => ref b.PlayerGroup.m_CapsuleItemXP);
    public static readonly StoredField<bool> ShowCapsuleItemXP =
        Bool("isShowCapsuleItemXP", b => ref b.PlayerGroup.m_isShowCapsuleItemXP);
    public static readonly StoredField<uint> CapsuleItemCoin =
        Long("CapsuleItemCoin", b => ref b.PlayerGroup.m_CapsuleItemCoin);
    public static readonly StoredField<bool> ShowCapsuleItemCoin =
        Bool("isShowCapsuleItemCoin", b => ref b.PlayerGroup.m_isShowCapsuleItemCoin);

    /// <summary>
    /// The _V1 suffix belongs to the keys of both ranking totals and is absent from the field
    /// names.
    /// </summary>
    public static readonly StoredField<uint> RankingPoint =
        Long("RankingPoint_V1", b => ref b.PlayerInfoGroup.m_dwRankingPoint);
    public static readonly StoredField<uint> MultiRankingPoint =
        Long("MultiRankingPoint_V1", b => ref b.PlayerInfoGroup.m_dwMultiRankingPoint);
    public static readonly StoredField<int> MultiMyBadge = Int("MultiMyBadge", b => ref b.MultiGroup.m_MultiMyBadge);
    public static readonly StoredField<bool> MultiBuff1 = Bool("MultiBuff1", b => ref b.MultiGroup.m_flagMultiBuff1);
    public static readonly StoredField<bool> MultiBuff2 = Bool("MultiBuff2", b => ref b.MultiGroup.m_flagMultiBuff2);
    public static readonly StoredField<ushort> RetryFishCount =
        Int("RetryFishCount", b => ref b.PlayerInfoGroup.m_wRetryCount);
    public static readonly StoredField<ushort> RewardFishCount =
        Int("RewardFishCount", b => ref b.PlayerInfoGroup.m_wRewardFishCount);
    public static readonly StoredField<int> RewardClickNum =
        Int("RewardClickNum", b => ref b.GameSystemGroup.m_rewardClickNum);
    public static readonly StoredField<int> RewardGetNum =
        Int("RewardGetNum", b => ref b.GameSystemGroup.m_rewardGetNum);

    /// <summary>
    /// Quest number, progress and completion are three entries and belong together: a number loaded
    /// without its count would pair one quest with another's progress.
    /// </summary>
    public static readonly StoredField<ushort> Quest = Int("Quest", b => ref b.QuestGroup.m_QuestID);
    public static readonly StoredField<ushort> QuestCount = Int("QuestCount", b => ref b.QuestGroup.m_QuestCount);
    public static readonly StoredField<bool> FinishQuest = Bool("FinishQuest", b => ref b.QuestGroup.m_finishQuest);
    public static readonly StoredField<bool> QuestNewCheck =
        Bool("QuestNewCheck", b => ref b.QuestGroup.m_QuestNewCheck);
}
