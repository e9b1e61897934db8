/*
 * Holds the waiting notifications in a list and stores it in the preferences when one is added,
 * shown or cancelled. ShowDue, called from LocalPlatform.Idle, removes those that are due, hands
 * them to the notifier and raises Received. Channels live only in memory, so each run must
 * register them before it schedules.
 */
using System.ComponentModel;
using Tidecall.Platform.Clock;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.Notifications;

internal sealed class LocalNotifications : INotifications
{
    private const string ScheduleKey = "Platform.Notifications";

    private readonly HashSet<string> _channels = [];
    private readonly List<Notification> _scheduled;
    private readonly IClock _clock;
    private readonly IPreferences _preferences;
    private readonly Action<string, string> _notify;
    private readonly BoundedLog _log;

    public LocalNotifications(IClock clock, IPreferences preferences, Action<string, string> notify, BoundedLog log)
    {
        _clock = clock;
        _preferences = preferences;
        _notify = notify;
        _log = log;

        // What fell due while the game was closed would only greet a player who has already come back.
        _scheduled = preferences.GetRecord<List<Notification>>(ScheduleKey) ?? [];
        // The shortened list is not stored here; until the next change stores it, a restart drops
        // the same entries again.
        _scheduled.RemoveAll(IsDue);
    }

    public event Action<Notification>? Received;

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void Schedule(Notification notification)
    {
        if (!_channels.Contains(notification.ChannelId))
        {
            throw new ArgumentException($"No channel {notification.ChannelId} is registered.", nameof(notification));
        }

        // New entries go last, so ids rise along the list and are unique among those waiting. With
        // 2 and 3 waiting the next is 4; an empty list starts again at 1.
        _scheduled.Add(notification with { Id = _scheduled.Count == 0 ? 1 : _scheduled[^1].Id + 1 });
        _preferences.SetRecord(ScheduleKey, _scheduled);
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        _preferences.DeleteKey(ScheduleKey);
    }

    public void ShowDue()
    {
        for (var i = 0; i < _scheduled.Count; i++)
        {
            if (_scheduled[i] is var notification && IsDue(notification))
            {
                // Stepping back keeps the entry that slides into this place from being skipped.
                // Removal comes before Show, so a Received handler that schedules or cancels finds
                // the list up to date.
                _scheduled.RemoveAt(i--);
                _preferences.SetRecord(ScheduleKey, _scheduled);
                Show(notification);
            }
        }
    }

    private bool IsDue(Notification notification) => notification.FireTime <= _clock.DeviceNow;

    private void Show(Notification notification)
    {
        try
        {
            _notify(notification.Title, notification.Text);
        }
        catch (Win32Exception error)
        {
            _log.Write($"Cannot show a notification: {error.Message}");
        }

        // Raised even when the notifier could not be started.
        Received?.Invoke(notification);
    }
}
