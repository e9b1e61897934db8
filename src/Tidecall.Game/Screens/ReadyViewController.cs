/*
 * Holds what the lobby's methods share and drives its regular work. Construct has to come first,
 * since it fetches the view models and pages the rest relies on. OnUpdate then restores timed
 * effects when the clock ticks, polls rewards, buffs and tiles, and ends by placing the status
 * bar. OpenPopup and ClosePopup place the bar at once, while the regular check catches popups that
 * were switched in some other way.
 */
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

/// <summary>The lobby: what lies over the sea between two casts, and leads to everything else in the game.</summary>
public sealed partial class ReadyViewController : ViewController
{
    private readonly Metronome _effectClock = new();
    private IFsmGetter _fsmGetter = null!;
    private FightingViewModel _fightingVm = null!;
    private GameSystemGroupBundle _GameSystem = null!;
    private PlayerViewModel _playerVm = null!;
    private InGameViewController _ingameVc = null!;

    /// <summary>Whether one of the lobby's own popups or panels is up. They are not in the history.</summary>
    public bool HasPopupOpen
    {
        get
        {
            // Only direct children of _popups are looked at, so a popup attached elsewhere
            // wouldn't count and the status bar wouldn't make way for it.
            for (var i = 0; i < _popups.Children.Count; i++)
            {
                if (_popups.Children[i].Active)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private BaseUIViewController StatusBar { get; set; } = null!;

    /// <summary>
    /// Asks without the standard error popup, which leaves the caller free to show its own notice
    /// or to do nothing.
    /// </summary>
    private static bool IsOnline => BF_Util.CheckConnectNetwork(isOpenErrorPopup: false);

    /// <summary>
    /// Looked up on each use, whereas _GameSystem holds on to the object that Construct found. Code
    /// that replaced the game-system bundle would have to renew that field too.
    /// </summary>
    private PlayerInfoGroupBundle PlayerInfo => _playerVm.PlayerInfoGroup;

    public void Construct(IFsmGetter fsm, FailureViewController failureVc)
    {
        _fsmGetter = fsm;
        _fightingVm = BF_App.Ioc.Get<FightingViewModel>();
        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        _GameSystem = _playerVm.GameSystemGroup;
        _ingameVc = InGameSceneController.Ioc.Get<InGameViewController>();
        StatusBar = InGameSceneController.Ioc.Get<BaseUIViewController>();
    }

    public override void Hide()
    {
        base.Hide();
        // These two are switched off apart from the page itself, so they stay dark at the next
        // Show until something lights them.
        _RealArrow.Active = _ChallengeTime.Active = false;
    }

    // A capsule is used as the cast begins, which is just when the lobby fades out.
    protected override void OnStart() => _capsuleEffects.SetParent(Node.Parent);

    protected override void OnUpdate()
    {
        // The clock is asked first, so it is consulted on each update even while another page is
        // in front. With the two tests swapped it would be skipped during that time.
        if (_effectClock.Ticks() && IsInFront())
        {
            RestoreTimedEffects();
        }

        UpdateFreeCoins();
        UpdateLoginReward();
        UpdateBuffs();
        UpdateTiles();
        // Comes last so that the bar answers to popups which the steps above may have opened or
        // closed in this same update.
        PlaceStatusBar();
    }

    private static void Notify(string popupKey) => BF_PopupManager.OpenNoticePopup(Term.Popup(popupKey).Text);

    private void OpenPopup(Node popup)
    {
        popup.Active = true;
        PlaceStatusBar();
    }

    private void ClosePopup(Node popup)
    {
        popup.Active = false;
        PlaceStatusBar();
    }

    /// <summary>The bar makes way for a popup that can be seen, not for one that waits under another page.</summary>
    private void PlaceStatusBar()
    {
        var makesWay = HasPopupOpen && IsVisible && FlowNavigation.Instance.IsTopPage(_ingameVc);
        // This runs on each update, so isbaseup is checked to move the bar once per change and not
        // again and again.
        if (makesWay && !StatusBar.isbaseup)
        {
            StatusBar.isbaseup = true;
            StatusBar.Up();
        }
        else if (!makesWay && StatusBar.isbaseup)
        {
            // The flag isn't lowered on this side, so Down is called at each check until isbaseup
            // is false.
            StatusBar.Down();
        }
    }

    /// <summary>
    /// Both tests are needed: the first asks about the state of the round, the second about pages
    /// that lie over it.
    /// </summary>
    private bool IsInFront() =>
        _fsmGetter.GetFsm().State == InGameState.Ready && FlowNavigationHelper.IsForegroundPage(ePageUi.InGame_Ui);

    private void RestoreTimedEffects()
    {
        // One reading of the time serves all the effects, so they are judged against the same
        // moment. The checks are independent, and several effects can be restored in one pass.
        var (app, now) = (BF_App.Instance, TCTimeServer.m_TimeServerDateTime);
        if (_GameSystem.m_wLureEffect)
        {
            app.SetAdBoatTime(now);
            app.SetLureEffectTime(now);
        }

        if (_GameSystem.m_wTurtleEffect)
        {
            app.SetAdTurtleTime(now);
            app.SetTurtleEffectTime(now);
        }

        if (_GameSystem.m_flagOpenSecret)
        {
            app.SetSecretModeTime(now);
        }

        if (_playerVm.GetOnSpecialBuff())
        {
            app.SetSpecialBuff(now);
        }
    }

    /// <summary>
    /// The sum is added before it is saved; the other way round, the stored amount would lack this
    /// payment. PayRubies keeps the same order.
    /// </summary>
    private void PayCoins(int amount)
    {
        _playerVm.AddCoin(amount);
        _playerVm.SaveCoin();
    }

    private void PayRubies(int amount)
    {
        _playerVm.AddMCoin(amount);
        _playerVm.SaveMCoin();
    }
}
