using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

// What a strike window and a held strike look like.
public sealed partial class FightingViewModel
{
    /// <summary>Where the rod rests when it does not shake.</summary>
    public static readonly Vector3 RodRestPosition = new(-0.218f, 0.388f, -0.442f);

    /// <summary>Opens or closes the strike window's marks. Closing it ends a strike that is being held.</summary>
    public void OnStriking(bool flag)
    {
        var view = FightView;
        if (flag)
        {
            view.m_pStrikeStartArrow.Active = view.m_pStrikingPoint.Active = true;
            return;
        }

        if (m_nPhase != RoundPhase.Fight)
        {
            return;
        }

        Hide(view.m_pStrikeStartArrow, view.m_pStrikingPoint, view.m_pStrikeEndArrow);
        LightStrike(false);
        StopCameraClip("Strike");
        if (m_flagStriking)
        {
            BeginFastRise(afterTensionStop: false);
        }

        m_flagStriking = m_flagStrikingCheck = m_flagStrikingValueCheck = m_flagStrikingVoice = false;
        ReelSpin(ReelMotion.Reeling);
        m_pRod.Node.LocalPosition = RodRestPosition;
        m_pWaterFoamEffect?.Destroy();
        m_pWaterFoamEffect = null;
        Sound.StopEffect(Enum.eSound.FX_SK_Push);
        Sound.StopEffect(Enum.eSound.FX_UI_Count);
    }

    /// <summary>Shows or hides the window's banner.</summary>
    public void ViewStrike(bool flagView)
    {
        if (!flagView)
        {
            Hide(FightView.m_pStrike, FightView.m_pCrazy);
            return;
        }

        (Events.IsCrazyStrike ? FightView.m_pCrazy : FightView.m_pStrike).Active = true;
        Sound.PlayEffect(Enum.eSound.FX_UI_Event);
    }

    private void CloseStrikeWindow()
    {
        OnStriking(false);
        ViewStrike(false);
    }

    private void OnStrikeWindowTimedOut()
    {
        if (m_nPhase == RoundPhase.Fight && m_flagDragReel && m_flagStriking)
        {
            BF_Vibration.Drag();
        }

        CloseStrikeWindow();
    }

    private void LightStrike(bool isLit) => FightView.LightStrike(isLit, Events.IsCrazyStrike);
}
