/*
 * Runs the cast, from the swinging pin to the wait for a bite. CastingPhase sets up the dial and
 * then moves the pin on each call until the reel button is up; Throw then grades the pin against
 * the bar, schedules the tip and the bite, and picks the fish. The grade leaves its bonus in
 * m_wBigFishRate, from which the experience bonus is worked out. The chosen template stays in
 * m_pFishObject for OnBite to spawn.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

// The casting dial: a pin swings past a bar, and letting go of the handle throws. Angles are degrees.
public sealed partial class FightingViewModel
{
    /// <summary>
    /// The tolerances nest, so the narrower one has to be tested first.
    /// </summary>
    private const float PerfectTolerance = 1;
    private const float CoolTolerance = 5.5f;
    private const int PerfectGrade = 1;
    private const int CoolGrade = 2;
    /// <summary>
    /// The experience bonus is twice this figure: a perfect cast shows 10 and 20 per cent, a cool
    /// one 5 and 10.
    /// </summary>
    private const ushort PerfectBonus = 10;
    private const ushort CoolBonus = 5;
    /// <summary>
    /// Must stay below EarliestBite. ShowTip hides the call to set the hook, which the bite puts
    /// up, so a tip that came after the bite would take the call away.
    /// </summary>
    private const float TipSeconds = 1.5f;
    private const int TipCount = 20;
    private const float EarliestBite = 5;
    private const float LatestBite = 7;

    /// <summary>The pin has turned round already on this trip beyond its reach.</summary>
    private bool m_flagCastingPinCheck;

    /// <summary>
    /// Set by ChooseFish at the throw and spawned by OnBite some seconds later.
    /// </summary>
    private Template m_pFishObject = null!;

    /// <summary>The percentage of experience that the cast's grade adds.</summary>
    private int CastExpPercent => 2 * m_wBigFishRate;

    /// <param name="nPhase"><see cref="CastingStep.Start"/> once, then <see cref="CastingStep.Swinging"/>.</param>
    public void CastingPhase(int nPhase)
    {
        if (nPhase == CastingStep.Start)
        {
            // Whatever has changed in the lobby counts for this cast.
            _playerVm.LoadStats();
            boatHide = turtleHide = true;
            // Bar and pin are drawn at random separately, so the distance between them differs
            // from cast to cast.
            m_fCastingBarValue = Rng.Range(-CastingDial.BarReach, CastingDial.BarReach);
            m_fCastingPinRot = Rng.Range(-CastingDial.PinReach, CastingDial.PinReach);
            CastingView._casting_Bar.LocalEuler = new Vector3(0, 0, m_fCastingBarValue);
            DrawPin(m_fCastingPinRot);
        }
        else if (nPhase == CastingStep.Swinging)
        {
            Lobby.m_BuffIcon.Active = false;
            // Swing changes all three by reference; they carry the pin's angle and motion from one
            // call to the next.
            CastingDial.Swing(ref m_fCastingPinRot, ref m_fCastingPinValue, ref m_flagCastingPinCheck);
            DrawPin(m_fCastingPinRot);
            // The handle is held while the pin swings, so a false flag means that it has been let
            // go.
            if (!m_flagCheckButtonReel)
            {
                Throw();
            }
        }
    }

    /// <summary>
    /// A pin outside both tolerances gets no grade: no sound, no bonus text and no quest count.
    /// </summary>
    public void CheckCastingPin(float fBarValue, float fPinValue)
    {
        if (CastingDial.IsWithin(fBarValue, fPinValue, PerfectTolerance))
        {
            CastingCheck(PerfectGrade);
        }
        else if (CastingDial.IsWithin(fBarValue, fPinValue, CoolTolerance))
        {
            CastingCheck(CoolGrade);
        }
    }

    /// <param name="nValue">1 for a perfect cast, 2 for a cool one.</param>
    public void CastingCheck(int nValue)
    {
        // Values other than the two grades are ignored, so the code below can treat whatever is
        // not perfect as cool.
        if (nValue is not (PerfectGrade or CoolGrade))
        {
            return;
        }

        var isPerfect = nValue == PerfectGrade;
        // Set before SetCheckCasting, which writes this rate and the experience derived from it.
        m_wBigFishRate = isPerfect ? PerfectBonus : CoolBonus;
        BF_Vibration.Casting();
        Sound.PlayEffect(isPerfect ? Enum.eSound.Voice_Perfect : Enum.eSound.Voice_Cool);
        SetCheckCasting(isPerfect);
        if (isPerfect)
        {
            CountQuest(QuestType.Cast);
        }
    }

    /// <summary>Shows the cast's grade and what it earns.</summary>
    public void SetCheckCasting(bool flagPerfect)
    {
        var view = CastingView;
        var grade = flagPerfect ? view._casting_Perfect : view._casting_Cool;
        grade.Active = view._casting_Effect.Active = view._casting_Buff.Active = true;
        Replay(grade.Children[0].Get<TweenPlayer>());

        // Casts in secret mode show only the big-fish bonus; the experience line is hidden and
        // emptied.
        var earnsExp = !m_GameSystem.m_secretMode;
        view._casting_buffText1.Text = new Term("Ingame", "Ingame_Comment_BigFish_Bonus").Format(m_wBigFishRate);
        view._casting_buff2.Active = view._casting_buffText2.Node.Active = earnsExp;
        view._casting_buffText2.Text = earnsExp ? Term.Common("Common_Title_Exp_Bonus_M").Format(CastExpPercent) : "";
    }

    private void DrawPin(float angle) => CastingView._casting_Pin.LocalEuler = new Vector3(0, 0, angle);

    private void Throw()
    {
        // Only the drawing is held to the dial's reach. The field keeps the angle the pin had, and
        // that angle is graded.
        DrawPin(Math.Clamp(m_fCastingPinRot, -CastingDial.PinReach, CastingDial.PinReach));
        CheckCastingPin(m_fCastingBarValue, m_fCastingPinRot);

        // The step moves on from Swinging, so a further call with the new step does not throw
        // again.
        m_nCastingPhase = CastingStep.Thrown;
        m_nPhase = RoundPhase.Waiting;
        PlayRod(RodStep.Cast);
        _ingameVc.m_pPauseButton.Active = true;
        InGameSceneController.Ioc.Find<BaseUIViewController>()?.SetMenuNew();
        m_pCameraAni.Play("Casting");
        m_GameSystem.m_flagCasting = true;

        Schedule(FightCode.ShowTip, TipSeconds);
        // Five to seven seconds pass before the bite, and ChooseFish runs at once, so the template
        // is ready when OnBite needs it.
        Schedule(FightCode.Bite, Rng.Range(EarliestBite, LatestBite));
        ChooseFish();
    }

    private void ChooseFish()
    {
        // A retry brings back the stored fish and leaves its special flag alone, while a fresh
        // fish has the flag cleared. The retry flag is dropped either way, so it counts for one
        // cast.
        var isRetry = _playerVm.GetFlagRetry();
        _playerVm.SetFishID(isRetry ? _playerVm.GetRetryFishID() : GetFishID());
        var fish = Tables.GetTblFishInfo(_playerVm.GetFishID());
        // OnBite spawns from this template but looks the table row up again by the stored ID, so
        // the ID must not change between throw and bite.
        m_pFishObject = Assets.Load<Template>(FishObject.ModelFolder + fish.szResourcePath);
        if (!isRetry)
        {
            _playerVm.SetFlagSpecialFish(false);
        }

        _playerVm.SetFlagRetry(false);
    }

    /// <summary>
    /// Clears the dial and the grade away before the tip takes their place. The tips' keys end in a
    /// number counted from 1, not 0.
    /// </summary>
    private void ShowTip()
    {
        var view = CastingView;
        Hide(view._casting_TensionUI, view._casting_Pin, view._casting_Bar, view._casting_Buff);
        Hide(view._casting_Cool, view._casting_Perfect, view._casting_Effect, view._casting_Hook);
        view._casting_Tip.Active = true;
        view._casting_Tip_Text.Term = new Term("Help", "Help_Line_Tip" + Rng.Range(1, TipCount + 1).ToText());
    }
}
