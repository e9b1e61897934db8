/*
 * Freezes the game while the menu is up: Show stops game time and sound and Hide starts them
 * again, so the two must stay paired. Show also fetches the two view models, on which SetNewMark
 * and OnUpdate depend, so it has to run before them. While the menu is open, OnUpdate keeps the
 * user info group in step with the game's state and polls the cloud when a purchase is flagged.
 */
using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Screens;

/// <summary>The menu. Time and sound stand still while it shows; it waits under a page that it opened.</summary>
public sealed partial class MenuViewController : ViewController, IPooled
{
    private PlayerViewModel _playerVm = null!;
    private FightingViewModel _fightVm = null!;

    public override void Show()
    {
        base.Show();
        if (!BF_App.Ioc.IsRegistered<MenuViewController>())
        {
            BF_App.Ioc.Register(() => this);
        }

        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        _fightVm = BF_App.Ioc.Get<FightingViewModel>();
        SetNewMark();
        _fightVm.IsOpenMenuBefore = true;
        _userIDNumTxt.Text = DataManager.USER_UUID = SystemInfomation.USER_ID;
        _synchonizeTimeTxt.Text = _playerVm.LoadCloudeSaveDate();
        GameTime.Scale = 0;
        BF_Sound.Instance.PauseEverything();
        BF_Vibration.Cancel();
        GoogleLoginCheck();
        OnPurchase(false);
        ShowCloudInLobbyOnly();
    }

    public override void Hide()
    {
        GameTime.Scale = 1;
        BF_Sound.Instance.UnppauseEverything();
        base.Hide();
    }

    public override void OnBackKey()
    {
        base.OnBackKey();
        _fightVm.IsOpenMenuBefore = false;
        FlowNavigationHelper.Pop(this);
    }

    public void BackBtnAction() => OnBackKey();

    public void SetNewMark()
    {
        var aquarium = AquaSlotManager.Instance;
        MenuMapNew.Active = _playerVm.GetFlagMapNew();
        _fishBookNewObject.Active = _playerVm.GetFlagBookNew();
        _exchangeNew.Active = _playerVm.GetFlagExchangeNew();
        // The full mark wins: while it is set, this mark stays off even if CheckMaxMark is true.
        _watertankNew.Active = aquarium.CheckMaxMark() && !aquarium.m_FishingSceneFullMark;
        _myInfoNew.Active = _playerVm.IsStateUp();
        _itemShopNew.Active = _playerVm.PlayerInfoGroup.m_flagShopRedBean;
    }

    void IPooled.OnSpawned()
    {
    }

    // A scene change takes the menu away without closing it, and must not leave the game standing still.
    void IPooled.OnDespawned()
    {
        // A menu already hidden has put the time scale back, and a second Hide would overwrite
        // whatever scale was set since.
        if (IsVisible)
        {
            Hide();
        }
    }

    protected override void OnUpdate()
    {
        ShowCloudInLobbyOnly();
        if (_playerVm.GameSystemGroup.m_flagPurchase && FlowNavigationHelper.IsForegroundPopup(ePopupUi.Menu_Popup))
        {
            PollCloud();
        }
    }

    private static void Notify(string popupKey) => BF_PopupManager.OpenNoticePopup(Term.Popup(popupKey).Text);

    private static void Ask(string popupKey, ushort question) =>
        BF_PopupManager.SpawnCommonPopup().uiBaseSelectPopup(Term.Popup(popupKey).Text, question);

    /// <summary>
    /// If Find yields null, the comparison with Ready is false and the group is hidden.
    /// </summary>
    private void ShowCloudInLobbyOnly() =>
        _userInfoGroup.Active = BF_App.Ioc.Find<IFsmGetter>()?.GetFsm().State == InGameState.Ready;
}
