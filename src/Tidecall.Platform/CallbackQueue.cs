using System.Collections.Concurrent;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform;

/// <summary>Carries the services' answers to the main thread, always on a later frame than the request.</summary>
public sealed class CallbackQueue : IDisposable
{
    private static readonly TimeSpan s_shutdownPatience = TimeSpan.FromSeconds(5);

    private readonly ConcurrentQueue<Action> _ready = new();
    private readonly List<Task> _running = [];
    private readonly bool _awaitBackgroundWork;
    private readonly BoundedLog _log;
    private Task _lastFileJob = Task.CompletedTask;

    internal CallbackQueue(bool awaitBackgroundWork, BoundedLog log)
    {
        _awaitBackgroundWork = awaitBackgroundWork;
        _log = log;
    }

    /// <summary>Runs the callback at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action callback) => _ready.Enqueue(callback);

    /// <summary>Lets file work that has begun come to its end; its answers are dropped.</summary>
    public void Dispose() => Task.WaitAny([_lastFileJob], s_shutdownPatience);

    /// <summary>Keeps track of work that posts its own answer.</summary>
    internal void Watch(Task work) => _running.Add(work);

    /// <summary>
    /// Runs file work off the main thread, one job after another, and answers with its result, or with
    /// <paramref name="onFailure"/> when the files let it down.
    /// </summary>
    internal void RunFileJob<T>(Func<T> job, T onFailure, Action<T> answer)
    {
        _lastFileJob = _lastFileJob.ContinueWith(_ => Run(), TaskScheduler.Default);
        Watch(_lastFileJob);

        void Run()
        {
            var result = onFailure;
            try
            {
                result = job();
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                _log.Write($"A file operation failed: {error.Message}");
            }
            finally
            {
                Post(() => answer(result));
            }
        }
    }

    internal void Deliver()
    {
        CollectFinishedWork();

        // What a callback posts in turn belongs to the next frame.
        for (var left = _ready.Count; left > 0 && _ready.TryDequeue(out var callback); left--)
        {
            Diagnostics.Guard(callback);
        }
    }

    private void CollectFinishedWork()
    {
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            var work = _running[i];
            if (!work.IsCompleted && !_awaitBackgroundWork)
            {
                continue;
            }

            _running.RemoveAt(i);
            Task.WaitAny(work);
            if (work.IsFaulted)
            {
                Post(work.GetAwaiter().GetResult);
            }
        }
    }
}
