using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Popup;

/// <summary>
/// The one popup behind every notice, question, reward and word of the guide. Each use takes a copy from the pool,
/// which <see cref="Show"/> blanks, and configures it with exactly one operation.
/// </summary>
public sealed partial class PopupUiViewController : ViewController, IPooled
{
    private const string IconAtlas = "RB_Icon";
    private const string GoodsAtlas = "Tc_Etc00";
    private const string ShopAtlas = "RB_ShopIcon";
    private const string CoinIcon = "IC_gold";
    private const string RubyIcon = "IC_ruby";
    private const string FoodIcon = "IC_feed";

    /// <summary>The <see cref="SelectType"/> of the question, or the mode of the capsule panel.</summary>
    public ushort m_wSelectType { get; private set; }

    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    private static FightingViewModel Fight => BF_App.Ioc.Get<FightingViewModel>();

    private static BF_Table Tables => BF_Table.Instance;

    private static InGameViewController? Page => BF_PopupManager._ingameVc;

    private static ReadyViewController? Lobby => Page?._readyVc;

    private static BaseUIViewController? StatusBar => BF_PopupManager._baseVc;

    private static bool IsOnline => BF_Util.CheckConnectNetwork(isOpenErrorPopup: false);

    public override void Show()
    {
        base.Show();
        Init();
    }

    /// <summary>Takes away whatever the last use left on show.</summary>
    public void Init()
    {
        Node.Frame.Offset = Vector2.Zero;
        _popupRoot.Frame.Offset = _commonPos;
        foreach (var panel in _popupRoot.Children.Concat(_ownFramePanels))
        {
            panel.Active = false;
        }

        _popupBaseRoot.Active = _dim.Active = true;
        _popupFullBaseRoot.Active = false;
        _npcTutorialEndRoot.Active = _npcHookAdsRoot.Active = _npcSmeltingTutorialRoot.Active = false;

        // Disabled, the touch area still shields the page, but the pointer no longer offers a click.
        _baseTouchBtn.Enabled = false;
        _baseTouchText.Active = false;

        _secret_ItemRewardRoot.Active = _secret_CoinRewardRoot.Active = _secretTreasureImg.Node.Active = true;
        _secretCoinImg.Sprite = Assets.Sprite(IconAtlas, CoinIcon);
        _itemUseBuyRoot.Active = true;
        _itemUseBuyPriceTxt.Color = _btnGroupOkTxt.Color = Color.White;
        SetInk(_rewardInfoTxt, isHighlighted: false);
        SetInk(_secretInfoTxt, isHighlighted: false);

        _btnGroupOkBtn.ClearClicked();
        _btnGroupCancelBtn.ClearClicked();
        _btnGroupCancelBtn.Node.Active = true;
        _btnGroupOkTxt.Term = Term.Common("System_Ok");
    }

    void IPooled.OnSpawned()
    {
    }

    // A change of scene takes a popup away without closing it. A guide left standing would hold the next use open.
    void IPooled.OnDespawned()
    {
        Hide();
        _npcRoot.Active = false;
        StopAwaitingSupport();
    }

    protected override void OnCreate() => ButtonListenerBinding();

    private static void Play(Enum.eSound sound) => BF_Sound.Instance.PlayEffect(sound);

    private static string PopupText(string key) => Term.Popup(key).Text;

    private static string Grouped(int amount) => amount.ToText("#,0");

    private static void OpenNotice(string key) => BF_PopupManager.OpenNoticePopup(PopupText(key));

    private static void Rebind(Button button, Action action)
    {
        button.ClearClicked();
        button.Clicked += action;
    }

    /// <summary>Binds the buttons whose action is the same in every use.</summary>
    private void ButtonListenerBinding()
    {
        _baseTouchBtn.Clicked += OnBackKey;
        _tandelaCsCancelBtn.Clicked += TandelaBtnCancelAction;
        _tandelaCsOkBtn.Clicked += TandelaBtnOkAction;
        _tandelaCsMoveBtn.Clicked += TandelaBtnMoveAction;
        _npcCoinRewardBtn.Clicked += LevelupCoinRewardBtnAction;
        _npcCoinAdsBtn.Clicked += LevelupCoinAdsBtnAction;
        _npcHookAdsBtn.Clicked += HookAdsBtnAction;
        _npcHookShopBtn.Clicked += HookShopBtnAction;
        _npcTutorialEndBtn.Clicked += TutorialEndBtnAction;
        _moreGameRootBtn.Clicked += MoreGameBtnAction;
        _saltmoorGameBtn.Clicked += () => Lobby?.GoZandrelBtnAction();
        _newSecretRewardBtn.Clicked += SecretRewardBtn;
        _newSecretADRewardBtn.Clicked += SecretADRewardBtn;
        _enchant_CloseBtn.Clicked += OnBackKey;
        _cautionCloseBtn.Clicked += OnBackKey;
        _specialpopupOkBtn.Clicked += OnBackKey;
        _reservationOkBtn.Clicked += OnBackKey;
    }

    /// <summary>Shows a panel that brings its own frame, in place of the common one.</summary>
    private void ShowInOwnFrame(Node panel)
    {
        _popupBaseRoot.Active = false;
        panel.Active = true;
    }

    /// <summary>Lets a click anywhere close the popup, and holds the page still until then.</summary>
    private void CloseOnTouch()
    {
        _baseTouchBtn.Enabled = true;
        _baseTouchText.Active = true;
        Fight.m_flagPopup = true;
    }

    /// <param name="cancel">None closes the popup.</param>
    private void ShowButtons(Action? ok, Action? cancel = null)
    {
        _btnGroupRoot.Active = true;
        _btnAdsImg.Node.Active = false;
        _btnGroupOkBtn.Clicked += ok;
        _btnGroupCancelBtn.Clicked += cancel ?? OnBackKey;
    }
}
