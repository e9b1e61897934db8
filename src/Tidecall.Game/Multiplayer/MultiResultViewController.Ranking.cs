namespace Tidecall.Game.Multiplayer;

// The places and the reward, on the final totals of all.
public sealed partial class MultiResultViewController
{
    /// <summary>
    /// The seconds for which the page waits for the others' final totals beyond the time that the player's match had
    /// left, since the others' matches may run that long. The clocks of the seats run a second or two apart, and a
    /// total that comes in time costs no wait, so the bound only holds a seat whose game has stopped.
    /// </summary>
    public const float FinalTotalPatience = 5;

    /// <summary>The places are in and the reward is paid, once a match however often the page shows.</summary>
    public bool IsRanked => Match.IsRewardPaid;

    /// <summary>The seconds of unscaled time for which the page has waited for the final totals.</summary>
    public float SecondsWaited => Match.SecondsWaitedForTotals;

    private float Patience => Match.SecondsLeftAtEnd + FinalTotalPatience;

    public int GetRanking(int index, int damage) => MatchRules.Ranking(Players, index, damage);

    /// <summary>Waits a frame longer for the final totals.</summary>
    /// <returns>Whether the players are ranked.</returns>
    private bool Tally()
    {
        Match.SecondsWaitedForTotals += GameTime.UnscaledDelta;
        return RankOnceTallied();
    }

    /// <summary>Ranks and pays once every other player still in the room has sent its final total, or in time.</summary>
    /// <returns>Whether the players are ranked.</returns>
    private bool RankOnceTallied()
    {
        if (Match.IsRewardPaid || IsTallied())
        {
            Rank();
        }
        else
        {
            ShowTally();
        }

        return IsRanked;
    }

    // In slot order, since there are no places yet. Every frame of the wait.
    private void ShowTally()
    {
        ShowStrengthLeft();
        for (var slot = 0; slot < Players.Count; slot++)
        {
            m_pMultiRankSlot[slot].ShowTallying(Players[slot], slot == Match.m_MultiMySlotIndex, _playerVm);
        }
    }

    // Whoever leaves takes the player out of the room as well, so that outside it nobody is waited for.
    private bool IsTallied()
    {
        if (!TCMultiPlay.Instance.IsInRoom || Match.SecondsWaitedForTotals >= Patience)
        {
            return true;
        }

        foreach (var player in Players)
        {
            if (!player.HasFinalTotal)
            {
                return false;
            }
        }

        return true;
    }

    private void Rank()
    {
        ShowWaiting(null);
        ShowStrengthLeft();
        for (var slot = 0; slot < Players.Count; slot++)
        {
            var player = Players[slot];
            // A final that comes after a timed-out ranking must not move the places that were paid.
            if (!Match.IsRewardPaid)
            {
                player.ResultRank = GetRanking(slot, player.Damage);
            }

            ShowRank(slot, player.ResultRank - 1);
            if (player.EmoticonViewTime > 0)
            {
                m_pMultiRankSlot[player.ResultRank - 1].ShowEmoticon(player.EmoticonType);
            }
        }

        SendResult();
    }

    // Only once the players are ranked, since the reward replaces what the reserve held.
    private void CreditExp()
    {
        if (_fightingVm.m_nFishExpReserve > 0)
        {
            _playerVm.AddExp(_fightingVm.m_nFishExpReserve);
            _fightingVm.m_nFishExpReserve = 0;
        }
    }

    private MatchReward RewardOf(TCMultiPlayerInfo player) =>
        MatchRules.Reward(player.ResultRank, player.Damage, Match.m_isMultiGameSuccess);

    private void ShowRank(int index, int row) => m_pMultiRankSlot[row].Show(
        Players[index], RewardOf(Players[index]), index == Match.m_MultiMySlotIndex, _playerVm);

    // Once a match, however often the page shows.
    private void SendResult()
    {
        if (Match.IsRewardPaid)
        {
            return;
        }

        Match.IsRewardPaid = true;
        if (RewardOf(Players[Match.m_MultiMySlotIndex]) is { Rubies: > 0 } reward)
        {
            _fightingVm.m_nFishExpReserve = reward.Exp;
            _playerVm.AddMCoin(reward.Rubies);
            _playerVm.SaveMCoin();
        }
    }
}
