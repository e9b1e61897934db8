using Tidecall.Game.Player;

namespace Tidecall.Game.Aquarium;

// A fish grows from the moment of its catch, by the growth time of the tank that it is in.
public sealed partial class AquaSlot
{
    private const int MostFeedings = 5;

    /// <summary>From 0 at the catch to 1 when grown, in the selected tank.</summary>
    public float Growth => 1 - ((float)GrowTime / Tank.fGrowth_Time);

    /// <summary>Brings the growth up to date. A grown fish stays grown, even in a slower tank.</summary>
    public void Grow(int growthTime, DateTime now)
    {
        if (!m_MaxMark)
        {
            var age = DateText.TryParse(m_CatchTime, out var caught) ? now - caught : now.TimeOfDay;
            m_GrowTime = (uint)(growthTime - (int)Math.Clamp(age.TotalSeconds, 0, growthTime));
            m_MaxMark = GrowTime == 0;
        }

        if (m_MaxMark)
        {
            m_GrowTime = 0;
        }
    }

    /// <summary>Credits a feeding, unless the fish has had all that count.</summary>
    public void Feed(int feedTime)
    {
        if (m_GetFeed < MostFeedings * feedTime)
        {
            m_GetFeed += (uint)feedTime;
        }

        m_GrowTime = m_GrowTime > m_GetFeed ? m_GrowTime : 0;
    }
}
