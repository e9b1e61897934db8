using Tidecall.Game.Ui.Widgets;

namespace Tidecall.Game.Fishing;

// The fish's frame. In the scene x is sideways and z, the depth, runs from the boat out to sea.
public sealed partial class FishObject
{
    private const float BoatDepth = 2.5f;
    private const float RunOutFromDepth = 10;
    private const float RunOutToDepth = 15;
    private const float m_fMaxVFos = 23;
    private const float DriftPerTick = 0.02f;
    private const float RunOutSeconds = 2;
    private const float MatchStartShare = 0.95f;

    // How far to each side the fish may swim at the greatest depth, and where the camera turns after it.
    private const float LeftBound = -4;
    private const float RightBound = 2;
    private const float LeftOfView = -3.2f;
    private const float RightOfView = 1.6f;
    private const float CentreFrom = -0.5f;
    private const float CentreTo = 0.1f;

    /// <summary>The ticks that reeling takes to draw the fish to the centre, for each unit of depth.</summary>
    private const float CentringTicks = 30;

    // Line, in metres: what is out now, what there is, and what was out when the fight began.
    public float m_fDistance = 100;
    public float m_fMaxLineDistance;
    public float m_fStartDistance;

    private Vector3 m_vFishPos;

    /// <summary>Sideways, per tick.</summary>
    private float m_fFishSpeed = 0.02f;

    private float m_fFishDirTime;
    private float m_fFishDirTimer;

    /// <summary>The run-out's progress, from 0 to 1.</summary>
    private float m_fFishMoveTime;

    /// <summary>What the camera turns to.</summary>
    private Node? m_pTransformGameObject;

    private bool m_flagCheckCameraLookAt;

    private float BiteDistance => m_pFishInfo.level + 10;

    /// <param name="nStatus">One of <see cref="FishStatus"/>.</param>
    public void ChangeStatus(int nStatus)
    {
        m_nStatus = nStatus;
        if (nStatus == FishStatus.RunOut)
        {
            // The hook is set again on every pulled frame until the fight begins; the run goes on from where it is.
            m_vFishPos.Z = m_fMaxVFos;
            Node.Position = m_vFishPos with { Z = Maths.Lerp(RunOutFromDepth, RunOutToDepth, m_fFishMoveTime) };
            m_fDistance = BiteDistance;
        }
    }

    public void DestroyTransformFish()
    {
        m_pTransformGameObject?.Destroy();
        m_pTransformGameObject = null;
    }

    protected override void OnUpdate()
    {
        if (VSMode)
        {
            ShowTotalDamage();
            m_nHp = m_nMaxHp - MyChar.MultiGroup.MultiAllPlayerTotalDamage;
            ShowStrength();
        }

        switch (m_nStatus)
        {
            case FishStatus.Bitten:
                m_vFishPos.Z += DriftPerTick * Pace.Ticks;
                Node.Position = m_vFishPos;
                break;
            case FishStatus.RunOut:
                RunOut();
                break;
            case FishStatus.Fight:
                Fight();
                break;
        }
    }

    private void RunOut()
    {
        m_fStartDistance = StartDistance();
        m_fFishMoveTime += GameTime.Delta / RunOutSeconds;
        Node.Position = m_vFishPos with { Z = Maths.Lerp(RunOutFromDepth, RunOutToDepth, m_fFishMoveTime) };
        m_fDistance = Maths.Lerp(BiteDistance, m_fStartDistance, m_fFishMoveTime);
        if (!VSMode)
        {
            ShowDistance();
        }

        ShowStrength();
        if (m_fFishMoveTime >= 1)
        {
            m_vFishPos.Z = RunOutToDepth;
            m_nStatus = FishStatus.Fight;
        }
    }

    private float StartDistance()
    {
        if (VSMode)
        {
            return MatchStartShare * m_fMaxLineDistance;
        }

        var level = m_pFishInfo.level;
        var isLineShort = playerVM.GetLineLength() < (level + 5) * 14;
        return isLineShort ? (0.65f * m_fMaxLineDistance) + level : (level * 10) + 30;
    }

    private void Fight()
    {
        SwimSideways();
        ExpireDamageDisplay();
        if (m_flagTug)
        {
            OnDamage();
            m_vFishPos.X -= m_vFishPos.X / m_vFishPos.Z / CentringTicks * Pace.Ticks;
        }
        else
        {
            m_fAttackTime = 0;
        }

        UpdateFishDistance();
        if (m_vFishPos.Z <= BoatDepth)
        {
            m_nStatus = FishStatus.Landed;
            m_pUILabelDamage.Node.Active = false;
            m_pUI.OnCallBackResult(FightCode.Catch);
            return;
        }

        m_vFishPos.Z = MathF.Min(m_vFishPos.Z, m_fMaxVFos);
        Node.Position = m_vFishPos;
        if (!VSMode)
        {
            WatchLine();
        }

        ShowStrength();
        PointCamera();
    }

    private void SwimSideways()
    {
        if (Pace.Lapse(ref m_fFishDirTimer, m_fFishDirTime))
        {
            m_fFishDirTime = Rng.Range(1f, 4f);
            if (!m_pAnimation.IsPlaying(WhaleJumpClip))
            {
                m_fFishSpeed = -m_fFishSpeed;
            }
        }

        var reach = m_vFishPos.Z / m_fMaxVFos;
        m_vFishPos.X = Math.Clamp(m_vFishPos.X + (m_fFishSpeed * Pace.Ticks), LeftBound * reach, RightBound * reach);
    }

    private void WatchLine()
    {
        ShowDistance();
        ShowDanger();
        if (m_fDistance >= m_fMaxLineDistance)
        {
            m_pUI.DistanceFail();
        }
    }

    /// <summary>Turns the camera once each time the fish comes to a side, or back to the centre.</summary>
    private void PointCamera()
    {
        var (x, reach) = (m_vFishPos.X, m_vFishPos.Z / m_fMaxVFos);
        var isAside = x > RightOfView * reach || x < LeftOfView * reach;
        var isInBand = isAside || x is > CentreFrom and < CentreTo;
        if (isInBand && !m_flagCheckCameraLookAt && m_pTransformGameObject is { } mark
            && Camera.Main?.Node.Get<SmoothLookAt>() is { } lookAt)
        {
            mark.Position = Node.Position;
            lookAt.target = mark;
            lookAt.CheckLookAt(flagCenter: !isAside);
        }

        m_flagCheckCameraLookAt = isInBand;
    }
}
