namespace Tidecall.Engine.Animation;

/// <summary>Plays one clip at a time on its node, with cross-fades and a queue.</summary>
public class ClipPlayer : Component
{
    private const float DefaultFade = 0.3f;

    private readonly Dictionary<string, ClipState> _states = [];
    private readonly Queue<(ClipState State, float Fade)> _queue = [];
    private ClipState? _fadingOut;
    private float _fadeLength;
    private float _fadeElapsed;

    public ClipPlayer(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
        {
            Add(clip);
        }
    }

    /// <summary>Raised with the key of each clip event that play passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>The clip to play whenever the node is shown with nothing playing.</summary>
    public string? AutoPlay { get; set; }

    public ClipState? Current { get; private set; }

    public IReadOnlyCollection<ClipState> States => _states.Values;

    public ClipState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"{Node.Path} has no clip named '{name}'.");

    /// <summary>Adds a clip, under another name if one is given, replacing any of that name.</summary>
    public void Add(Clip clip, string? name = null) =>
        _states[name ?? clip.Name] = new ClipState(name ?? clip.Name, clip);

    public ClipState? Find(string name) => _states.GetValueOrDefault(name);

    public bool IsPlaying() => Current is not null;

    public bool IsPlaying(string name) => Current?.Name == name;

    /// <summary>Plays a clip from its own time. One that is playing already just goes on.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float fade = DefaultFade)
    {
        _queue.Clear();
        Switch(this[name], fade);
    }

    /// <summary>Plays a clip when those before it have ended.</summary>
    public void Queue(string name, float fade = 0)
    {
        if (Current is null)
        {
            Switch(this[name], fade);
        }
        else
        {
            _queue.Enqueue((this[name], fade));
        }
    }

    /// <summary>Stops and rewinds. The node stays as it was last posed.</summary>
    public void Stop()
    {
        _queue.Clear();
        Switch(null, 0);
    }

    protected override void OnEnable()
    {
        if (AutoPlay is not null && Current is null)
        {
            Play(AutoPlay);
        }
    }

    protected override void OnAnimate()
    {
        if (Current is not { } state)
        {
            return;
        }

        var delta = GameTime.Delta;
        var previous = state.Time;
        state.Time += delta * state.Speed;
        state.Sample(Node, AdvanceFade(delta));
        for (var i = 0; i < state.Clip.Events.Count; i++)
        {
            if (state.Passed(state.Clip.Events[i].Time, previous))
            {
                EventRaised?.Invoke(state.Clip.Events[i].Key);
            }
        }

        if (state == Current && state.HasEnded)
        {
            _queue.TryDequeue(out var next);
            state.Time = 0;
            Switch(next.State, next.Fade);
            _fadingOut = null;
        }
    }

    private protected virtual void OnSwitched(ClipState? from, ClipState? to)
    {
    }

    /// <summary>Poses the outgoing clip, if any, and returns the weight of the incoming one.</summary>
    private float AdvanceFade(float delta)
    {
        _fadeElapsed += delta;
        if (_fadeElapsed >= _fadeLength)
        {
            _fadingOut = null;
            return 1;
        }

        if (_fadingOut is not null)
        {
            _fadingOut.Time += delta * _fadingOut.Speed;
            _fadingOut.Sample(Node, 1);
        }

        return _fadeElapsed / _fadeLength;
    }

    private void Switch(ClipState? state, float fade)
    {
        var previous = Current;
        if (state == previous)
        {
            return;
        }

        // The fade plays a copy, so that the outgoing clip can be rewound, or played again, at once.
        _fadingOut = previous is null || fade <= 0
            ? null
            : new ClipState(previous.Name, previous.Clip)
            {
                Time = previous.Time,
                Speed = previous.Speed,
                Wrap = previous.Wrap,
            };
        (Current, _fadeLength, _fadeElapsed) = (state, fade, 0);
        previous?.Time = 0;
        OnSwitched(previous, state);
    }
}
