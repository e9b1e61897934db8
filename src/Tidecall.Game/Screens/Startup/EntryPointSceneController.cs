/*
 * Runs the entry scene as one routine: Open initializes, waits briefly, lets CheckMarketVersion
 * finish and then calls InitTerms. The version check only leaves a flag in the encrypted
 * preferences, which the title scene picks up later. FinishAllAgree is the way out, with or
 * without the terms shown, and chooses between the more-games scene and the title. Meanwhile the
 * back key opens and closes the quit dialog.
 */
using System.Collections;
using Tidecall.Game.App;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Game.Services.MoreGames;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Screens.Startup;

/// <summary>
/// The second scene. It looks for a newer version in the store, chooses the language, shows Korean players the terms
/// once, and goes on to the title.
/// </summary>
public sealed partial class EntryPointSceneController : SceneController
{
    private const float OpeningDelay = 0.1f;
    private const float StoreTimeout = 3;

    public IEnumerator CheckMarketVersion(string iOSAppID, string androidPackageName)
    {
        var address = Host.Settings.Addresses.StorePage(androidPackageName);
        if (!Host.Device.IsOnline || address.Length == 0)
        {
            yield break;
        }

        using var request = Host.Web.Get(address);
        var timeout = Wait.UnscaledSeconds(StoreTimeout);
        // The wait ends on an answer or after three unscaled seconds, so a silent store cannot
        // hold up the start. After a timeout IsDone is still false, which leads to the log line
        // below.
        yield return Wait.Until(() => request.IsDone || !timeout.KeepWaiting);
        if (!request.IsDone || request.Error is not null)
        {
            Diagnostics.Info(request.Error ?? "The store did not answer in time.");
        }
        else if (StoreVersion.Find(request.Text) is { } store
            && Assets.Find<ProjectInformation>(ProjectInformation.ResourceName) is { } build)
        {
            // Numbers are compared pair by pair: store 1.2.4 against build 1.2.3 gives 0, 0, 1 and
            // counts as newer. Text that is not all numbers never does.
            if (StoreVersion.IsNewer(store, build.BundleVersion))
            {
                EncryptedPlayerPrefs.SetBool(Define.KEY_MARKET_UPDATE, true);
            }

            Log.VerboseFormat(LogCategory.System, "Market Ver : {0}, This App Ver : {1}", store, build.BundleVersion);
        }
    }

    public void FinishAllAgree()
    {
        // Ends a waiting AutoPopupAgreePass after a tap on the reminder page, which would
        // otherwise finish the scene a second time.
        StopAllRoutines();
        // This is saved for players who were never shown the terms as well, so InitTerms passes
        // them on the flag from then on.
        EncryptedPlayerPrefs.SetBool(Define.KEY_CHECK_AGREE, true);
        // A missing key counts as a first run. The title scene stores false when it hands over to
        // fishing.
        var isFirstRun = EncryptedPlayerPrefs.GetBool(AppKeys.AppFirstPlaying, true);
        MoreManager.Instance._ingameMoreGame = false;
        var showsMoreGames = !isFirstRun && Host.Device.IsOnline && MoreManager.Instance.isMoreViewOk();
        BF_SceneManager.Instance.ChangeScene(showsMoreGames ? Enum.eGameScene.MoreScene : Enum.eGameScene.TC_01_Title);
    }

    /// <summary>Waits until the more-games page may be shown, unless the device is offline.</summary>
    public IEnumerator MoreCheck()
    {
        while (Host.Device.IsOnline && !MoreManager.Instance.isMoreViewOk())
        {
            yield return null;
        }
    }

    public void OnClickQuitOk() => Stage.Current.RequestQuit();

    public void OnClickQuitCancel() => HideCanvasGroup(_quitCanvasGroup);

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnUpdate()
    {
        if (!BackKey.WasPressed)
        {
            return;
        }

        // Any Alpha above zero counts as open, so a second press during the fade-in already closes
        // the dialog.
        if (_quitCanvasGroup.Alpha != 0)
        {
            HideCanvasGroup(_quitCanvasGroup);
        }
        else
        {
            ShowCanvasGroup(_quitCanvasGroup);
        }
    }

    private IEnumerator Open()
    {
        Initialize();
        yield return Wait.Seconds(OpeningDelay);
        yield return CheckMarketVersion(Define.IOS_ID, Define.ANROID_ID);
        InitTerms();
    }
}
