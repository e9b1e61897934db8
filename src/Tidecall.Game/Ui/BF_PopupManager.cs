using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Popup;
using Tidecall.Game.Screens;
using Tidecall.Game.Screens.Help;

namespace Tidecall.Game.Ui;

/// <summary>Opens the game's popups, and knows the screens that they report to.</summary>
public sealed partial class BF_PopupManager : ComponentSingleton<BF_PopupManager>
{
    /// <summary>The anvil was clicked in this frame; the shop takes it from here.</summary>
    public static bool isEnchantReady;

    /// <summary>The anvil is up, and no popup closes until the shop has settled the enchant.</summary>
    public static bool isopenEnchant;

    static BF_PopupManager() => StaticState.OnReset(() =>
    {
        isEnchantReady = isopenEnchant = false;
        (_playerVm, _fightVm, _ingameVc, _baseVc, _menuVc) = (null, null, null, null, null);
    });

    public static PlayerViewModel? _playerVm { get; private set; }

    public static FightingViewModel? _fightVm { get; private set; }

    public static InGameViewController? _ingameVc { get; private set; }

    /// <summary>The status bar.</summary>
    public static BaseUIViewController? _baseVc
    {
        get => field is { IsDestroyed: false } ? field : field = InGameSceneController.Ioc.Find<BaseUIViewController>();
        private set;
    }

    public static MenuViewController? _menuVc
    {
        get => field is { IsDestroyed: false } ? field : field = BF_App.Ioc.Find<MenuViewController>();
        private set;
    }

    public static bool ActivePopup => FlowNavigationHelper.HasPopup(ePopupUi.Popup_Ui);

    /// <summary>Called by the fishing page, once it has registered itself.</summary>
    public static void Init()
    {
        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        _fightVm = BF_App.Ioc.Get<FightingViewModel>();
        _ingameVc = InGameSceneController.Ioc.Get<InGameViewController>();
    }

    /// <summary>Stacks a blank shared popup on whatever is open. The caller configures it with one operation.</summary>
    public static PopupUiViewController SpawnCommonPopup() =>
        FlowNavigationHelper.PushPopup<PopupUiViewController>(ePopupUi.Popup_Ui);

    public static void OpenMyInfo() => FlowNavigationHelper.PushPopup(ePopupUi.MyInfo_Popup).Show();

    public static void OpenSetting() => FlowNavigationHelper.PushPopup(ePopupUi.Setting_Popup).Show();

    public static HelpPopupViewController OpenHelpPopup() =>
        FlowNavigationHelper.PushPopup<HelpPopupViewController>(ePopupUi.Help_Popup);

    public static void OpenHelpExchangePopup() => OpenHelpPopup().OpenHelpExchange();

    public static void OpenHelpEnchantPopup() => OpenHelpPopup().OpenHelpEnchant();

    public static void OpenHelpSkinShopPopup() => OpenHelpPopup().OpenHelpSkinShop();

    public static void OpenHelpSmeltingPopup() => OpenHelpPopup().OpenHelpSmelting();

    public static void OpenHelpWaterPlantPopup() => OpenHelpPopup().OpenHelpWaterPlant();
}
