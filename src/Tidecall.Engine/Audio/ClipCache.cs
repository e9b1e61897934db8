using System.Collections.Concurrent;

namespace Tidecall.Engine.Audio;

/// <summary>Renders clips one by one on a background thread. A sound that is wanted now jumps the queue.</summary>
internal sealed class ClipCache
{
    private readonly ConcurrentDictionary<string, SoundClip> _clips = new();
    private readonly LinkedList<SoundGroup> _queue = [];
    private readonly Lock _gate = new();
    private Task? _worker;

    /// <summary>Completes when everything asked for so far is rendered; faults if a recipe threw.</summary>
    public Task Ready => _worker ?? Task.CompletedTask;

    public SoundClip? Find(SoundGroup group) => _clips.TryGetValue(group.Name, out var clip) ? clip : null;

    public void Request(SoundGroup group, bool urgent)
    {
        if (Find(group) is not null)
        {
            return;
        }

        lock (_gate)
        {
            _ = urgent ? _queue.AddFirst(group) : _queue.AddLast(group);
            _worker ??= Task.Factory.StartNew(RenderQueue, TaskCreationOptions.LongRunning);
        }
    }

    private void RenderQueue()
    {
        while (TakeNext() is { } group)
        {
            _clips.GetOrAdd(group.Name, static (_, group) => group.Render(), group);
        }
    }

    private SoundGroup? TakeNext()
    {
        lock (_gate)
        {
            if (_queue.First is not { } first)
            {
                _worker = null;
                return null;
            }

            _queue.RemoveFirst();
            return first.Value;
        }
    }
}
