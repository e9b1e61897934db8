/*
 * Runs sign-in and the cloud save and load from the menu's buttons. A press checks the connection
 * and then starts the operation or asks first; PollCloud later reads the flags on Services and
 * turns them into notices. After a successful load, closing the notice calls RestartLoad, which
 * lowers the flags, drops the pending round state and loads the entry scene.
 */
using System.Collections;
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Popup;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Screens;

// Signing in, and the cloud save and load. Their outcome arrives as flags, which the menu polls.
public sealed partial class MenuViewController
{
    private static TCPlatform Services => TCPlatform.Instance;

    /// <summary>
    /// The check's own error popup is turned off because the callers show their own notice.
    /// </summary>
    private static bool IsOnline => BF_Util.CheckConnectNetwork(isOpenErrorPopup: false);

    /// <summary>Blocks the menu while a cloud operation runs.</summary>
    public void OnPurchase(bool flag) => m_pPurchaseBack.Active = flag;

    /// <summary>Greys the sign-in button once it has done its job.</summary>
    public void GoogleLoginCheck()
    {
        _loginBtn.Interactable = !Services.Authenticated;
        _loginBtnTxt.Color = Services.Authenticated ? Palette.Grey : Palette.Navy;
    }

    public void GoogleLoginBtnAction()
    {
        if (IsOnline)
        {
            StartRoutine(GoogleLoginRealTime());
        }
        else
        {
            Notify("Popup_9");
        }
    }

    /// <summary>
    /// Waits on the flag in GameInfo, then lets GoogleLoginCheck redraw the button from
    /// Services.Authenticated.
    /// </summary>
    public IEnumerator GoogleLoginRealTime()
    {
        Services.Login();
        yield return Wait.Until(() => _playerVm.GameInfo.m_isauthenticated);
        GoogleLoginCheck();
    }

    /// <summary>Signed out, the first press only signs in.</summary>
    public void SaveBtnAction()
    {
        if (!Services.Authenticated)
        {
            StartRoutine(GoogleLoginRealTime());
        }
        else if (IsOnline)
        {
            // Set before the save starts, because PollCloud reads it to word a failure as a failed
            // save.
            _fightVm.uiBaseSyncSave = true;
            Services.AutoSave();
        }
        else
        {
            NotifyOffline();
        }
    }

    public void LoadBtnAction()
    {
        if (IsOnline)
        {
            // Only asks here, since a load replaces the player's current progress.
            Ask("Popup_31", SelectType.CloudLoad);
        }
        else
        {
            NotifyOffline();
        }
    }

    /// <summary>Starts the game afresh on the loaded save, once its notice has been closed.</summary>
    public void RestartLoad()
    {
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Pop);
        ShowSaveDate();
        // Has to be read before the next line lowers the flags it depends on.
        var isLoaded = Services is { mCloudLoad: true, mCloudFail: false };
        // Lowered after a failure too, or the next poll would find the old outcome again.
        Services.mCloudSave = Services.mCloudLoad = Services.mCloudFail = false;
        if (!isLoaded)
        {
            return;
        }

        _playerVm.SetFlagChallenge(false);
        _playerVm.SetChallengeCount(1);
        _playerVm.SetFlagRetry(false);
        _playerVm.SetFlagFightingCameraAni(true);

        // Otherwise loading an old save again and again would pay the gift each time.
        ReadyViewController.RestartLoginRewardWait(_playerVm);
        OnBackKey();
        AquaSlotManager.Instance.m_flagDataLoad = false;
        Stage.Current.Scenes.LoadAsync(nameof(eScene.TC_00_EntryPoint));
        BF_App.Instance.PopupRestartApp("");
    }

    private void NotifyOffline()
    {
        _fightVm.uiBaseSyncNoti = true;
        Notify("Popup_9");
    }

    /// <summary>
    /// Failure is tested first, because mCloudLoad may be up at the same time and would otherwise
    /// pass for a finished load.
    /// </summary>
    private void PollCloud()
    {
        if (Services.mCloudFail)
        {
            EndWait();
            // The save flag wins: with it set the notice is Popup_33, even if mCloudLoad is up.
            // Without it, mCloudLoad gives Popup_30, and neither gives Popup_34.
            Notify(_fightVm.uiBaseSyncSave ? "Popup_33" : Services.mCloudLoad ? "Popup_30" : "Popup_34");
        }
        else if (Services.mCloudSave)
        {
            OnSaved();
        }
        else if (Services.mCloudLoad)
        {
            EndWait();
            StoreLoadFinish(true);
            BF_PopupManager.SpawnCommonPopup().uiBaseEndCallPopup(Term.Popup("Popup_32").Text, RestartLoad);
        }
    }

    private void OnSaved()
    {
        OnPurchase(false);
        StoreLoadFinish(false);
        ShowSaveDate();
        Notify("Popup_29");
        QuestManager.Instance.QuestCountUp(QuestType.CloudSave, 0);
        QuestManager.Instance.SetQuestLabel();
        // Lowered so that the next poll does not announce this save and count it for the quest a
        // second time.
        Services.mCloudSave = false;
    }

    private void EndWait()
    {
        OnPurchase(false);
        _playerVm.GameSystemGroup.m_flagPurchase = false;
    }

    /// <summary>
    /// True after a load and false after a save, and stored at once, since a load goes on to leave
    /// this scene.
    /// </summary>
    private void StoreLoadFinish(bool isLoaded)
    {
        _playerVm.GameInfo.m_wLoadFinish = isLoaded;
        _playerVm.SaveLoadFinish();
    }

    private void ShowSaveDate() => _synchonizeTimeTxt.Text = _playerVm.SaveDataGroup.m_szCloudeSaveDate;
}
