/*
 * Runs the strike dial, on which the player scores by pulling the tension's mark through the
 * needle. OnStriking and ViewStrike open and close a window's marks and banner. UpdateStrikeDial
 * is the step: while the player reels, PullAgainstNeedle begins the strike, drags the needle along
 * and counts points; letting go ends it. m_nStrikingCount carries the score from window to window
 * and also sets how fast the tension rises during a strike.
 */
using Tidecall.Game.Fishing;
using Tidecall.Game.Fishing.Hud;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

// The strike dial. The points that a strike scores count for the rest of the match.
public sealed partial class MultiViewController
{
    private const string StrikeClip = "Strike";
    private const float StrikingLabelScale = 2.5f;

    private static readonly (Color Text, Color Frame) s_strikeColors =
        (new(0.40392157f, 0.9882353f, 1), new(0.2627451f, 0.36078432f, 1));

    private static readonly (Color Text, Color Frame) s_crazyColors =
        (new(1, 0.9882353f, 0.654902f), new(1, 0.4392157f, 0.17254902f));

    /// <summary>
    /// The needle angle that a pull has to beat. It follows the mark during a strike and is taken
    /// from the needle again whenever the reel is let go.
    /// </summary>
    private float m_fStrikingDummyPos;

    /// <summary>The tension has been below the needle in this window, so it can be pulled through it.</summary>
    private bool m_flagStrikingValueCheck;

    private bool m_flagStrikingVoice;
    private Node? m_pWaterFoamEffect;

    /// <summary>Whether reeling now would lead to a strike.</summary>
    public bool IsBelowNeedle => Mark > m_fStrikingDummyPos;

    private bool HasStrikePointsLeft => _multiVm.m_nStrikingCount < TensionDial.StrikePoints.Length;

    /// <summary>
    /// Valid only while HasStrikePointsLeft, since the count of points scored serves as the index.
    /// </summary>
    private float NextStrikePoint => Events.m_fStrikingPoints[_multiVm.m_nStrikingCount];

    /// <summary>
    /// Angles run against the tension: the higher the tension, the smaller the mark, which is why a
    /// larger mark means below the needle.
    /// </summary>
    private float Mark => TensionDial.MatchMark(m_fTensionGauge);

    /// <summary>Opens or closes the strike window's marks. Closing it ends a strike that is being held.</summary>
    public void OnStriking(bool flag)
    {
        if (flag)
        {
            m_pStrikeStartArrow.Active = m_pStrikingPoint.Active = true;
        }
        else if (_multiVm.m_nPhase == RoundPhase.Fight)
        {
            m_pStrikeStartArrow.Active = m_pStrikeEndArrow.Active = m_pStrikingPoint.Active = false;
            // Has to be asked before EndStrike, which clears the flag. The fast rise lasts a
            // second and triples the fish's pull unless it is reversed.
            if (_multiVm.m_flagStriking)
            {
                BeginFastRise(afterTensionStop: false);
            }

            // The next window must again see the tension below the needle first, and may speak its
            // voice again.
            m_flagStrikingValueCheck = m_flagStrikingVoice = false;
            EndStrike();
        }
    }

    /// <summary>Announces a strike window for a moment, or takes the announcement away.</summary>
    public void ViewStrike(bool flagView)
    {
        m_pStrike.Node.Active = flagView;
        if (flagView)
        {
            var isCrazy = Events.IsCrazyStrike;
            m_pUILabelStrike.Term = HudKit.Words(isCrazy ? "Ingame_Comment_Crazy" : "Ingame_Comment_Strike");
            (m_pUILabelStrike.Color, _strikeFrame.Color) = isCrazy ? s_crazyColors : s_strikeColors;
            m_pStrike.Restart();
            Sound.PlayEffect(eSound.FX_UI_Event);
        }
    }

    public void OnStrikeFinished() => m_pStrike.Node.Active = false;

    public void CloseStrikeWindow()
    {
        OnStriking(false);
        ViewStrike(false);
    }

    public void ShowFoam(bool isShown)
    {
        m_pWaterFoamEffect?.Destroy();
        m_pWaterFoamEffect = isShown ? Effect("Water_Foam").Spawn() : null;
    }

