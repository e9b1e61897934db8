/*
 * Writes events as log lines and works out sessions from the gaps between them. No timer runs: Log
 * calls CountSession first, so a session_start line stands just before the event that proved the
 * stay long enough. Until Start gives a user id, events are logged but no session is counted.
 */
using System.Globalization;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.Analytics;

internal sealed class LocalAnalytics(BoundedLog log, TimeProvider time, CallbackQueue callbacks) : IAnalytics
{
    private string? _userId;
    private TimeSpan _minSession;
    private TimeSpan _sessionTimeOut;
    private long _sessionBegan;
    private long _lastEvent;
    private bool _isSessionCounted;

    public void CheckAvailability(Action<bool> answer) => callbacks.Post(() => answer(true));

    public void Start(string userId, TimeSpan minSession, TimeSpan sessionTimeOut)
    {
        (_userId, _minSession, _sessionTimeOut) = (userId, minSession, sessionTimeOut);
        _sessionBegan = _lastEvent = time.GetTimestamp();
    }

    public void Log(string name)
    {
        if (_userId is not null)
        {
            CountSession();
        }

        log.Write(name.ReplaceLineEndings(" "));
    }

    public void Log(string name, string parameter, long value) =>
        Log(string.Create(CultureInfo.InvariantCulture, $"{name} {parameter}={value}"));

    private void CountSession()
    {
        // With a time-out of 30 minutes, an event after 31 silent minutes begins a new session at
        // age zero, so a minimum of 10 seconds is met by a later event.
        if (time.GetElapsedTime(_lastEvent) > _sessionTimeOut)
        {
            _sessionBegan = time.GetTimestamp();
            _isSessionCounted = false;
        }

        _lastEvent = time.GetTimestamp();
        if (!_isSessionCounted && time.GetElapsedTime(_sessionBegan) >= _minSession)
        {
            _isSessionCounted = true;
            log.Write($"session_start user={_userId}");
        }
    }
}
