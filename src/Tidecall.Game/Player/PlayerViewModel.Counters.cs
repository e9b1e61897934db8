/*
 * Adds to, subtracts from, reads and replaces the player's counters, each kept as a plain number
 * in one of the player's data groups. No method here checks a limit or calls a save, so a change
 * stays in memory until a caller stores it. The caller must also compare before it subtracts,
 * because most of these counters are unsigned and cannot go below zero.
 */
namespace Tidecall.Game.Player;

// Capsule stocks and progress counters.
public sealed partial class PlayerViewModel
{
    public void AddCapsuleItemSTime(uint count) => _playerGroup.m_CapsuleItemSTime += count;
    /// <summary>
    /// The count is a uint and wraps in C#'s default unchecked arithmetic: taking 3 from a stock of
    /// 2 leaves 4,294,967,295, not -1. Read the stock first and subtract no more than it holds.
    /// </summary>
    public void SubCapsuleItemSTime(uint count) => _playerGroup.m_CapsuleItemSTime -= count;
    public uint GetStkTimeCapsuleCount() => _playerGroup.m_CapsuleItemSTime;
    public void SetStkTimeCapsuleCount(uint count) => _playerGroup.m_CapsuleItemSTime = count;

    public void AddCapsuleItemXP(uint count) => _playerGroup.m_CapsuleItemXP += count;
    public void SubCapsuleItemXP(uint count) => _playerGroup.m_CapsuleItemXP -= count;
    public uint GetXpCapsuleCount() => _playerGroup.m_CapsuleItemXP;
    public void SetXpCapsuleCount(uint count) => _playerGroup.m_CapsuleItemXP = count;

    public void AddCapsuleItemCoin(uint count) => _playerGroup.m_CapsuleItemCoin += count;
    public void SubCapsuleItemCoin(uint count) => _playerGroup.m_CapsuleItemCoin -= count;
    public uint GetCoinCapsuleCount() => _playerGroup.m_CapsuleItemCoin;
    public void SetCoinCapsuleCount(uint count) => _playerGroup.m_CapsuleItemCoin = count;

    public void AddRewardClickNum(int count) => GameSystemGroup.m_rewardClickNum += count;
    /// <summary>
    /// This counter is a signed int, so subtracting too much gives a negative number instead of a
    /// huge one.
    /// </summary>
    public void SubRewardClickNum(int count) => GameSystemGroup.m_rewardClickNum -= count;
    public int GetRewardClickNum() => GameSystemGroup.m_rewardClickNum;
    public void SetRewardClickNum(int count) => GameSystemGroup.m_rewardClickNum = count;

    public void AddRankingPoint(uint points) => PlayerInfoGroup.m_dwRankingPoint += points;
    public void SunRankingPoint(uint points) => PlayerInfoGroup.m_dwRankingPoint -= points;
    public uint GetRankingPoint() => PlayerInfoGroup.m_dwRankingPoint;

    public void AddMultiRankingPoint(uint points) => PlayerInfoGroup.m_dwMultiRankingPoint += points;
    public void SubMultiRankingPoint(uint points) => PlayerInfoGroup.m_dwMultiRankingPoint -= points;
    public uint GetMultiRankingPoint() => PlayerInfoGroup.m_dwMultiRankingPoint;

    public void AddPackagePopupCount(ushort count) => PlayerInfoGroup.m_wPackagePopupCount += count;
    /// <summary>
    /// The compound assignment narrows the result back to ushort without a cast. By default 65,535
    /// plus 1 becomes 0, and 0 minus 1 becomes 65,535.
    /// </summary>
    public void SubPackagePopupCount(ushort count) => PlayerInfoGroup.m_wPackagePopupCount -= count;
    public ushort GetPackagePopupCount() => PlayerInfoGroup.m_wPackagePopupCount;
    public void SetPackagePopupCount(ushort count) => PlayerInfoGroup.m_wPackagePopupCount = count;

    public void AddRewardFishCount(ushort count) => PlayerInfoGroup.m_wRewardFishCount += count;
    public void SubRewardFishCount(ushort count) => PlayerInfoGroup.m_wRewardFishCount -= count;
    public ushort GetRewardFishCount() => PlayerInfoGroup.m_wRewardFishCount;
    public void SetRewardFishCount(ushort count) => PlayerInfoGroup.m_wRewardFishCount = count;

    public void AddSecretOpenCount(ushort count) => GameInfo.SecretOpenCount += count;
    public void SubSecretOpenCount(ushort count) => GameInfo.SecretOpenCount -= count;
    public ushort GetSecretopenCount() => GameInfo.SecretOpenCount;

    /// <summary>
    /// The index goes straight to the array, so the first treasure is 0; fish IDs, by contrast,
    /// start at 1 and are reduced before use.
    /// </summary>
    public void AddTreasureCount(int index, ushort count) => TreasureBookGroup.m_wTreasureCount[index] += count;
    public void SubTreasureCount(int index, ushort count) => TreasureBookGroup.m_wTreasureCount[index] -= count;
    public ushort GetTreasureCount(int index) => TreasureBookGroup.m_wTreasureCount[index];
    public void SetTreasureCount(int index, ushort count) => TreasureBookGroup.m_wTreasureCount[index] = count;
}
