using Tidecall.Game.Multiplayer;

namespace Tidecall.Game.Player.Bundles;

/// <summary>The running four-player match.</summary>
public sealed class MultiGroupBundle
{
    public bool m_isMultiGameOver;
    public int m_MultiLeaderboardRank;
    public long m_MultiLeaderboardRankPoint;

    /// <summary>The length of a match in seconds.</summary>
    public ushort m_wMultiTime = 80;

    public Enum.eMultiGameState m_MultiGameState = Enum.eMultiGameState.Init;
    public string m_MyCountry = "aq";
    public bool m_flagMultiBuff1;
    public bool m_flagMultiBuff2;
    public int m_MultiTotalDamage;
    public int m_PreMultiTotalDamage;

    /// <summary>The participants in slot order.</summary>
    public List<TCMultiPlayerInfo> m_MultiPlayerInfoList = [];

    public int m_MultiMySlotIndex;
    public string m_MultiMyParticipantId = "";
    public string? m_MultiMyName;
    public int m_MultiMyAtk;
    public int m_MultiMyBadge;
    public int m_MultiAddDamage;
    public bool m_isMultiGameSuccess;

    /// <summary>The seconds that the match clock had left when the player's own match ended: none if time ran out.</summary>
    public ushort SecondsLeftAtEnd;

    /// <summary>The result has ranked the players and paid this match's reward, which may have been nothing.</summary>
    public bool IsRewardPaid;

    /// <summary>The seconds of unscaled time for which the result has waited for the others' final totals.</summary>
    public float SecondsWaitedForTotals;

    public int MultiAllPlayerTotalDamage
    {
        get
        {
            var total = 0L;
            foreach (var participant in m_MultiPlayerInfoList)
            {
                total += participant.Damage;
            }

            return int.CreateSaturating(total);
        }
    }
}
