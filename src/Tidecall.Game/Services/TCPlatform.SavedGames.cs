using System.Text;
using Tidecall.Game.App;
using Tidecall.Game.Player.Cloud;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;
using Tidecall.Platform;
using Tidecall.Platform.GameServices;

namespace Tidecall.Game.Services;

// Moves the snapshot to and from the cloud. Requests return at once; the menu polls the three flags for the outcome.
public sealed partial class TCPlatform
{
    public const string AutoSaveName = "TCAutosaved_v3";

    private TCCloudeSaveLoad? _progress;
    private bool mSaving;
    private byte[]? mScreenImage;

    /// <summary>The snapshot of the local save: refreshed by every save, merged into by every load.</summary>
    public TCCloudeSaveLoad mProgress => _progress ??= TCCloudeSaveLoad.LoadFromDisk();

    public string mAutoSaveName { get; private set; } = AutoSaveName;

    /// <summary>A save was committed.</summary>
    public bool mCloudSave { get; set; }

    /// <summary>A load came back. Together with <see cref="mCloudFail"/>, it held nothing usable.</summary>
    public bool mCloudLoad { get; set; }

    public bool mCloudFail { get; set; }

    private static ISavedGames SavedGames => Host.GameServices.SavedGames;

    public void CloudInit() => _progress = TCCloudeSaveLoad.LoadFromDisk();

    /// <summary>Saves locally, then to the cloud. Signed out it does nothing at all.</summary>
    public void AutoSave()
    {
        if (Authenticated)
        {
            ShowBusy();
            mProgress.SaveToDisk();
            SaveToCloud(mAutoSaveName);
        }
    }

    public void AutoLoad()
    {
        ShowBusy();
        LoadFromCloud(mAutoSaveName);
    }

    public void SaveToCloud(string filename) => OpenSavedGame(filename, isSaving: true);

    public void LoadFromCloud(string filename) => OpenSavedGame(filename, isSaving: false);

    /// <summary>
    /// Merges a downloaded snapshot. One that is empty or unusable fails the load, with nothing applied.
    /// </summary>
    public bool ProcessCloudData(string? cloudData)
    {
        if (string.IsNullOrEmpty(cloudData) || TCCloudeSaveLoad.FromString(cloudData) is not { } downloaded)
        {
            mCloudLoad = mCloudFail = true;
            return false;
        }

        mProgress.MergeWith(downloaded);
        return true;
    }

    private static void ShowBusy()
    {
        CurrentPlayer.GameSystemGroup.m_flagPurchase = true;
        FlowNavigationHelper.GetPopupViewController<MenuViewController>(ePopupUi.Menu_Popup)?.OnPurchase(true);
    }

    private void OpenSavedGame(string filename, bool isSaving)
    {
        if (!Authenticated)
        {
            Login();
            mCloudFail = true;
            return;
        }

        mCloudSave = mCloudLoad = mCloudFail = false;
        mSaving = isSaving;
        SavedGames.Open(filename, SavedGameOpened);
    }

    private void SavedGameOpened(SavedGameStatus status, SavedGame? game)
    {
        if (status != SavedGameStatus.Success || game is null)
        {
            mCloudFail = true;
        }
        else if (mSaving)
        {
            mScreenImage ??= CaptureScreenshot();
            var description = InvariantText.Format("Saved Game at {0}", Host.Clock.Now);
            var update = new SavedGameUpdate(mProgress.GetTotalPlayingTime(), description, mScreenImage);
            SavedGames.Commit(game, update, mProgress.ToBytes(), SavedGameWritten);
        }
        else
        {
            mAutoSaveName = game.Name;
            SavedGames.Read(game, SavedGameLoaded);
        }
    }

    private static byte[]? CaptureScreenshot() => Host.Device.CaptureScreen?.Invoke();

    private void SavedGameWritten(SavedGameStatus status, SavedGame? game)
    {
        if (status == SavedGameStatus.Success)
        {
            mCloudSave = true;
            BF_App.Instance.WhenPlayerBound(() => CurrentPlayer.SaveCloudeSaveDate());
        }
        else
        {
            mCloudFail = true;
        }
    }

    // A load that comes during a restart is merged into the next player.
    private void SavedGameLoaded(SavedGameStatus status, byte[]? data) => BF_App.Instance.WhenPlayerBound(() =>
    {
        // Failed until shown otherwise: however this ends, the menu must find a flag to end its wait.
        mCloudFail = true;
        if (status == SavedGameStatus.Success && ProcessCloudData(Encoding.UTF8.GetString(data ?? [])))
        {
            (mCloudLoad, mCloudFail) = (true, false);
            CurrentPlayer.SaveCloudeSaveDate();
        }
    });
}
