namespace Tidecall.Game.Fishing;

/// <summary>What the fish, the rod and the fight events need of a fight, played alone or in a match.</summary>
public class BaseViewModel
{
    /// <summary>One of <see cref="RoundPhase"/>.</summary>
    public int m_nPhase;

    /// <summary>The player is holding a strike.</summary>
    public bool m_flagStriking;

    /// <summary>Strike points scored in this fight, 0 to 4.</summary>
    public int m_nStrikingCount;

    /// <summary>1 while the tension panel shakes, else 0.</summary>
    public float m_pShakePlusDistance;

    /// <summary>Receives a <see cref="FightCode"/>.</summary>
    public virtual void OnCallBackResult(int nValue, Node? pObject = null)
    {
    }

    /// <summary>The fish has run the whole line out.</summary>
    public virtual void DistanceFail()
    {
    }
}
