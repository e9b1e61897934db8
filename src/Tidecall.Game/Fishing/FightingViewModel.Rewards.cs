using Tidecall.Game.App.Tables;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Fishing;

// What a landed fish measures and is worth, and what the player's choice then does with that.
public sealed partial class FightingViewModel
{
    private const float CapsuleShare = (int)Enum.eCapsuleBuff.CapsuleBuff_Value / 100f;
    private const int RankingPointsPerMap = 400;
    private const int FishPerMap = 11;
    private const int FirstBoss = 10;
    private const int LastBoss = 109;
    private const int SecretRewardCoins = 1;
    private const int LargestSecretMultiple = 4;

    /// <summary>Credits the catch's ranking points, up to the map's limit, and reports the new total.</summary>
    public void RankingPointAchievement()
    {
        _playerVm.AddRankingPoint(Math.Min(m_dwRankingPoint, (uint)(m_wMapID * RankingPointsPerMap)));
        _playerVm.SaveRankingPoint();
        TCPlatform.Instance.ReportScore(_playerVm.GetRankingPoint(), Host.Settings.GameServices.Leaderboard, null);
    }

    /// <summary>Whether the catch is a map's boss, which claims a slot for a full-screen advert.</summary>
    public bool CheckFullBanner()
    {
        var isBoss = _playerVm.GetFishID() is >= FirstBoss and <= LastBoss and var id && id % FishPerMap == FirstBoss;
        if (isBoss)
        {
            TCPlatform.Instance.FBAppEvent_Contents("AdMob_BossFish");
        }

        return isBoss;
    }

    /// <summary>Marks the map's Fish Book complete once it shows each of the map's fish as caught.</summary>
    /// <remarks>
    /// Not by the lengths in memory: a landing that is never counted, such as the tutorial's, leaves one there too.
    /// </remarks>
    public void FishBookReward()
    {
        var book = _playerVm.FishBookGroup;
        if (!book.m_flagBookReward[MapIndex]
            && Tables.GetList(m_wMapID).TrueForAll(fish => _playerVm.IsFishCaught(fish.fishID)))
        {
            book.m_flagBookReward[MapIndex] = true;
            _playerVm.SaveBookReward((ushort)m_wMapID);
        }
    }

    /// <summary>The Secret Cove's rare prize.</summary>
    public void GetMaterial() => _ingameVc.MaterialDropItem(Fish.m_pFishInfo.nRarity);

    /// <summary>The Secret Cove's usual prize: the fish's price, with the offer of a multiple.</summary>
    public void GetNormalItem()
    {
        var multiple = Rng.Range(1, LargestSecretMultiple + 1);
        BF_PopupManager.SpawnCommonPopup().SecretRewardPopup(SecretRewardCoins, m_nFishMoney, multiple);
    }

    private static float RollSize() => Rng.Range(1, 10_001) switch
    {
        1 => 1.5f,
        <= 100 => 1.4f,
        <= 1000 => 1.3f,
        <= 3500 => 1.2f,
        <= 6500 => 1.1f,
        _ => 1,
    };

    private static float PriceShareOf(CatchMarks marks) => marks switch
    {
        CatchMarks.NewFish | CatchMarks.Record | CatchMarks.Rare => 1,
        CatchMarks.NewFish | CatchMarks.Record => 0.5f,
        CatchMarks.NewFish | CatchMarks.Rare => 0.8f,
        CatchMarks.Record | CatchMarks.Rare => 0.7f,
        CatchMarks.NewFish => 0.3f,
        CatchMarks.Record => 0.2f,
        CatchMarks.Rare => 0.5f,
        _ => 0,
    };

    /// <summary>Rolls the length, and writes the catch over the Fish Book's record in memory.</summary>
    /// <remarks>
    /// Not in the Secret Cove: its catches are never counted, so nothing would put the stored best back.
    /// </remarks>
    private void Measure(tbl_fishInfo fish)
    {
        var skill = _playerVm.GetStrkingDamage() + _playerVm.SmeltingGroup.m_wUStkDmg
            + m_MapInfo.m_wMapWorkmanship[MapIndex] + m_wBigFishRate;
        var hundredths = MathF.Max(RollSize() * ((skill / 200) + 1) * fish.flength, fish.flength);
        m_fFishLength = hundredths / 100;
        m_dwRankingPoint = (uint)(hundredths / fish.flength * fish.nRarity * 20 * m_wMapID);
        if (m_GameSystem.m_secretMode)
        {
            return;
        }

        _playerVm.FishBookGroup.m_fFishBestLength[fish.fishID - 1] = m_fFishLength;
        _playerVm.FishBookGroup.m_wFishRankingPoint[fish.fishID - 1] = (ushort)m_dwRankingPoint;
    }

    private CatchMarks MarksOf(tbl_fishInfo fish)
    {
        var id = fish.fishID;
        var isNew = _playerVm.FishBookGroup.m_wFishBookCount[id - 1] == 0 && _playerVm.LoadFishCount(id) == 0;
        var isRecord = isNew || _playerVm.LoadFishBestLength(id) < m_fFishLength;
        var isRare = fish.nRarity == TopRarity || _playerVm.GetFlagSpecialFish();
        return (isNew ? CatchMarks.NewFish : 0) | (isRecord ? CatchMarks.Record : 0) | (isRare ? CatchMarks.Rare : 0);
    }

    private void CountExperience(tbl_fishInfo fish, int fishCount)
    {
        var (exp, percent) = (fish.wReward_Exp, _playerVm.GetXpBonus());
        var sum = new RewardSum(exp)
            .Add(CastExpPercent > 0, exp * (CastExpPercent / 100f))
            .Add(_playerVm.GetOnXpCapsule(), exp * CapsuleShare)
            .Add(percent > 0, percent * 0.01 * exp);
        m_pInfoExpString = sum.Breakdown;
        m_nFishExp = (int)((float)fish.level / _playerVm.GetLevel() * (sum.Total * fishCount));
    }

    private void CountCoins(tbl_fishInfo fish, int fishCount)
    {
        var (coins, percent) = (fish.wReward_Coin, _playerVm.GetCoinBonus());
        var sum = new RewardSum(coins)
            .Add(_marks != CatchMarks.None, coins * PriceShareOf(_marks))
            .Add(_playerVm.GetOnCoinCapsule(), coins * CapsuleShare)
            .Add(percent > 0, coins * (percent * 0.01f));
        m_pInfoCoinString = sum.Breakdown;
        m_nFishAquaMoney = sum.Total;
        m_nFishMoney = sum.Total * fishCount;
    }
}
