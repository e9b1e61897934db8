/*
 * Ties the page to its state machine and to the pool it is spawned from. OnSpawned registers the
 * page in the containers, constructs the stage views and puts the state machine in Ready;
 * OnDespawned withdraws the registrations and hides views. Show fetches the models and the base UI
 * that the rest of the class works with. From there StartFighting and StartLanding move the round
 * on, each only from the state it expects, while the foreground hooks adjust the sea sound and the
 * buff icon.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Screens;
using Tidecall.Game.Services.CrossPromotion;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Fishing;

/// <summary>The page on which the lobby, the cast, the fight and the result all happen. It drives the round.</summary>
public sealed partial class InGameViewController : ViewController, IFsmGetter, IPooled
{
    /// <summary>
    /// Layout assigns the stage views through its out arguments; the null! only quiets the compiler
    /// until then.
    /// </summary>
    public ReadyViewController _readyVc = null!;
    public CastingViewController _castingVc = null!;
    public FightingViewController _fightingVc = null!;
    public ResultViewController _resultVc = null!;
    public FailureViewController _failureVc = null!;
    public LandingViewController _landingVc = null!;
    public Node m_pPurchaseBack = null!;
    public Node? m_SceneLight;
    public Template? m_pMapObject;
    public Node? m_pMap;
    public Material? m_pMapLight;
    public Node? m_pAdBoat;
    public Node? m_pAdTurtle;
    public Node CrossPromotion_Popup = null!;
    public Image CrossPromotion_Texture = null!;
    public Node OneChancePopup = null!;
    public Node m_pPauseButton = null!;

    /// <summary>The flash of a catch.</summary>
    public Box m_pTweenAlphaCatch = null!;

    public Node m_pScreenShotLogo = null!;

    /// <summary>
    /// Show sets both models and _baseVc, so methods that use them fail if they run before the page
    /// has been shown.
    /// </summary>
    private FightingViewModel _fightingVm = null!;
    private PlayerViewModel _playerVm = null!;
    private BaseUIViewController _baseVc = null!;
    private InGameFsm _fsm = null!;
    private Camera m_pUICamera = null!;

    private static BF_Sound Sound => BF_Sound.Instance;

    private static bool IsOnTop => FlowNavigationHelper.IsForegroundPage(ePageUi.InGame_Ui);

    private GameSystemGroupBundle GameSystem => _playerVm.GameSystemGroup;

    public InGameFsm GetFsm() => _fsm;

    /// <summary>
    /// InitFsm has to come first: it creates the machine and hands it the views before the Ready
    /// state is entered.
    /// </summary>
    public void SetDefault()
    {
        InitFsm();
        _fsm.ChangeState(InGameState.Ready);
    }

    public void InitFsm()
    {
        // A page spawned again finds the component it attached before, and only the view
        // references are written anew.
        _fsm = Node.GetOrAttach<InGameFsm>();
        (_fsm.ReadyVc, _fsm.CastingVc, _fsm.FightingVc) = (_readyVc, _castingVc, _fightingVc);
        (_fsm.LandingVc, _fsm.FailureVc, _fsm.SuccessVc) = (_landingVc, _failureVc, _resultVc);
    }

    public void StartFighting() => Advance(InGameState.Casting, InGameState.Fighting);

    /// <summary>
    /// Goes from Fighting straight to Success, whose view is _resultVc, without entering a landing
    /// state.
    /// </summary>
    public void StartLanding() => Advance(InGameState.Fighting, InGameState.Success);

    public void RetryCall() => _fightingVm.SetReward_Retry();

    /// <summary>Blocks the page while a purchase is under way.</summary>
    public void OnPurchase(bool flag) => m_pPurchaseBack.Active = flag;

    public void HideScreenShotLogo() => m_pScreenShotLogo.Active = false;

    public void CrossPromotionExit()
    {
        CloseCrossPromotion();
        // Only declining the offer refreshes the capsule UI; the download path closes the popup
        // and passes control to the promotion service.
        _readyVc.SetCapsuleUI();
    }

    public void CrossPromotionFreeDownLoad()
    {
        CloseCrossPromotion();
        TCCrossPromotion.Instance.FreeDownLoad();
    }

    public override void Show()
    {
        base.Show();
        _fightingVm = BF_App.Ioc.Get<FightingViewModel>();
        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        _baseVc = InGameSceneController.Ioc.Get<BaseUIViewController>();
    }

    public override void OnForeground(string closedEntityName)
    {
        FightingViewModel.KeepSeaAudible();
        // The buff icon belongs to the lobby, so it returns only when this page is on top, the
        // round is in Ready and secret mode is off. OnBackground hides it whatever the state.
        if (IsOnTop && _fsm.State == InGameState.Ready && !_playerVm.IsSecretMode)
        {
            _readyVc.m_BuffIcon.Active = true;
        }
    }

    public override void OnBackground()
    {
        Sound.StopEffect(eSound.FX_Sea_Ripple);
        _readyVc.m_BuffIcon.Active = false;
    }

    void IPooled.OnSpawned()
    {
        BF_App.Ioc.Register<IFsmGetter>(() => this);
        // The type is inferred as InGameViewController, so the page is registered under its own
        // type as well as under IFsmGetter. OnDespawned must remove the same three entries, or the
        // containers would go on handing out a page that is back in the pool.
        BF_App.Ioc.Register(() => this);
        InGameSceneController.Ioc.Register(() => this);
        BF_PopupManager.Init();

        // The page may have been taken back in the middle of a round.
        m_pPauseButton.Active = m_pPurchaseBack.Active = _fightingVc.m_pFailFish.Active = false;
        // The flash stays active and is hidden by its alpha alone.
        m_pTweenAlphaCatch.Alpha = 0;

        _readyVc.Construct(this, _failureVc);
        _castingVc.Construct();
        _fightingVc.Construct(this);
        _resultVc.Construct();
        _failureVc.Construct();
        _landingVc.Construct(this);
        // Comes last so that the views are constructed before the state machine enters Ready.
        SetDefault();
    }

    void IPooled.OnDespawned()
    {
        BF_App.Ioc.Unregister<IFsmGetter>();
        BF_App.Ioc.Unregister<InGameViewController>();
        InGameSceneController.Ioc.Unregister<InGameViewController>();
        _readyVc.Hide();
        _castingVc.Hide();
        _fightingVc.Hide();
        _resultVc.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Fails at once if the camera's node or its Camera component is missing, rather than at
        // first use.
        m_pUICamera = Util.CheckNotNull(Node.Find(Bootstrap.CameraName)).Require<Camera>();
    }

    /// <summary>
    /// Ignores a request made in any other state, so a repeated StartFighting, with the machine
    /// already in Fighting, does nothing.
    /// </summary>
    private void Advance(InGameState from, InGameState to)
    {
        if (_fsm.State == from)
        {
            _fsm.ChangeState(to);
        }
    }

    private void CloseCrossPromotion()
    {
        CrossPromotion_Popup.Active = false;
        _baseVc.Down();
    }
}
