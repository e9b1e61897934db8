using Tidecall.Platform.Adverts;
using Tidecall.Platform.Analytics;
using Tidecall.Platform.Clock;
using Tidecall.Platform.Device;
using Tidecall.Platform.GameServices;
using Tidecall.Platform.Notifications;
using Tidecall.Platform.Prompts;
using Tidecall.Platform.Rooms;
using Tidecall.Platform.Settings;
using Tidecall.Platform.Storage;
using Tidecall.Platform.Store;
using Tidecall.Platform.Web;

namespace Tidecall.Platform;

/// <summary>Owns the services that work on one data folder, and gives them their place in each frame.</summary>
public sealed class LocalPlatform : IDisposable
{
    private readonly DataFolder _folder;
    private readonly PreferenceStore _preferences;
    private readonly TrustedClock _clock;
    private readonly LocalWeb _web;
    private readonly LocalNotifications _notifications;
    private readonly LocalRooms _rooms;
    private readonly BoundedLog _analyticsLog;
    private bool _isMinimised;
    private bool _isVideoShowing;
    private bool _isDisposed;

    private LocalPlatform(PlatformOptions options, DataFolder folder)
    {
        _folder = folder;
        Options = options;
        Settings = SettingsLoader.Load(AppContext.BaseDirectory, folder.Root, options.RoomsAddress);
        Device = new DesktopDevice(folder, options);
        Log = new BoundedLog(folder.PathOf("game.log"), options.Time);
        Callbacks = new CallbackQueue(options.AwaitBackgroundWork, Log);
        Files = new FileCache(folder.PathOf("cache"), Log);

        _preferences = new PreferenceStore(folder, options.Time, Log, notice => Prompts.Show(new NoticePrompt(notice)));
        _clock = new TrustedClock(options.Time, _preferences);
        _web = new LocalWeb(Settings.Addresses, Device, Callbacks, options.OpenAddress, Log);
        _notifications = new LocalNotifications(_clock, _preferences, options.Notify, Log);
        _analyticsLog = new BoundedLog(folder.PathOf("analytics.log"), options.Time);

        var cloud = new CloudFolder(folder.PathOf(Settings.GameServices.CloudFolder));
        Store = new LocalStore(Settings.Store, Device, _preferences, Callbacks, Prompts);
        Adverts = new LocalAdverts(Device, Callbacks, Prompts, shows => SetPauseCause(ref _isVideoShowing, shows));
        GameServices = new LocalGameServices(Settings.GameServices, cloud, Device, _preferences, Callbacks, Prompts);
        _rooms = new LocalRooms(Settings.Addresses.Rooms, GameServices, Device, Callbacks, Prompts);
        Analytics = new LocalAnalytics(_analyticsLog, options.Time, Callbacks);
    }

    /// <summary>
    /// Raised with true when the game goes out of sight, minimised or under a video, and false when it is back.
    /// </summary>
    public event Action<bool>? PauseChanged;

    public PlatformOptions Options { get; }

    public HostSettings Settings { get; }

    public BoundedLog Log { get; }

    public CallbackQueue Callbacks { get; }

    public PromptQueue Prompts { get; } = new();

    public IPreferences Preferences => _preferences;

    public IFileCache Files { get; }

    public IClock Clock => _clock;

    public IDevice Device { get; }

    public IVibrator Vibrator => Options.Vibrator;

    public IWeb Web => _web;

    public IStore Store { get; }

    public IAdverts Adverts { get; }

    public IGameServices GameServices { get; }

    public IRooms Rooms => _rooms;

    public INotifications Notifications => _notifications;

    public IAnalytics Analytics { get; }

    /// <summary>Opens the data folder and becomes the <see cref="Host"/> until disposed.</summary>
    /// <exception cref="PlatformException">The folder is in use or unusable, or a setting is wrong.</exception>
    public static LocalPlatform Open(PlatformOptions options)
    {
        var folder = DataFolder.Claim(options.DataFolder);
        try
        {
            var platform = new LocalPlatform(options, folder);
            Host.Attach(platform);
            return platform;
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Delivers the answers that have arrived since the last frame.</summary>
    public void BeginFrame()
    {
        Callbacks.Deliver();
        Idle();
    }

    /// <summary>Commits the frame's writes as one transaction.</summary>
    public void EndFrame()
    {
        _clock.Remember(force: _preferences.HasPendingWrites);
        _preferences.Commit();
        _analyticsLog.Flush();
        Log.Flush();
    }

    /// <summary>The window was minimised or restored. Restoring it during a video does not resume the game.</summary>
    public void SetMinimised(bool isMinimised) => SetPauseCause(ref _isMinimised, isMinimised);

    /// <summary>What goes on even while the window is minimised and no frames are played.</summary>
    public void Idle()
    {
        _rooms.Deliver();
        _notifications.ShowDue();
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        _rooms.Dispose();
        _web.Dispose();
        Callbacks.Dispose();
        _clock.Remember(force: true);
        _preferences.Dispose();
        _analyticsLog.Dispose();
        Log.Dispose();
        _folder.Dispose();
        Host.Detach(this);
    }

    private void SetPauseCause(ref bool cause, bool applies)
    {
        var wasPaused = _isMinimised || _isVideoShowing;
        cause = applies;
        if (wasPaused != (_isMinimised || _isVideoShowing))
        {
            PauseChanged?.Invoke(!wasPaused);
        }
    }
}
