namespace Tidecall.Platform.Clock;

public interface IClock
{
    /// <summary>
    /// The trusted local time. Within a run, changing the system's clock does not move it; across runs it never
    /// steps back. It keeps running while the game is paused.
    /// </summary>
    DateTime Now { get; }

    /// <summary>The system's local time, as the player has set it.</summary>
    DateTime DeviceNow { get; }
}
