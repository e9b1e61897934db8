using R3;
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

/// <summary>The status bar: level, hooks, coins, rubies and the menu button. It outlives scene changes.</summary>
public sealed partial class BaseUIViewController : ViewController
{
    private const float RestingHeight = -35;
    private const float RaisedHeight = 250;
    private const float SlideSeconds = 0.2f;
    private const long HooksAreFull = -1;

    /// <summary>A lobby popup has raised the bar, so the round's reset must not lower it.</summary>
    public bool isbaseup;

    public bool m_isShowBCoin;

    /// <summary>The page that a currency button opened the shop from.</summary>
    public string ePageUiString = "";

    private readonly Metronome _hookClock = new();
    private readonly CompositeDisposable _subscriptions = [];
    private PlayerViewModel _playerVM = null!;
    private FightingViewModel _fightVM = null!;
    private bool _hooksWereFull;

    /// <summary>Slides the level and the currencies out of the way.</summary>
    public void Up() => Slide(RaisedHeight);

    public void Down()
    {
        isbaseup = false;
        Slide(RestingHeight);
    }

    public void CoinBtnAction() => OpenShop(ref _playerVM.GameSystemGroup.m_flagCheckCoin);

    public void RubyBtnAction() => OpenShop(ref _playerVM.GameSystemGroup.m_flagCheckRuby);

    public void NiddleBtnAction() => OpenShop(ref _playerVM.GameSystemGroup.m_flagCheckNeedle);

    public void LevelBtnAction() => BF_PopupManager.OpenMyInfo();

    protected override void OnCreate()
    {
        if (!BF_App.Ioc.IsRegistered<BaseUIViewController>())
        {
            BF_App.Ioc.Register(() => this);
        }

        _playerVM = BF_App.Ioc.Get<PlayerViewModel>();
        _fightVM = BF_App.Ioc.Get<FightingViewModel>();
    }

    protected override void OnStart()
    {
        Show();
        _playerVM.Level.Subscribe(_ => ShowLevel()).AddTo(_subscriptions);
        _playerVM.Exp.Subscribe(_ => ShowExp()).AddTo(_subscriptions);
        _playerVM.Needle.Subscribe(_ => ShowHooks()).AddTo(_subscriptions);
        _playerVM.Coin.Subscribe(coins => _coinAmountTxt.Text = coins.ToText("#,0")).AddTo(_subscriptions);
        _playerVM.MCoin.Subscribe(rubies => _mcoinAmountTxt.Text = rubies.ToText("#,0")).AddTo(_subscriptions);
    }

    protected override void OnUpdate()
    {
        // The other games' screen leaves no room for the bar.
        SetVisible(Stage.Current.Scenes.Active.Name != nameof(eScene.MoreScene));
        UpdateMenuButton();
        RechargeHooks();
    }

    protected override void OnAppQuit() => BF_PlayerPrefs.SetInt(Define.KEY_NIDDLE_AMOUNT, _playerVM.GetNeedle());

    protected override void OnDestroy() => _subscriptions.Dispose();

    private static string ChargeText(long seconds) =>
        seconds == HooksAreFull ? "MAX" : InvariantText.Format("{0:00}:{1:00}", seconds / 60, seconds % 60);

    // The gauge and the hooks' maximum depend on the level too, and may have been shown before it rose.
    private void ShowLevel()
    {
        _levelTxt.Text = _playerVM.GetLevelText();
        ShowExp();
        ShowHooks();
    }

    private void ShowExp()
    {
        _levelExpGaugeImg.Value = _playerVM.GetExpPercent();
        _levelExpTxt.Text = (_levelExpGaugeImg.Value * 100).ToText("N0") + "%";
    }

    private void ShowHooks() => _needleAmountTxt.Text = _playerVM.GetNeedleText();

    private void RechargeHooks()
    {
        var isDue = _hookClock.Ticks();
        if (_playerVM.GetNeedle() >= _playerVM.GetMaxNeedle())
        {
            _playerVM.SetNeedleTime((ushort)Enum.eCoolTime.Needle);
            _needleChargeTxt.Show(HooksAreFull);
            _hooksWereFull = true;
            return;
        }

        if (_hooksWereFull)
        {
            // The time spent full must not count towards the hook that was just used.
            _hooksWereFull = false;
            _playerVM.TimeCheatGroup.m_wNeedleEndTimestamp = BF_Time.GetNowDateTime();
            _playerVM.SaveNeedleTime();
        }
        else if (isDue)
        {
            BF_App.Instance.SetNeedle(TCTimeServer.m_TimeServerDateTime, _bUpdate: true);
        }

        _needleChargeTxt.Show(_playerVM.GetNeedleTime());
    }

    private void OpenShop(ref bool tabFlag)
    {
        _fightVM.IsOpenMenuBefore = false;
        tabFlag = true;
        if (Shop.ShopViewController.Current is { } shop)
        {
            shop.Show();
        }
        else
        {
            // On top may be a popup or a scene that is still loading, and the shop can only return to a page.
            var top = FlowNavigation.Instance.PeekHistory();
            ePageUiString = System.Enum.IsDefined(typeof(ePageUi), top) ? top : "";
            FlowNavigationHelper.PushPage(ePageUi.Shop_Ui);
        }
    }

    private void Slide(float height)
    {
        _infoGroup.StopTweens();
        _infoGroup.SlideTo(new Vector2(0, height), SlideSeconds).Eased(Ease.Linear).Unscaled();
    }
}
