/*
 * Shows a yes-or-no question in the shared popup and carries out its answer. A caller picks a
 * SelectType; uiBaseSelectPopup records it and hands icon, text and handlers to Ask, which fills
 * the message and binds the two buttons. The handlers run later, when a button is clicked, and
 * look up the player, the fight and the page at that moment. A handler either closes the popup
 * itself before acting or leaves by a change of scene or by quitting.
 */
using Tidecall.Game.App;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;
using Tidecall.Game.Services.MoreGames;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Popup;

// Questions with OK and Cancel, and what their answers do.
public sealed partial class PopupUiViewController
{
    private static string StorePage => Host.Settings.Addresses.StorePage(Host.Settings.Ids.Package);

    /// <param name="wType">One of <see cref="SelectType"/>. Only the back key leaves any other.</param>
    public void uiBaseSelectPopup(string szMessage, ushort wType)
    {
        m_wSelectType = wType;
        switch (wType)
        {
            case SelectType.LeaveFight:
                Ask("warning", szMessage, OnLeaveFightToPage);
                break;
            case SelectType.Quit:
                Ask("exit", szMessage, GameExitBtnAction);
                // Init puts the frame back to _commonPos, so this shift lasts for one use.
                _popupRoot.Frame.Offset = _gameExitPos;
                _moreGameRootBtn.Node.Active = Moregame_ui.IsOffered;
                break;
            case SelectType.Review:
                Ask("heart", szMessage, OpenReviewPage);
                // Has to follow Ask, which gives every question the common title first.
                _baseTitleTxt.Term = Term.Popup("Title_Review");

                // Without a store, both answers would only close.
                _btnGroupCancelBtn.Node.Active = Host.Web.CanOpen(StorePage);
                break;
            case SelectType.CloudLoad:
                Ask("cloud_load", szMessage, OnCloudAutoLoadOk);
                break;
            case SelectType.KeepAccount:
                Ask("profile", szMessage, OnKeepAccountOk, OnSignOutCancel);
                break;
            case SelectType.EnterSecret:
                // Set as soon as the question is shown, not when it is answered, so Cancel leaves
                // it true.
                Player.GameSystemGroup.m_flagOpenSecret = true;
                Ask("portal", szMessage, OpenSecretBtnAction);
                _baseTitleTxt.Term = Term.Popup("Title_SecretCove");
                break;
            case SelectType.AdvertBoat:
                Ask("video", szMessage, ADBoatOKBtnAction);
                break;
            case SelectType.AdvertTurtle:
                Ask("video", szMessage, ADTurtleOKBtnAction);
                break;
            case SelectType.DropGoldChance:
                // The lobby is looked up on the click; without a page or a lobby, OK does nothing.
                Ask("chest", szMessage, () => Lobby?.GoldChanceClose());
                break;
            case SelectType.ShopOffer:
                Ask("shop", szMessage, () => BF_App.Ioc.Find<ShopViewController>()?.Select_Ok_BtnAction());
                break;
            default:
                // With no OK action and the default Cancel cleared again below, neither button has
                // a handler.
                Ask("question", szMessage, ok: null);
                _btnGroupCancelBtn.ClearClicked();
                break;
        }
    }

    public void CloseSelectPopup() => OnBackKey();

    public void ExitPopup() => uiBaseSelectPopup(PopupText("Popup_10"), SelectType.Quit);

    public void SetSecretOpenPopup() => uiBaseSelectPopup(PopupText("Popup_48"), SelectType.EnterSecret);

    /// <summary>Gives the round up for the page chosen in the menu. The change of scene closes the popup.</summary>
    public void OnLeaveFightToPage()
    {
        // The cast accepts any number, even one that names no destination; IsDefined below sorts
        // those out.
        var (player, destination) = (Player, (MenuDestination)Fight.uiBaseChangeSceneNumber);
        player.IsSecretMode = false;
        FlowNavigationHelper.GetPopupViewController<MenuViewController>(ePopupUi.Menu_Popup)?.OnBackKey();
        Fight.m_nPhase = 0;
        if (System.Enum.IsDefined(destination))
        {
            // The shop tab is requested before the scene changes, so the request is already in
            // place when the new page starts.
            destination.RequestShopTab(player.GameSystemGroup);
            FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, destination.Page());
        }

        // Runs for an undefined destination too: the challenge ends even when no scene change was
        // asked for.
        EndChallenge();
        player.SetFlagSpecialFish(false);
        Page?.m_pPauseButton.Active = false;
    }

    public void GameExitBtnAction()
    {
        // Saving comes first, because nothing after the quit request can be relied on to run.
        Player.SaveBeforeExit();
        Stage.Current.RequestQuit();
    }

    public void MoreGameBtnAction() => _moreGameRootBtn.Node.Require<Moregame_ui>().Button_GotoMoreGame();

    public void OpenReviewPage()
    {
        OnBackKey();
        Host.Web.Open(StorePage);
    }

    public void OnCloudAutoLoadOk()
    {
        OnBackKey();
        Fight.uiBaseSyncSave = false;
        TCPlatform.Instance.AutoLoad();
    }

    public void OnKeepAccountOk()
    {
        OnBackKey();
        Fight.uiBaseSyncSave = false;
        // Without a signed-in user the switch is skipped and the load still runs. With one, the
        // switch comes first, so that the load starts on the new account.
        if (Host.GameServices.User is { } user)
        {
            Player.SwitchAccount(user);
        }

        TCPlatform.Instance.AutoLoad();
    }

    /// <summary>
    /// Replaces the default Cancel, which would only close, so it has to close the popup itself.
    /// </summary>
    public void OnSignOutCancel()
    {
        OnBackKey();
        Player.GameSystemGroup.m_isoneCheck = false;
        TCPlatform.Instance.SignOut();
    }

    public void OpenSecretBtnAction()
    {
        // The flags are set before the change of scene so that the fishing page starts with them.
        // That change also takes the popup away, hence no OnBackKey.
        Fight.IsOpenMenuBefore = false;
        Fight._flagSecretPopup = true;
        Player.GameSystemGroup.m_secretMode = true;
        Player.SetFlagRetry(false);
        FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.InGame_Ui);
    }

    /// <summary>
    /// Relies on Init having cleared both buttons: ShowButtons adds handlers, so a second question
    /// in the same use would run both answers on one click.
    /// </summary>
    private void Ask(string icon, string message, Action? ok, Action? cancel = null)
    {
        ShowMessage(Term.Popup("Title_Question"), icon, message);
        ShowButtons(ok, cancel);
    }
}
