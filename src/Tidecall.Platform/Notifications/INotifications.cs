namespace Tidecall.Platform.Notifications;

/// <summary>
/// A schedule of notifications, shown by the desktop's notifier if the game still runs when one is due.
/// </summary>
public interface INotifications
{
    /// <summary>Raised when a notification has been shown.</summary>
    event Action<Notification>? Received;

    IReadOnlyList<Notification> Scheduled { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <exception cref="ArgumentException">The notification's channel is not registered.</exception>
    void Schedule(Notification notification);

    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>One message for the player, due at a time of the system's own clock.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime)
{
    /// <summary>Given by the schedule.</summary>
    public int Id { get; init; }

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";
}
