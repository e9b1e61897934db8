namespace Tidecall.Game.Fishing;

// Which fish bites. Each map keeps a rarity score that catches raise and losses lower.
public sealed partial class FightingViewModel
{
    public const int TopRarity = 5;

    private const ushort TutorialFish = 10;
    private const int ChallengeRarity = 4;
    private const int RarityScoreLimit = 100;
    private const int TopWorkmanship = 100;
    private const int CatchesPerWorkmanship = 6;

    private int MapIndex => m_wMapID - 1;

    private ref ushort RarityScore => ref m_MapInfo.m_wRarityScore[MapIndex];

    /// <summary>Where the score starts again: higher on a map that the player knows well.</summary>
    private int BaseRarityScore => m_MapInfo.m_wMapWorkmanship[MapIndex] / 3;

    public ushort GetFishID()
    {
        if (IsTutorialRunning)
        {
            _playerVm.SetFishID(TutorialFish);
        }

        if (_playerVm.GetFishID() != 0)
        {
            return _playerVm.GetFishID();
        }

        var candidates = m_GameSystem.m_secretMode ? Tables.GetSecretList(Rng.Range(ChallengeRarity, TopRarity + 1))
            : _playerVm.FishBookGroup.m_flagBookReward[MapIndex] ? Tables.GetListRareWild(GetFishRarity(), m_wMapID)
            : Tables.GetListRare(GetFishRarity(), m_wMapID);
        return candidates.Count == 0 ? default : candidates[Rng.Range(0, candidates.Count)].fishID;
    }

    public byte GetFishRarity() => RarityScore switch
    {
        >= 30 => 5,
        >= 20 => 4,
        >= 10 => 3,
        >= 5 => 2,
        _ => 1,
    };

    /// <summary>After a catch of this rarity.</summary>
    public void PlusRarityScore(int bRarity)
    {
        var score = bRarity switch
        {
            1 or 2 => RarityScore + 4,
            3 => RarityScore + 7,
            ChallengeRarity => RarityScore + 20,
            TopRarity => BaseRarityScore,
            _ => RarityScore,
        };
        RarityScore = (ushort)(score < RarityScoreLimit ? score : BaseRarityScore);
    }

    /// <summary>After the loss of a fish of this rarity.</summary>
    public void MinusRarityScore(int bRarity)
    {
        var score = bRarity switch
        {
            3 => RarityScore - 20,
            ChallengeRarity => RarityScore - 30,
            TopRarity => BaseRarityScore,
            _ => RarityScore,
        };
        RarityScore = (ushort)(score >= 0 ? score : BaseRarityScore);
    }

    /// <summary>Counts a catch towards the map's workmanship, and stores the map's scores.</summary>
    public void PlusMapScore()
    {
        ref var workmanship = ref m_MapInfo.m_wMapWorkmanship[MapIndex];
        if (workmanship >= TopWorkmanship)
        {
            return;
        }

        if (++m_MapInfo.m_wSuccessCount[MapIndex] >= CatchesPerWorkmanship)
        {
            m_MapInfo.m_wSuccessCount[MapIndex] = 0;
            workmanship++;
        }

        _playerVm.SaveMapData(m_MapInfo.m_wMapID);
    }
}
