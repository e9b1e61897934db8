/*
 * Holds three public banner flags and four Combine_ methods with empty bodies, so calling them
 * changes nothing.
 */
namespace Tidecall.Game.Shop;

public partial class TCADCombine
{
    public bool m_isShowMiddleBanner;
    public bool m_isShowFullBanner;
    public bool m_isShowBandBanner;

    public void Combine_Init(object? owner)
    {
    }

    public void Combine_Reward_Complete()
    {
    }

    public void Combine_Skip_Video()
    {
    }

    public void Combine_Show()
    {
    }
}
