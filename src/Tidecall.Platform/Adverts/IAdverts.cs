namespace Tidecall.Platform.Adverts;

/// <summary>
/// Rewarded videos. Showing one pauses the game; when it ends come <see cref="Rewarded"/> (unless it was skipped),
/// <see cref="Closed"/> and the game's resume, in that order. Events are raised at the start of a frame.
/// </summary>
public interface IAdverts
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opened;

    event Action? Rewarded;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(string unitId);

    /// <summary>Shows the loaded video, which uses it up. Without one it does nothing.</summary>
    void Show();
}
