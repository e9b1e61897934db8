using Tidecall.Game.App;

namespace Tidecall.Game.Player.Bundles;

/// <summary>The chosen map, and progress by map id less one.</summary>
public sealed class MapInfoGroupBundle
{
    public ushort m_wMapID = 1;
    public ushort m_wMultiMapID = 1;

    /// <summary>Seconds fished under the current sky.</summary>
    public float m_fSkyTime;

    public ushort[] m_wRarityScore = new ushort[Define.MAXMAP];
    public ushort[] m_wSuccessCount = new ushort[Define.MAXMAP];
    public ushort[] m_wMapWorkmanship = new ushort[Define.MAXMAP];
}
