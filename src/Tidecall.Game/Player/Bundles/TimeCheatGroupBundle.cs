namespace Tidecall.Game.Player.Bundles;

/// <summary>When each timer ends, by the trusted clock.</summary>
public sealed class TimeCheatGroupBundle
{
    public DateTime m_wSecretOpenEndTimestamp;
    public DateTime m_wLureEffectEndTimestamp;
    public DateTime m_wTurtleEffectEndTimestamp;
    public DateTime m_wAdBoatEndTimestamp;
    public DateTime m_wAdTurtleEndTimestamp;

    /// <summary>Unlike the others, a start: the moment from which the next hook refills.</summary>
    public DateTime m_wNeedleEndTimestamp;

    public DateTime m_fFreeCoinEndTimestamp;
    public DateTime m_wAdCoinEndTimestamp;
    public DateTime m_wAdNeedleEndTimestamp;
    public DateTime m_wAdFeedEndTimestamp;
    public DateTime m_wAdStimeCapsuleEndTimestamp;
    public DateTime m_wAdXpCapsuleEndTimestamp;
    public DateTime m_wAdCoinCapsuleEndTimestamp;
    public DateTime m_wAdMcoinEndTimestamp;
    public DateTime m_wAquaRewardTimestamp;
}
