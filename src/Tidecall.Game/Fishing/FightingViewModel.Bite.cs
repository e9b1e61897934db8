/*
 * Runs the round from the bite to the start of the fight. OnBite spawns the fish at the lure,
 * gives it its data and its event manager, ties the line to its mouth and calls ViewHook, which
 * announces the tier. BeginFight then starts the music and the fight phase. The template it spawns
 * from is the one chosen at the throw, so a throw must have come before.
 */
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

// The fish takes the lure, its tier is announced, and the fight begins.
public sealed partial class FightingViewModel
{
    /// <summary>Where a tier's mark waits, off the screen, to slide in.</summary>
    private static readonly Vector3 s_tierMarkStart = new(-458, 122, 0);

    /// <summary>The wake of the hooked fish.</summary>
    private Node? m_pWaterMoveEffect;

    /// <summary>In the order of <see cref="TierMarks"/>.</summary>
    private enum Tier
    {
        /// <summary>
        /// Minus one keeps the real tiers at 0 to 3, where they index the arrays of marks and
        /// signs. None equals no index, so the loop in ViewHook hides all four.
        /// </summary>
        None = -1,
        Challenge,
        Boss,
        Special,
        Wild,
    }

    /// <summary>
    /// Builds a new array from the view's fields at each read, so callers should read it once, as
    /// ViewHook does.
    /// </summary>
    private Node[] TierMarks =>
    [
        FightView.m_pEventMarkChallenge,
        FightView.m_pEventMarkBoss,
        FightView.m_pEventMarkSpecial,
        FightView.m_pEventMarkWild,
    ];

    private Node[] TierSigns =>
        [CastingView.m_pHookChallenge, CastingView.m_pHookBoss, CastingView.m_pHookSpecial, CastingView.m_pHookWild];

    /// <summary>
    /// The first arm that fits wins. Secret mode hides every tier, and rarity comes before the
    /// special flag: a special fish of ChallengeRarity is announced as a challenge.
    /// </summary>
    private Tier HookedTier => Fish.m_pFishInfo switch
    {
        _ when m_GameSystem.m_secretMode => Tier.None,
        { nRarity: ChallengeRarity } => Tier.Challenge,
        { nRarity: TopRarity, IsWild: var isWild } => isWild ? Tier.Wild : Tier.Boss,
        _ => _playerVm.GetFlagSpecialFish() ? Tier.Special : Tier.None,
    };

    /// <summary>Shows the call to set the hook, with the fish's tier, or hides the call.</summary>
    public void ViewHook(bool flagView)
    {
        CastingView._casting_Hook.Active = flagView;
        if (!flagView)
        {
            // Hiding the call leaves the tier's mark as it is.
            return;
        }

        var (tier, marks, signs) = (HookedTier, TierMarks, TierSigns);
        CastingView.m_pHookEvent.Active = FightView.m_pEventMark.Active = tier != Tier.None;
        for (var i = 0; i < marks.Length; i++)
        {
            // A mark stays where its last slide ended, so it goes back to the start before the
            // tween is replayed.
            marks[i].LocalPosition = s_tierMarkStart;
            marks[i].Active = signs[i].Active = i == (int)tier;
        }

        if (tier != Tier.None)
        {
            Replay(marks[(int)tier].Get<TweenPlayer>());
        }

        if (m_GameSystem.m_secretMode)
        {
            Sound.PlayEffect(Enum.eSound.FX_UI_Event);
        }
    }

    private void OnBite()
    {
        BF_Vibration.Bite();
        m_nPhase = RoundPhase.Bite;
        m_fCatchTime = 0;

        var fish = m_pFish = FishObject.Spawn(m_pFishObject, m_pRod.GetLurePos());
        m_pFish2 = m_pFish3 = null;
        // Made before LoadData, which hands the wake to the fish.
        m_pWaterMoveEffect = m_pWaterMoveEffectObject!.Spawn(fish.Node);
        fish.LoadData(new SettingFishData
        {
            pFishTable = Tables.GetTblFishInfo(_playerVm.GetFishID()),
            pLabelDistance = FightView.m_pUILabelDistance,
            pSpriteFishIcon = FightView.m_pUISpriteFishIcon,
            pSpriteHP = FightView.m_pUISpriteHP,
            pLabelDamage = FightView.m_pUILabelDamage,
            pDanger = FightView.m_pDanger,
            pDangerEffect = FightView.m_pDangerEffect,
            pMoveEffect = m_pWaterMoveEffect,
            pJumpEffect = m_pWaterJumpingEffectObject,
            pSplashEffect = m_pWaterSplashEffectObject,
        });
        fish.SetLook(_playerVm.GetFlagSpecialFish());
        // The model and the fish share one manager. Its constructor reads the fish's level, so it
        // comes after LoadData.
        m_pEventMgr = fish.m_pEventMgr = new EventMgr(this, fish, "Fighting");

        m_pRod.CatchLure(fish.m_pMouthDummy);
        Sound.PlayEffect(Enum.eSound.FX_Water_Jump, loop: true);
        PlayRod(RodStep.Bite);
        m_pCameraAni.Play("Shake_LR");
        // Comes after the fish is loaded, because the tier is worked out from its data.
        ViewHook(true);
    }

    private void BeginFight()
    {
        KeepSeaAudible();
        // Goes by rarity alone, unlike HookedTier: a rare fish in secret mode has the boss music
        // but no mark, and a special fish of lower rarity has the ordinary music.
        var isBig = Fish.m_pFishInfo.nRarity >= ChallengeRarity;
        Sound.PlayBgm(isBig ? Enum.eSound.BGM_Fighting_Boss : Enum.eSound.BGM_Fighting);
        m_nPhase = RoundPhase.Fight;
        OnCallBackResult(FightCode.GuideTension);
    }
}
