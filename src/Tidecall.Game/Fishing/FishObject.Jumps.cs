/*
 * Loads the fish's clips and plays its leaps, with the layer changes, splashes and sounds that go
 * with them. A leap starts at once in Leap, and its later moments are timers whose codes come back
 * to OnCallBackResult. That method checks the fish's status, since a timer may fire after the fish
 * was landed or lost. SetFishAnimation has to run before any leap, because the timings are read
 * from the loaded jump clip.
 */
using Tidecall.Game.App;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Fishing;

// The fish's clips, its leaps and their splashes.
public sealed partial class FishObject
{
    public const string SwimClip = "f_general_swim_1";
    public const string JumpClip = "f_general_fighting_jump_1";

    private const string ClipFolder = "FishAni_new";
    private const string WhaleSwimClip = "f_swim";
    private const string WhaleJumpClip = "f_fightingjump";
    private const string EffectFolder = "Effect/Prefabs/";

    /// <summary>A jump's length divided by this is when the fish meets the water again.</summary>
    private const float SplashDivisor = 1.5f;

    private const float WakeReturnSeconds = 1;
    private const float CoinSplashHeight = 0.4f;

    // The codes of the fish's own timers.
    private const int FaceBoatCode = 1;
    private const int ShowWakeCode = 2;
    private const int LeapAgainCode = 3;
    private const int EventSplashCode = 5;
    private const int EscapeSplashCode = 6;
    /// <summary>
    /// Struggle passes this code straight to OnCallBackResult, without a timer.
    /// </summary>
    private const int StruggleSoundCode = 10;

    private Template? m_pJumpEffect;
    private Template? m_pSplashEffect;

    public ClipPlayer m_pAnimation { get; private set; } = null!;

    public float JumpSeconds => m_pAnimation[JumpClip].Length;

    private bool IsOnTheLine => m_nStatus is not (FishStatus.Landed or FishStatus.Escaped);

    public void SetFishAnimation()
    {
        m_pAnimation = Node.Require<ClipPlayer>();
        var clips = Assets.LoadAll<Clip>(ClipFolder);
        for (var i = 0; i < clips.Count; i++)
        {
            // The whale's clips are told by their place in the loaded list, so adding or
            // reordering clips in the folder can give these names to the wrong ones.
            m_pAnimation.Add(clips[i], (m_pFishInfo.IsWhale, i) switch
            {
                (true, 3) => WhaleSwimClip,
                (true, 4) => WhaleJumpClip,
                _ => null,
            });
        }

        m_pAnimation.Play(SwimClip);
    }

    public void SetFishEffect(Node _MoveEffect, Template? _JumpEffect, Template? _SplashEffect)
    {
        var isWhale = m_pFishInfo.IsWhale;
        m_pJumpEffect = isWhale ? Assets.Find<Template>(EffectFolder + "Whale_Water_Jumping") : _JumpEffect;
        m_pSplashEffect = isWhale ? Assets.Find<Template>(EffectFolder + "Whale_Water_Splash") : _SplashEffect;

        var scale = Node.LocalScale.X;
        m_pMoveEffect = _MoveEffect;
        // The offset shrinks with the square of the scale: 3 at scale 1, 0.75 at scale 2. A scale
        // of 0 would break it.
        m_pMoveEffect.LocalPosition = new Vector3(0, 2.5f, 3 / (scale * scale));
    }

    /// <summary>A sideways leap, with which every fight event begins.</summary>
    public void FishEventJump()
    {
        // Turns the fish the way it swims: a negative speed heads for negative x.
        Node.LocalEuler = new Vector3(0, m_fFishSpeed < 0 ? 270 : 90, 0);
        Leap(then: SwimClip);
        BF_Sound.Instance.PlayEffect(eSound.FX_Water_Jump);
        // With a jump of 3 seconds, the splash comes at 2, the turn to the boat at 3 and the wake
        // at 4.
        Schedule(FaceBoatCode, JumpSeconds);
        Schedule(ShowWakeCode, JumpSeconds + WakeReturnSeconds);
        Schedule(EventSplashCode, JumpSeconds / SplashDivisor);
    }

    /// <summary>The fish is off the hook, and leaps twice.</summary>
    public void FishFailJump()
    {
        BF_Sound.Instance.PlayEffect(eSound.FX_Rod_Cut);
        // Without its mark, PointCamera no longer turns the camera after the fish.
        DestroyTransformFish();
        // Set before the timers below, and it also silences those left from an event's leap, which
        // need IsOnTheLine. OnUpdate has no case for this status, so the fish stops swimming and
        // taking damage.
        m_nStatus = FishStatus.Escaped;
        m_pUILabelDamage.Node.Active = false;
        Node.Euler = -s_facingBoat;
        Leap(then: JumpClip);
        // The queued second jump begins when the first clip ends, so its burst out of the water is
        // timed to that moment.
        Schedule(LeapAgainCode, JumpSeconds);
        Schedule(EscapeSplashCode, JumpSeconds / SplashDivisor);
    }

    public void PlayJumpEffect() => BreakSurface(Layer.Default, m_pJumpEffect);

    public void PlayJumpEndEffect() => BreakSurface(Layer.Underwater, m_pSplashEffect);

    public void PlayCoinEffect() => Assets.Find<Template>(EffectFolder + "Coin_Splash")
        ?.Spawn(Node.Position + new Vector3(0, CoinSplashHeight, 0), Quaternion.Identity);

    /// <summary>The fish's own timers. What is left of an event's leap must not undo a catch or an escape.</summary>
    public void OnCallBackResult(int nID, Node? pObject = null)
    {
        // Timers are not cancelled when the fish is destroyed, so a late one ends here.
        if (IsDestroyed)
        {
            return;
        }

        switch (nID)
        {
            case FaceBoatCode when IsOnTheLine:
                Node.Euler = s_facingBoat;
                break;
            case ShowWakeCode when IsOnTheLine:
                m_pMoveEffect?.Active = true;
                break;
            case LeapAgainCode:
                PlayJumpEffect();
                break;
            case EventSplashCode when IsOnTheLine:
            // The guard above belongs to the event's code alone. An escaped fish is off the line,
            // so its splash must pass without that test.
            case EscapeSplashCode:
                PlayJumpEndEffect();
                BF_Sound.Instance.PlayEffect(eSound.FX_Water_Splash);
                break;
            case StruggleSoundCode:
                BF_Sound.Instance.PlayEffect(eSound.FX_Fish_Struggle);
                break;
        }
    }

    private void Leap(string then)
    {
        PlayJumpEffect();
        m_pMoveEffect?.Active = false;
        if (m_pFishInfo.IsWhale)
        {
            BF_Sound.Instance.PlayEffect(eSound.FX_Fish_Whale);
        }

        // Play comes first, so that the queued clip follows the jump.
        m_pAnimation.Play(JumpClip);
        m_pAnimation.Queue(then);
    }

    private void BreakSurface(Layer to, Template? splash)
    {
        // The layer changes even when there is no splash template: Default on the way out,
        // Underwater on the way back.
        MoveToLayer(Node, to);
        splash?.Spawn(Node.Position, Quaternion.Identity);
    }

    private void Schedule(int code, float seconds) => BF_App.CreateTimeSchedule(code, null, OnCallBackResult, seconds);
}
