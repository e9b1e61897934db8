using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Platform;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Multiplayer;

/// <summary>The match's lobby: the player signs in, chooses buffs, and takes one of three ways into a room.</summary>
public sealed partial class MultiReadyViewController : ViewController
{
    private readonly PlayerViewModel _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
    private readonly FightingMultiViewModel _multiVm = BF_App.Ioc.Get<FightingMultiViewModel>();

    private bool isEndShow;
    private bool isMultiInit;

    /// <summary>The player has been told to sign in, and from then on every press offers it.</summary>
    private bool m_flagADPopup;

    private static BF_Sound Sound => BF_Sound.Instance;

    private static bool IsSignedIn => Host.GameServices.IsSignedIn;

    private static BaseUIViewController StatusBar => InGameSceneController.Ioc.Get<BaseUIViewController>();

    private MultiGroupBundle Match => _playerVm.MultiGroup;

    public override void Show()
    {
        base.Show();
        if (!BF_App.Ioc.IsRegistered<MultiReadyViewController>())
        {
            BF_App.Ioc.Register(() => this);
        }

        Match.m_flagMultiBuff1 = Match.m_flagMultiBuff2 = false;
        m_StartLodingBar.Active = m_flagADPopup = isMultiInit = false;
        SetBuff();
        ShowRubies();
        if (DataManager.googlePlayUpdatePopupOpen)
        {
            DataManager.googlePlayUpdatePopupOpen = false;
            Notify("Popup_95");
        }

        isEndShow = true;
    }

    public override void Hide()
    {
        isEndShow = false;
        BF_App.Ioc.Unregister<MultiReadyViewController>();
        base.Hide();
    }

    public override void OnBackKey()
    {
        if (BF_PopupManager.ActivePopup || TCMultiPlay.Instance.IsGameStart)
        {
            return;
        }

        // A request that is still on its way must not pull the player out of the next screen.
        TCMultiPlay.Instance.LeaveRoom();
        Sound.PlayEffect(eSound.FX_UI_Button);
        FlowNavigationHelper.Pop(this);
        base.OnBackKey();
        StatusBar.MenuOpenCheck();
    }

    public override void OnForeground(string closedEntityName)
    {
        // A dialog of the fishing page below may have raised the bar, and the buffs are paid from what it shows.
        StatusBar.Down();
        ShowRubies();
    }

    public void MultiReadyInit()
    {
        TCMultiPlay.Instance.Init();
        isMultiInit = true;
    }

    public void OnMultiStartBtn()
    {
        if (PrepareRequest())
        {
            m_StartLodingBar.Active = true;
            TCMultiPlay.Instance.CreateQuickGame();
        }
    }

    /// <summary>Invites others to a match.</summary>
    public void InGame()
    {
        if (PrepareRequest())
        {
            TCMultiPlay.Instance.CreateWithInvitationScreen();
        }
    }

    /// <summary>Opens the inbox.</summary>
    public void JoinGame()
    {
        if (PrepareRequest())
        {
            TCMultiPlay.Instance.AcceptFromInbox();
        }
    }

    public void OnMultiPlayRankBtn() => TCPlatform.Instance.ShowMultiLeaderboard();

    public void OnShopBtn()
    {
        Sound.PlayEffect(eSound.FX_UI_Count);
        FlowNavigationHelper.PushPage(ePageUi.Shop_Ui);
    }

    public void OnHelpBtn() => Notify("Popup_42");

    public void OnBuffAtkBtn() => ToggleBuff(ref Match.m_flagMultiBuff1);

    public void OnBuffStkBtn() => ToggleBuff(ref Match.m_flagMultiBuff2);

    public void OnMultiRoomExit() => m_StartLodingBar.Active = false;

    protected override void OnUpdate()
    {
        if (!isEndShow)
        {
            return;
        }

        if (IsSignedIn)
        {
            if (!isMultiInit)
            {
                MultiReadyInit();
            }
        }
        else if (!m_flagADPopup)
        {
            // After the welcome, not on top of it; and after the page has come in, so that the two are not made and
            // first drawn in the same frames.
            if (!BF_PopupManager.ActivePopup && IsFullyShown)
            {
                (isMultiInit, m_flagADPopup) = (false, true);
                Notify("Popup_40");
            }
        }
        else if (Pointer.WentUp)
        {
            // On the release, which closes the notice first: the dialog that a press brought up would take it.
            TCPlatform.Instance.Login();
            Sound.PlayEffect(eSound.FX_UI_Pop);
        }
    }

    protected override void OnAppPause(bool paused) => m_StartLodingBar.Active &= paused;

    private static void Notify(string key) => BF_PopupManager.OpenNoticePopup(Term.Popup(key).Text);

    /// <summary>What every way into a room needs: a network, the price of the buffs, and a name.</summary>
    private bool PrepareRequest()
    {
        if (TCMultiPlay.Instance.IsGameStart)
        {
            return false;
        }

        if (!Host.Device.IsOnline)
        {
            Notify("Popup_9");
            return false;
        }

        var buffs = (Match.m_flagMultiBuff1 ? 1 : 0) + (Match.m_flagMultiBuff2 ? 1 : 0);
        _multiVm.NeedMoney = buffs * MatchRules.BuffPrice;
        if (_multiVm.NeedMoney > 0 && _playerVm.GetCoin() < _multiVm.NeedMoney)
        {
            BF_PopupManager.OpenNoMoneyPopup();
            return false;
        }

        if (!IsSignedIn)
        {
            TCPlatform.Instance.Login();
            return false;
        }

        if (TCMultiPlay.Instance.isShoWaitingRoomUI)
        {
            TCMultiPlay.Instance.LeaveRoom();
        }

        return true;
    }

    private void ToggleBuff(ref bool isChosen)
    {
        isChosen = !isChosen;
        _playerVm.SaveMultiBuff();
        SetBuff();
    }

    private void SetBuff() =>
        (_attackCheck.Active, _strikeCheck.Active) = (Match.m_flagMultiBuff1, Match.m_flagMultiBuff2);

    private void ShowRubies() => m_pUILabelRPCoin.Text = _playerVm.GetMCoin().ToText("#,0");
}
