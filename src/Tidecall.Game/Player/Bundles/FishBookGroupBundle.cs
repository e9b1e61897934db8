namespace Tidecall.Game.Player.Bundles;

/// <summary>The Fish Book: catches and records by fish id less one, rewards by map id less one.</summary>
public sealed class FishBookGroupBundle
{
    public ushort[] m_wFishCount = [];
    public float[] m_fFishBestLength = [];
    public ushort[] m_wFishRankingPoint = [];
    public string?[] m_szFishDate = [];
    public ushort[] m_wFishMoney = [];

    /// <summary>The book tier of each fish.</summary>
    public ushort[] m_wFishBookCount = [];

    /// <summary>The map's book is complete.</summary>
    public bool[] m_flagBookReward = [];

    /// <summary>The reward for the map's book was claimed.</summary>
    public bool[] m_flagBookRewardComplete = [];

    /// <summary>The map's book package was bought.</summary>
    public bool[] m_flagBookPackageComplete = [];
}
