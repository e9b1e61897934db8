using Tidecall.Game.App;
using Tidecall.Game.Player;

namespace Tidecall.Game.Fishing;

/// <summary>
/// Directs the scripted events of one fight, one at a time. It draws nothing: the tension gauge and the fish read its
/// values every frame, and the fight model is told what to show.
/// </summary>
public sealed partial class EventMgr
{
    /// <summary>The value of <see cref="m_fPowerStrike"/> during a crazy strike.</summary>
    public const float CrazyStrike = -1;

    /// <summary>A fish with less than this share of its strength starts no more events.</summary>
    private const float SpentShare = 0.05f;

    /// <summary>The dial's angles, in degrees, at which a held strike scores.</summary>
    public readonly float[] m_fStrikingPoints = [.. TensionDial.StrikePoints];

    public int m_nEventScore;

    /// <summary>An event is running.</summary>
    public bool m_flagEvent;

    public bool m_flagTensionStop;

    /// <summary>A strike window is open.</summary>
    public bool m_flagStriking;

    public float m_fPowerStrike = 1;

    /// <summary>Extra pull on the fish during strikes. It lasts for the rest of the fight.</summary>
    public float m_fStrikingDistance;

    /// <summary>A factor on the pull: negative during a reversal.</summary>
    public float m_fReverseA = 1;

    /// <summary>A factor on the fish's strength.</summary>
    public float m_fFishPower = 1;

    // Added to the factors on the tension's rise, its fall, and the fish's escape.
    public float m_fTensionUp;
    public float m_fTensionDown;
    public float m_fDistanceUp;

    /// <summary>The share of its strength that the fish last recovered.</summary>
    public float m_fFishHpRecovery = 1;

    private readonly PlayerViewModel MyChar = BF_App.Ioc.Get<PlayerViewModel>();
    private readonly BaseViewModel m_pUI;
    private readonly FishObject m_pFish;

    /// <summary>A fish above the player's level meets each event one step later, a fish below it one earlier.</summary>
    private int m_nCorrection;

    public EventMgr(BaseViewModel pUI, FishObject pFish, string name)
    {
        (m_pUI, m_pFish, m_name) = (pUI, pFish, name);
        m_nCorrection = Math.Sign(pFish.m_pFishInfo.level - MyChar.GetLevel());
    }

    public string m_name { get; }

    public bool IsCrazyStrike => m_fPowerStrike < 0;

    /// <summary>Takes one step of the script.</summary>
    public void PlusEventScore()
    {
        if (m_flagEvent || m_pFish.m_nHp < m_pFish.m_nMaxHp * SpentShare)
        {
            return;
        }

        m_nEventScore++;
        OnBuff(m_nEventScore - m_nCorrection);
        if (m_flagEvent)
        {
            m_pFish.FishEventJump();
        }
    }

    /// <summary>Ends the event that the score <paramref name="nValue"/> started.</summary>
    public void OnCallBackResult(int nValue, Node? pObject = null)
    {
        if (!m_flagEvent || nValue != _runningScore || m_pFish.IsDestroyed)
        {
            return;
        }

        m_flagEvent = false;
        if (m_flagTensionStop)
        {
            m_flagTensionStop = false;
            m_pUI.OnCallBackResult(FightCode.TensionStopEnds);
        }
        else if (m_flagStriking)
        {
            m_flagStriking = false;
            m_pUI.OnCallBackResult(FightCode.StrikeWindowCloses);
            m_fPowerStrike = 1;
        }
        else if (m_fReverseA < 0)
        {
            m_fReverseA = 1;
            m_pUI.OnCallBackResult(FightCode.FishCalm);
        }
        else
        {
            EndGroup();
        }
    }

    public void EventReset()
    {
        m_nEventScore = m_nCorrection = 0;
        m_flagEvent = m_flagTensionStop = m_flagStriking = false;
        m_fFishPower = m_fFishHpRecovery = m_fReverseA = m_fPowerStrike = 1;
        m_fTensionUp = m_fTensionDown = m_fDistanceUp = m_fStrikingDistance = fGroupValue = 0;
    }
}