    /// <summary>
    /// The arms are tried from the top, so their order matters. Outside a strike window the player
    /// is told to reel only until the first damage is done. Inside one, a tension already past the
    /// needle must first be eased off.
    /// </summary>
    protected override FightHint CurrentHint() => _multiVm.m_nPhase switch
    {
        not RoundPhase.Fight => FightHint.None,
        _ when State == eMultiGameState.Holding => FightHint.None,
        _ when !Events.m_flagStriking => Match.m_MultiTotalDamage == 0 ? FightHint.Reel : FightHint.None,
        _ when _multiVm.m_flagStriking => FightHint.KeepHolding,
        _ => IsBelowNeedle ? FightHint.PullThrough : FightHint.EaseOff,
    };

    private void UpdateStrikeDial()
    {
        if (_multiVm.m_flagDragReel)
        {
            PullAgainstNeedle();
            return;
        }

        if (_multiVm.m_flagStriking)
        {
            // Letting go by hand earns no fast rise, unlike a window that closes during a strike.
            m_flagBuffTensionStopEnd = false;
            UpdateTensionUIPosEffect(GaugeMotion.ShakeEnd);
            EndStrike();
        }

        m_fStrikingDummyPos = NeedleAngle;
    }

    private void PullAgainstNeedle()
    {
        var (mark, needle) = (Mark, NeedleAngle);
        m_flagStrikingValueCheck |= IsBelowNeedle;
        // Goes on only when the mark has reached the needle, has been below it earlier in this
        // window, and has moved further than the last accepted angle. Holding still or slipping
        // back therefore changes nothing.
        if (needle < mark || !m_flagStrikingValueCheck || mark >= m_fStrikingDummyPos)
        {
            return;
        }

        if (!_multiVm.m_flagStriking)
        {
            BeginStrike();
        }

        m_fStrikingDummyPos = NeedleAngle = HasStrikePointsLeft ? mark : needle;
        // Tests the needle's angle from before this step, so a point counts one step after the
        // mark passes it. With the needle at 30, the mark at 28 and the point at 29, the needle
        // moves to 28 first; the next advance, to 27, scores. The left-hand check keeps
        // NextStrikePoint within its array.
        if (HasStrikePointsLeft && needle < NextStrikePoint)
        {
            ShowStrikePoint(_multiVm.m_nStrikingCount++);
        }
    }

    private void BeginStrike()
    {
        // With all points scored a strike can still begin, but without the arrow and the swollen
        // figure.
        if (HasStrikePointsLeft)
        {
            m_pStrikeStartArrow.Active = false;
            m_pStrikeEndArrow.Turned(0, 0, NextStrikePoint).Active = !Events.IsCrazyStrike;
            m_pUILabelDistance.Node.Scaled(StrikingLabelScale);
        }

        _multiVm.m_flagStriking = true;
        _multiVm.OnCallBackResult(FightCode.StrikeStarts);
        BF_Vibration.Striking();
        ReelSpin(ReelMotion.Striking);
        ShowFoam(true);
        m_pCameraAni.Play(StrikeClip);
        Sound.PlayEffect(eSound.FX_SK_Push, loop: true);
        StartLoop(eSound.FX_UI_Count);
        // A strike can be dropped and taken up again within one window; the voice is heard the
        // first time.
        if (!m_flagStrikingVoice)
        {
            m_flagStrikingVoice = true;
            Sound.PlayEffect(Events.IsCrazyStrike ? eSound.Voice_Crazy : eSound.Voice_Strike_2);
        }
    }

    /// <summary>
    /// Undoes what BeginStrike started. OnStriking also calls it when no strike is running, so each
    /// step has to be harmless then.
    /// </summary>
    private void EndStrike()
    {
        _multiVm.m_flagStriking = false;
        _multiVm.OnCallBackResult(FightCode.StrikeEnds);
        m_pUILabelDistance.Node.Scaled(1);
        StopStrikeClip();
        ReelSpin(ReelMotion.Reeling);
        m_pRod.Node.LocalPosition = FightingViewModel.RodRestPosition;
        ShowFoam(false);
        Sound.StopEffect(eSound.FX_SK_Push);
        Sound.StopEffect(eSound.FX_UI_Count);
    }

    private void StopStrikeClip()
    {
        // Another camera clip, such as the one at the start, must not be cut off.
        if (m_pCameraAni.IsPlaying(StrikeClip))
        {
            m_pCameraAni.Stop();
        }
    }
}
