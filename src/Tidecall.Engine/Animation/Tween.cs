namespace Tidecall.Engine.Animation;

/// <summary>A change over time. It plays from the moment it is made, and ends with its node.</summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Action<float> _apply;
    private Action? _begin;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _unscaled;

    /// <param name="apply">Gets the eased progress, from 0 to 1.</param>
    /// <param name="begin">Runs once before the first change, to read the starting value.</param>
    public Tween(Node node, float duration, Action<float> apply, Action? begin = null)
    {
        (Node, Duration, _apply, _begin) = (node, duration, apply, begin);
        Play();
    }

    public Node Node { get; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; protected set; }

    public float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + (Duration * _loops);

    public float Elapsed { get; private set; }

    public bool IsPlaying { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Calls back after a delay in game time, unless the node is gone by then.</summary>
    public static Tween Delay(Node node, float seconds, Action callback) =>
        new Tween(node, seconds, static _ => { }).OnComplete(callback);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween After(float delay)
    {
        _delay = delay;
        return this;
    }

    /// <param name="yoyo">Play every second loop backwards.</param>
    public Tween Looping(int loops = Forever, bool yoyo = false)
    {
        (_loops, _yoyo) = (loops, yoyo);
        return this;
    }

    /// <summary>Runs even while game time is stopped.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Adds a callback for the end.</summary>
    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Goes on from where it stands.</summary>
    public void Play()
    {
        IsPlaying = true;
        Stage.Current.Tweens.Enlist(this);
    }

    /// <summary>Halts where it stands, without its completion.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Halts at its start.</summary>
    public void Rewind()
    {
        Stop();
        Elapsed = 0;
        Apply(0);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    internal void Advance()
    {
        if (IsPlaying)
        {
            var delta = _unscaled ? GameTime.UnscaledDelta : GameTime.Delta;
            Seek(Elapsed + delta);
        }
    }

    internal void Seek(float time)
    {
        Elapsed = Math.Clamp(time, 0, TotalDuration);
        var ended = Elapsed >= TotalDuration;
        if (ended)
        {
            Stop();
        }

        if (Elapsed >= _delay)
        {
            Apply(ended ? _loops : (Elapsed - _delay) / Duration);
        }

        if (ended)
        {
            _completed?.Invoke();
        }
    }

    private protected virtual void ApplyProgress(float progress) => _apply(_ease.At(progress));

    private void Apply(float loopsDone)
    {
        var begin = _begin;
        _begin = null;
        begin?.Invoke();

        var loop = loopsDone > 0 ? MathF.Ceiling(loopsDone) - 1 : 0;
        var progress = loopsDone > 0 ? loopsDone - loop : 0;
        ApplyProgress(_yoyo && loop % 2 == 1 ? 1 - progress : progress);
    }
}
