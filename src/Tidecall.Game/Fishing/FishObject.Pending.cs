/*
 * Carries the fish's strength, line and reeling state as plain public fields, and counts it as
 * spent once strength is below 1.
 */
namespace Tidecall.Game.Fishing;

public sealed partial class FishObject : Component
{
    public int m_nStatus;

    public int multiType;

    public int m_nHp;

    public int m_nMaxHp;

    public float m_fDistance;

    public bool m_flagTug;

    public App.Tables.tbl_fishInfo m_pFishInfo = new();

    public bool FishDie() => m_nHp < 1;

    public void ChangeStatus(int nStatus)
    {
    }

    public void PlayStruggle()
    {
    }

    public void PlayCoinEffect()
    {
    }
}
