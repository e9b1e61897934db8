/*
 * Gives the rest of the game plain access to cast state that lives in three places:
 * PlayerInfoGroup, _playerGroup and MapInfoGroup. The setters change memory only and check
 * nothing, so saving and keeping related values in step are up to the caller.
 */
namespace Tidecall.Game.Player;

// The state of the current cast.
public sealed partial class PlayerViewModel
{
    public ushort GetFishID() => PlayerInfoGroup.m_wFishID;
    public void SetFishID(ushort id) => PlayerInfoGroup.m_wFishID = id;
    public ushort GetTestFishID() => PlayerInfoGroup.m_wFishTestID;
    public void SetTestFishID(ushort id) => PlayerInfoGroup.m_wFishTestID = id;

    public bool GetFlagRetry() => PlayerInfoGroup.m_flagRetry;
    /// <summary>
    /// The flag and the retry fish id are set separately; changing one leaves the other as it was.
    /// </summary>
    public void SetFlagRetry(bool isPending) => PlayerInfoGroup.m_flagRetry = isPending;
    public ushort GetRetryFishID() => PlayerInfoGroup.m_wRetryFishID;
    public void SetRetryFishID(ushort id) => PlayerInfoGroup.m_wRetryFishID = id;

    public bool GetFlagSpecialFish() => PlayerInfoGroup.m_isSpecialFish;
    public void SetFlagSpecialFish(bool isSpecial) => PlayerInfoGroup.m_isSpecialFish = isSpecial;
    public int GetSpecialFishAppearanceCount() => _playerGroup.m_SpecialFishAppearanceCount;
    public void SetSpecialFishAppearanceCount(int count) => _playerGroup.m_SpecialFishAppearanceCount = count;

    public bool GetFlagChallenge() => PlayerInfoGroup.m_flagChallenge;
    public void SetFlagChallenge(bool isOn) => PlayerInfoGroup.m_flagChallenge = isOn;
    public ushort GetChallengeCount() => PlayerInfoGroup.m_wChallengeCount;
    public void SetChallengeCount(ushort count) => PlayerInfoGroup.m_wChallengeCount = count;
    public void AddChallengeCount(ushort count) => PlayerInfoGroup.m_wChallengeCount += count;
    /// <summary>
    /// Does not clamp: the count must not exceed GetChallengeCount, because a ushort cannot go
    /// below zero.
    /// </summary>
    public void SubChallengeCount(ushort count) => PlayerInfoGroup.m_wChallengeCount -= count;
    public void SetChallengeTime(ushort seconds) => PlayerInfoGroup.m_wChallengeTime = seconds;

    // Whether the player wants capsules of a kind to be used.
    public bool GetShowStkTimeCapsule() => _playerGroup.m_isShowCapsuleItemSTime;
    /// <summary>
    /// SaveCore writes these three wishes to the local save; the three flags for the current cast
    /// are not in its list.
    /// </summary>
    public void SetShowStkTimeCapsule(bool isOn) => _playerGroup.m_isShowCapsuleItemSTime = isOn;
    public bool GetShowXpCapsule() => _playerGroup.m_isShowCapsuleItemXP;
    public void SetShowXpCapsule(bool isOn) => _playerGroup.m_isShowCapsuleItemXP = isOn;
    public bool GetShowCoinCapsule() => _playerGroup.m_isShowCapsuleItemCoin;
    public void SetShowCoinCapsule(bool isOn) => _playerGroup.m_isShowCapsuleItemCoin = isOn;

    // Whether one was used for this cast.
    public bool GetOnStkTimeCapsule() => _playerGroup.m_isApplyCapsuleItemSTime;
    /// <summary>
    /// Independent of the wish above: setting either one does not change the other, so this has to
    /// be set for each cast.
    /// </summary>
    public void SetOnStkTimeCapsule(bool isOn) => _playerGroup.m_isApplyCapsuleItemSTime = isOn;
    public bool GetOnXpCapsule() => _playerGroup.m_isApplyCapsuleItemXP;
    public void SetOnXpCapsule(bool isOn) => _playerGroup.m_isApplyCapsuleItemXP = isOn;
    public bool GetOnCoinCapsule() => _playerGroup.m_isApplyCapsuleItemCoin;
    public void SetOnCoinCapsule(bool isOn) => _playerGroup.m_isApplyCapsuleItemCoin = isOn;

    public ushort GetMapID() => MapInfoGroup.m_wMapID;
    /// <summary>
    /// Leaves the sky time running; a caller that wants it to start over on the new map also calls
    /// ResetSkyTime.
    /// </summary>
    public void SetMapID(ushort id) => MapInfoGroup.m_wMapID = id;
    public float GetSkyTime() => MapInfoGroup.m_fSkyTime;
    /// <summary>
    /// Needed to start from zero, since SetSkyTime adds to what is there: calls with 30 and then 12
    /// leave 42.
    /// </summary>
    public void ResetSkyTime() => MapInfoGroup.m_fSkyTime = 0;

    /// <summary>Adds to the time fished under the current sky.</summary>
    public void SetSkyTime(float t) => MapInfoGroup.m_fSkyTime += t;
}
