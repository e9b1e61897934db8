/*
 * Holds state that the scripted strikes and tension stops set, beside a fixed table of strike
 * points and two methods that do nothing.
 */
namespace Tidecall.Game.Fishing;

public sealed partial class EventMgr
{
    public bool m_flagTensionStop;

    public bool m_flagStriking;

    public float m_fPowerStrike = 1;

    public readonly float[] m_fStrikingPoints = [-9.3f, -21.3f, -29.7f, -37.8f];

    public void PlusEventScore()
    {
    }

    public void EventReset()
    {
    }
}
