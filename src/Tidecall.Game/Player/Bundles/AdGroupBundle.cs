/*
 * Pairs a time with a count for each kind of advert except the aqua reward, which has only a time;
 * counting down is left to the code that uses it.
 */
namespace Tidecall.Game.Player.Bundles;

/// <summary>Advert cool-downs, as seconds left, and view counts.</summary>
public sealed class AdGroupBundle
{
    public ushort m_wFreeCoinTime;
    public ushort m_wAquaRewardTime;
    public int m_wFreeCoinCount;

    /// <summary>The free-coin cool-down has started.</summary>
    public bool m_bFreeCoinReset;

    public ushort m_wAdCoinTime;
    /// <summary>
    /// A uint, while the ushort times stop at 65,535 seconds, about 18 hours.
    /// </summary>
    public uint m_wAdNeedleTime;
    public ushort m_wAdFeedTime;
    public ushort m_wAdStimeCapsuleTime;
    public ushort m_wAdXpCapsuleTime;
    public ushort m_wAdCoinCapsuleTime;
    public ushort m_wAdMcoinTime;

    public uint m_wAdCoinCount;
    public uint m_wAdNeedleCount;
    public uint m_wAdFeedCount;
    public uint m_wAdStimeCapsuleCount;
    public uint m_wAdXpCapsuleCount;
    public uint m_wAdCoinCapsuleCount;
    public uint m_wAdMcoinCount;
}
