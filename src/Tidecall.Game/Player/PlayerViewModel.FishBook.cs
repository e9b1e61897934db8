using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player;

// Catch counts and records.
public sealed partial class PlayerViewModel
{
    // By book tier; higher tiers count without end.
    private static ReadOnlySpan<ushort> CatchesCounted => [5, 7, 10];

    public ushort[] GetFishBookCountArr() => FishBookGroup.m_wFishBookCount;
    public float[] GetFishBestLengthArr() => FishBookGroup.m_fFishBestLength;
    public bool[] GetFlagBookReward() => FishBookGroup.m_flagBookReward;
    public bool[] GetFlagBookRewardComplete() => FishBookGroup.m_flagBookRewardComplete;
    public bool[] GetFlagBookPackageComplete() => FishBookGroup.m_flagBookPackageComplete;

    public void SaveFishBookCount(ushort wFishID) => Save(PlayerKeys.FishBookCount, wFishID - 1);
    public ushort LoadFishBookCount(ushort wFishID) => Read(PlayerKeys.FishBookCount, wFishID - 1);
    public ushort LoadFishCount(ushort wFishID) => Read(PlayerKeys.FishCount, wFishID - 1);
    public float LoadFishBestLength(ushort wFishID) => Read(PlayerKeys.FishBestLength, wFishID - 1);

    /// <summary>Whether the Fish Book shows the fish as caught. A catch that was never counted is not.</summary>
    public bool IsFishCaught(ushort wFishID) =>
        FishBookGroup.m_wFishBookCount[wFishID - 1] != 0 || LoadFishCount(wFishID) != 0;

    public void LoadFishData() =>
        Load(PlayerKeys.FishBestLength, PlayerKeys.FishRankingPoint, PlayerKeys.FishDate, PlayerKeys.FishMoney);

    /// <summary>Stores a fish's catch count, with one more catch when <paramref name="isFishCount"/> is set.</summary>
    public void SaveFishCount(ushort wFishID, bool isFishCount)
    {
        var fish = wFishID - 1;
        if (isFishCount)
        {
            var tier = FishBookGroup.m_wFishBookCount[fish];
            if (tier < CatchesCounted.Length && FishBookGroup.m_wFishCount[fish] >= CatchesCounted[tier])
            {
                return;
            }

            FishBookGroup.m_wFishCount[fish] = (ushort)(LoadFishCount(wFishID) + 1);
        }

        Save(PlayerKeys.FishCount, fish);
    }

    /// <summary>
    /// Every landing writes its catch over the record in memory. This stores that catch when it is the longest yet,
    /// and otherwise brings the stored record back.
    /// </summary>
    public void SaveFishData(ushort wFishID)
    {
        var fish = wFishID - 1;
        var book = FishBookGroup;
        var length = book.m_fFishBestLength[fish];

        // Cleared first, so that a missing record reads as none and not as this catch.
        book.m_fFishBestLength[fish] = 0;
        if (book.m_wFishBookCount[fish] == 0 && book.m_wFishCount[fish] == 0)
        {
            book.m_wFishRankingPoint[fish] = 0;
            book.m_szFishDate[fish] = "";
        }
        else if (length > Load(PlayerKeys.FishBestLength, fish))
        {
            book.m_fFishBestLength[fish] = length;
        }
        else
        {
            Load(PlayerKeys.FishRankingPoint, fish);
            Load(PlayerKeys.FishDate, fish);
            Load(PlayerKeys.FishMoney, fish);
            return;
        }

        Save(PlayerKeys.FishBestLength, fish);
        Save(PlayerKeys.FishRankingPoint, fish);
        Save(PlayerKeys.FishDate, fish);
        Save(PlayerKeys.FishMoney, fish);
    }
}
