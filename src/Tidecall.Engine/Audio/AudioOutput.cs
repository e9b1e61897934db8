using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tidecall.Engine.Audio;

/// <summary>
/// Turns a mixer's voices into samples. The device pulls them on its own thread and never waits for the game's, so a
/// stalled frame cannot be heard.
/// </summary>
public sealed class AudioOutput
{
    private readonly ClipCache _clips = new();
    private readonly ConcurrentQueue<Playback> _arrivals = new();
    private readonly List<Playback> _playing = new(capacity: 64);
    private readonly Limiter _limiter = new();
    private volatile bool _isSuspended;

    /// <summary>Holds every voice where it is, without touching the game's own pauses.</summary>
    public bool IsSuspended
    {
        get => _isSuspended;
        set => _isSuspended = value;
    }

    /// <summary>Completes when every group known so far has its samples.</summary>
    public Task Ready => _clips.Ready;

    /// <summary>Fills the buffer with the next stereo frames, left sample first. For one thread only.</summary>
    public void Mix(Span<float> buffer)
    {
        while (_arrivals.TryDequeue(out var arrival))
        {
            _playing.Add(arrival);
        }

        var mix = MemoryMarshal.Cast<float, Vector2>(buffer);
        mix.Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!Continue(_playing[i], mix))
            {
                _playing.RemoveAt(i);
            }
        }

        _limiter.Process(mix);
    }

    internal void Prepare(IEnumerable<SoundGroup> groups)
    {
        foreach (var group in groups)
        {
            _clips.Request(group, urgent: false);
        }
    }

    internal void Start(Voice voice)
    {
        _clips.Request(voice.Group, urgent: true);
        _arrivals.Enqueue(new Playback(voice));
    }

    // A voice waits for a clip that is still being rendered, unless its moment has passed.
    private bool Continue(Playback playback, Span<Vector2> mix) =>
        _clips.Find(playback.Voice.Group) is { } clip
            ? playback.AddTo(mix, clip, IsSuspended)
            : !playback.Voice.IsOver;
}
