/*
 * Takes the player from the reel handle through the cast and the bite to the set hook. The button
 * callbacks only record whether the handle is held; UpdatePlay, run each frame until the match is
 * lost, turns that into a pull and acts on it by phase. A pull starts the cast in Ready and sets
 * the hook in Bite, and Fight hands over to UpdateFight. SpawnFish has to come before
 * ViewHook(true) and SetHook, which read the fish and throw without one.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Progression;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

// The reel handle, the cast, the bite and the setting of the hook.
public sealed partial class MultiViewController
{
    /// <summary>Where the handle stands above the bottom of its slot, when nobody holds it.</summary>
    public const float HandleRest = 135;

    private const float HandlePulledBelow = 35;
    private const int ChallengeRarity = 4;
    private const int BossRarity = 5;
    private const float BannerExitSeconds = 0.15f;
    private const string HookClip = "CastDrug";

    /// <summary>
    /// Set by the first SetHook, so that its one-off part does not run again on later frames of the
    /// same bite.
    /// </summary>
    private bool m_flagCheckCastDrug;

    public override void OnRealButtonDown() => _multiVm.m_flagCheckButtonReel = true;

    public override void OnRealButtonUp() => _multiVm.m_flagCheckButtonReel = false;

    public void ShowCastingDial(float bar, float pin)
    {
        (_castingDial.Active, m_pMultiStart.Active) = (true, false);
        _castingBar.Turned(0, 0, bar);
        _castingPin.Turned(0, 0, pin);
    }

    /// <summary>Shows the cast's grade and its bonus.</summary>
    public void SetCheckCasting(bool flagPerfect)
    {
        (_perfect.Active, _cool.Active, _castingGrade.Active) = (flagPerfect, !flagPerfect, true);
        // The bonus is read from the match at this moment, so it must be set before the grade is
        // shown.
        _castingBuff.Text = InvariantText.Format(
            "{0} + {1}", Term.Common("Common_Title_Bonus_Damage_M").Text, Match.m_MultiAddDamage);
    }

    public void HideCasting() => _castingDial.Active = _castingGrade.Active = false;

    /// <summary>Puts the fish under the lure, wired to the widgets that it keeps current.</summary>
    public FishObject SpawnFish(tbl_fishInfo row)
    {
        var model = Assets.Load<Template>(FishObject.ModelFolder + row.szResourcePath);
        m_pFish = FishObject.Spawn(model, m_pRod.GetLurePos());
        // The fish must exist by now, since the water trail is spawned as a child of its node and
        // so moves along with it.
        m_pFish.LoadData(new SettingFishData
        {
            pFishTable = row,
            pLabelDistance = m_pUILabelDistance,
            pSpriteFishIcon = m_pUISpriteFishIcon,
            pSpriteHP = m_pUISpriteHP,
            pLabelDamage = m_pUILabelDamage,
            pDanger = m_pDanger,
            pDangerEffect = m_pDangerEffect,
            pMoveEffect = Effect("Water_Move").Spawn(m_pFish.Node),
            pJumpEffect = Effect("Water_Jumping"),
            pSplashEffect = Effect("Water_Splash"),
        });
        _fishName.Term = FishBookCell.NameOf(row);
        return m_pFish;
    }

    /// <summary>Shows the call to set the hook, with the fish's tier, or sends the call away.</summary>
    public void ViewHook(bool flagView)
    {
        if (!flagView)
        {
            // The banner shrinks first and is switched off only when the tween ends; switching it
            // off at once would hide the exit.
            _hook.ScaleTo(0, BannerExitSeconds).OnComplete(OnHookFinished);
            return;
        }

        // Only rarity 4 and 5 carry a tier: a fish of rarity 3 gets the call with neither mark.
        var rarity = Fish.m_pFishInfo.nRarity;
        (_hookChallenge.Active, _hookBoss.Active) = (rarity == ChallengeRarity, rarity == BossRarity);
        _hook.Active = true;
        Sound.PlayEffect(eSound.FX_UI_Event);
    }

    public void OnHookFinished() => _hook.Active = false;

    private void UpdatePlay()
    {
        var isHeld = _multiVm.m_flagCheckButtonReel;
        // The last frame's pull goes in as wasPulled before the result overwrites it.
        _multiVm.m_flagDragReel = MoveHandle(isHeld, HandlePulledBelow, wasPulled: _multiVm.m_flagDragReel);
        switch (_multiVm.m_nPhase)
        {
            // This case must stay above the next one. With the handle still pulled, the next case
            // would otherwise match on every frame and start the cast over instead of letting it
            // swing.
            case RoundPhase.Ready when _multiVm.m_nCastingPhase == CastingStep.Swinging:
                _multiVm.CastingPhase(CastingStep.Swinging);
                break;
            case RoundPhase.Ready when _multiVm.m_flagDragReel:
                _multiVm.CastingPhase(CastingStep.Start);
                _multiVm.m_nCastingPhase = CastingStep.Swinging;
                break;
            case RoundPhase.Bite:
                ReelSpin(ReelMotion.Idle);
                if (_multiVm.m_flagDragReel)
                {
                    SetHook();
                }

                break;
            case RoundPhase.Fight:
                UpdateFight();
                break;
        }
    }

    /// <summary>
    /// Runs on each frame of the bite in which the handle is pulled. The part above the flag check
    /// repeats, and so holds the tension at neutral; the rest happens once.
    /// </summary>
    private void SetHook()
    {
        m_pFishIcon.Active = m_pTensionUI.Active = true;
        PlaceFishIcon();
        m_pRod.ChangeAnimation(RodStep.Hooked);
        Fish.ChangeStatus(FishStatus.RunOut);
        ShowTension(m_fTensionGauge = TensionDial.Neutral);
        if (m_flagCheckCastDrug)
        {
            return;
        }

        m_flagCheckCastDrug = true;
        BF_Vibration.Cancel();
        m_pCameraAni.Play(HookClip);
        // The fight is scheduled for the end of the camera clip, so its length also sets the
        // length of this pause.
        _multiVm.Schedule(FightCode.FightBegins, m_pCameraAni[HookClip].Length);
        ViewHook(false);
        Sound.StopEffect(eSound.FX_Water_Jump);
        Sound.PlayEffect(eSound.Voice_Hook);
    }
}
