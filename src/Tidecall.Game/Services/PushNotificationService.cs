using Tidecall.Platform;
using Tidecall.Platform.Notifications;

namespace Tidecall.Game.Services;

/// <summary>Describes one scheduled notification.</summary>
public sealed record LocalPushDesc(int PushId, string Title, string Message, int Seconds);

/// <summary>Schedules a reminder to come back whenever the player leaves, and cancels it on their return.</summary>
public sealed class PushNotificationService : Component
{
    private const string ChannelId = "AndroidLocalPushChannel";
    private const int HighImportance = 4;
    private const int ReminderDelayHours = 23;

    /// <summary>Off until the player's setting has been loaded.</summary>
    public bool IsOn { get; private set; }

    /// <summary>The fishing scene's notifications of its own. The one reminder is all that is ever scheduled.</summary>
    public Func<LocalPushDesc[]>? GenerateLocalPushDesc { get; set; }

    public void SetOn(bool isOn) => IsOn = isOn;

    public void RegisterAll()
    {
        if (IsOn)
        {
            SendPushMsg();
        }
    }

    public void UnregisterAll() => Host.Notifications.CancelAll();

    public void SendPushMsg()
    {
        var title = new Term("AppName", "Push1").Text;
        var text = new Term("AppName", "Push2").Text;
        var fireTime = Host.Clock.DeviceNow.AddHours(ReminderDelayHours);
        Host.Notifications.Schedule(new Notification(ChannelId, title, text, fireTime)
        {
            SmallIcon = "push_icon_small",
            LargeIcon = "push_icon_large",
        });
    }

    // Notifications other than the reminder are neither scheduled nor stored.
    public void Register(string title, string message, int seconds, int pushId) { }

    public void Unregister(int pushId) { }

    public void Save() { }

    public void Load() { }

    protected override void OnCreate()
    {
        var channel = new NotificationChannel(ChannelId, ChannelId, "Quillo notifications", HighImportance);
        Host.Notifications.RegisterChannel(channel);
        Host.Notifications.Received += LogReceived;
    }

    protected override void OnDestroy() => Host.Notifications.Received -= LogReceived;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            RegisterAll();
        }
        else
        {
            UnregisterAll();
        }
    }

    protected override void OnAppQuit() => RegisterAll();

    private static void LogReceived(Notification shown) => Diagnostics.Info(InvariantText.Format(
        "Notification {0} on {1}: {2} - {3}", shown.Id, shown.ChannelId, shown.Title, shown.Text));
}
