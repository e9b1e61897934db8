/*
 * Takes the rod through the steps of RodStep and turns each into clips, sounds and timers. Once
 * attached, it needs Init or MultiInit, which differ only in the view model whose phase it reads
 * and which hears of the lure's landing; until then the updates do nothing. ChangeAnimation sets
 * the step, SetTug switches between reeling and releasing, and OnUpdate flies the lure and starts
 * the shake after a long pull. Reset readies the lure and the line for another round.
 */
using Tidecall.Art.Tackle;
using Tidecall.Game.App;
using Tidecall.Game.Fishing.Tackle;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Player;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

/// <summary>The rod in the player's hands: its steps, its lure and its line.</summary>
public sealed partial class RodObject : Component
{
    private const int PlayBite = 0;
    private const int LaunchLure = 1;
    private const float LaunchDelay = 0.3f;
    private const float IdleSpeed = 0.2f;
    private const float BiteSpeed = 0.7f;
    private const float ShakeFade = 0.3f;
    private const float PullUntilShake = 1.7f;

    private BaseViewModel m_pUI = null!;
    private PlayerViewModel _playerVm = null!;
    private RodRig _rig = null!;
    private ClipPlayer m_pAnimation = null!;
    private ClipPlayer m_pReelAnimation = null!;
    private int m_nAniNum;
    private bool m_flagFight;
    private bool m_flagTug;
    /// <summary>
    /// Where BiteTug stood at the last update, which is where a release starts to play it
    /// backwards.
    /// </summary>
    private float m_fTugAniTime;
    private float m_fTugTime;
    private bool m_flagShakeCheck;
    private bool m_bInit;

    /// <summary>Registers a rod for every skin, and the two of the match.</summary>
    public static void Register(Catalog catalog)
    {
        foreach (var (path, skin) in TackleArt.Rods)
        {
            // The template is a lambda, so each run builds a rig and a RodObject of its own.
            catalog.AddTemplate(path, () => RodRig.Build(skin).With(new RodObject()));
        }
    }

    public void Init() => SetUp(BF_App.Ioc.Get<FightingViewModel>());

    public void MultiInit() => SetUp(BF_App.Ioc.Get<FightingMultiViewModel>());

    /// <param name="num">One of <see cref="RodStep"/>.</param>
    public void ChangeAnimation(int num)
    {
        // Set before the switch, because the Bite case goes through OnCallBackResult, which plays
        // the clip only if the step is already Bite.
        m_nAniNum = num;
        switch (num)
        {
            case RodStep.Idle:
                m_flagFight = false;
                Play(RodClips.Idle, IdleSpeed);
                break;
            case RodStep.Cast:
                DestroyLine();
                m_pAnimation.Play(RodClips.Casting);
                // The timer answers through OnCallBackResult, which launches the lure 0.3 seconds
                // into the casting clip.
                BF_App.CreateTimeSchedule(LaunchLure, null, OnCallBackResult, LaunchDelay);
                break;
            case RodStep.Bite:
                m_flagFight = true;
                m_pAnimation[RodClips.Bite].Speed = BiteSpeed;
                OnCallBackResult(PlayBite, null);
                break;
            case RodStep.Hooked or RodStep.Reel:
                m_pReelAnimation.Play(RodClips.Reel);
                // The speed is set to 1 again because a release leaves this clip at -1.
                Play(RodClips.BiteTug, 1);
                m_pAnimation.Queue(RodClips.Tug);
                break;
            case RodStep.Shake:
                BF_Sound.Instance.PlayEffect(Enum.eSound.FX_Rod_Draw);
                m_pAnimation.CrossFade(RodClips.Shake, ShakeFade);
                break;
            case RodStep.Release:
                m_pReelAnimation.Stop();
                var tug = m_pAnimation[RodClips.BiteTug];
                // Played backwards from 0, the clip would have nothing to show, so a time of 0 is
                // taken as its end. A tug let go at 0.4 runs back from 0.4.
                tug.Time = m_fTugAniTime = m_fTugAniTime == 0 ? tug.Length : m_fTugAniTime;
                Play(RodClips.BiteTug, -1);
                break;
        }
    }

    public void OnCallBackResult(int nValue, Node? pObject)
    {
        if (nValue == LaunchLure)
        {
            Launch();
        }
        else if (nValue == PlayBite && m_nAniNum == RodStep.Bite)
        {
            m_pAnimation.Play(RodClips.Bite);
        }
    }

    public void SetTug(bool flagTug)
    {
        m_flagTug = flagTug;
        // Letting go starts the count over and allows another shake. A repeated true keeps the
        // time already pulled.
        if (!flagTug)
        {
            (m_fTugTime, m_flagShakeCheck) = (0, false);
        }

        ChangeAnimation(flagTug ? RodStep.Reel : RodStep.Release);
    }

    public bool IsRodShake() => m_pAnimation.IsPlaying(RodClips.Shake);

    /// <summary>The rod's part of a new round. Its step stays as it is.</summary>
    public void Reset()
    {
        m_pReelAnimation.Stop();
        (m_fTime, m_flagFly, m_flagDrawLine) = (0, false, false);
        m_pLure?.Destroy();
        // With no lure in the field, the next GetLurePos casts one.
        m_pLure = null;
        DestroyLine();
        StringLine(_rig.ReadyLure, LinePhase.ReadyLure);
        _rig.ReadyLure.Active = true;
        (m_pLandingLine.Enabled, m_flagLanding) = (false, false);
    }

    protected override void OnAttach() => _rig = Node.Require<RodRig>();

    protected override void OnUpdate()
    {
        if (!m_bInit)
        {
            return;
        }

        if (m_flagFly)
        {
            OnFly(GameTime.Delta);
        }

        m_fTugAniTime = m_pAnimation[RodClips.BiteTug].Time;
        // The time is added in the last condition, so it grows only during the fight, while the
        // player pulls, and before this pull's shake. At 60 updates a second, 1.7 seconds are
        // about 102 of them.
        if (m_pUI.m_nPhase == RoundPhase.Fight && !m_flagShakeCheck && m_flagTug
            && (m_fTugTime += GameTime.Delta) >= PullUntilShake)
        {
            m_flagShakeCheck = true;
            ChangeAnimation(RodStep.Shake);
        }
    }

    private void SetUp(BaseViewModel receiver)
    {
        (m_pUI, _playerVm) = (receiver, BF_App.Ioc.Get<PlayerViewModel>());
        (m_pAnimation, m_pReelAnimation) = (Node.Require<ClipPlayer>(), _rig.Reel.Require<ClipPlayer>());
        Play(RodClips.Idle, IdleSpeed);
        m_pReelAnimation.Stop();
        StringLine(_rig.ReadyLure, LinePhase.ReadyLure);
        m_pLandingLine = Node.Find("LandingLine")!.Require<Polyline>();
        m_pLandingLine.Enabled = false;
        // Raised last, when all that OnUpdate and OnLateUpdate use is in place.
        m_bInit = true;
    }

    private void Play(string clip, float speed)
    {
        m_pAnimation[clip].Speed = speed;
        m_pAnimation.Play(clip);
    }
}
