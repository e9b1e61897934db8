using Tidecall.Game.App;
using Tidecall.Game.Services;
using Tidecall.Platform;

namespace Tidecall.Game.Player.Cloud;

/// <summary>
/// Has the shape of a cloud key-value store but only checks the sign-in and logs. Progress goes to the cloud as a
/// <see cref="TCCloudeSaveLoad"/>.
/// </summary>
public sealed class iCloudManager : ComponentSingleton<iCloudManager>
{
    private Action<string>? _onLoadCompleted;

    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = false;

    public void Save(string key, string data, Action<bool>? onFinish)
    {
        Trace("iCloud Save Start");
        var isSignedIn = TCPlatform.Instance.Authenticated;
        if (isSignedIn)
        {
            Trace("iCloud Saved : " + AccountKey(key));
            Trace("iCloud Saved : " + data);
        }
        else
        {
            Trace("iCloud Save Failed : Not Login");
            TCPlatform.Instance.Login();
        }

        onFinish?.Invoke(isSignedIn);
    }

    /// <summary>Answers with empty text when signed out, and otherwise not at all.</summary>
    public void LoadAsync(string key, Action<string>? onFinish)
    {
        if (TCPlatform.Instance.Authenticated)
        {
            _onLoadCompleted = onFinish;
            Trace("iCloud Loaded : " + AccountKey(key));
        }
        else
        {
            Trace("iCloud Load Failed : Not Login");
            onFinish?.Invoke("");
        }
    }

    private static string AccountKey(string key) => $"{key}@{Host.GameServices.User?.Id}";

    private static void Trace(string message) => Log.Verbose(LogCategory.Service, message);
}
