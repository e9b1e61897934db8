/*
 * Plays the part of a rewarded-video service with a VideoPrompt. Load sets IsLoaded from the
 * callback queue; Show spends it, opens the prompt and queues the pause. The prompt then reports
 * to OnEnded, which queues the reward, the closing and the resume. The order callers see rests on
 * the queue running callbacks in the order posted.
 */
using Tidecall.Platform.Device;
using Tidecall.Platform.Prompts;

namespace Tidecall.Platform.Adverts;

internal sealed class LocalAdverts(IDevice device, CallbackQueue callbacks, PromptQueue prompts, Action<bool> setPaused)
    : IAdverts
{
    private int _shownCount;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action? Rewarded;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load(string unitId) => callbacks.Post(() =>
    {
        if (!device.IsOnline || unitId.Length == 0)
        {
            FailedToLoad?.Invoke(device.IsOnline ? "No advert unit is set." : "The game is offline.");
            return;
        }

        IsLoaded = true;
        Loaded?.Invoke();
    });

    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }

        // Cleared at once rather than in a callback, so a second Show in the same frame returns
        // early.
        IsLoaded = false;
        prompts.Show(new VideoPrompt(_shownCount++, OnEnded));
        callbacks.Post(() => setPaused(true));
        callbacks.Post(() => Opened?.Invoke());
    }

    // Posted one by one, so that a failing handler cannot leave the game paused.
    private void OnEnded(bool wasWatched)
    {
        if (wasWatched)
        {
            callbacks.Post(() => Rewarded?.Invoke());
        }

        callbacks.Post(() => Closed?.Invoke());
        callbacks.Post(() => setPaused(false));
    }
}
