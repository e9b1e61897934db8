namespace Tidecall.Engine.Audio;

/// <summary>One play of a sound group, as the game sees it: it runs by frame time, with or without a device.</summary>
public sealed class Voice
{
    private float _delay;
    private float _elapsed;
    private float _volume;
    private float _fadePerSecond;

    // Written by the game's thread and read by the device's.
    private volatile float _gain;
    private volatile bool _isPaused;
    private volatile bool _isStopped;
    private volatile bool _hasRunOut;

    internal Voice(SoundGroup group, bool loops, float volume, float pitch, float delay)
    {
        Group = group;
        Loops = loops;
        Pitch = pitch;
        Delay = delay;
        _volume = volume;
        _delay = delay;
    }

    public SoundGroup Group { get; }

    public bool Loops { get; }

    public float Pitch { get; }

    /// <summary>Seconds between the request and the first sample.</summary>
    public float Delay { get; }

    /// <summary>The level after the voice's, group's and master's volumes; 0 while anything mutes it.</summary>
    public float Gain => _gain;

    public bool IsPaused
    {
        get => _isPaused;
        internal set => _isPaused = value;
    }

    public bool IsPlaying => !IsOver && !IsPaused && _delay <= 0f;

    internal bool IsStopped => _isStopped;

    internal bool IsOver => _isStopped || _hasRunOut;

    internal bool IsFadingOut => _fadePerSecond > 0f;

    internal void Stop() => _isStopped = true;

    internal void FadeOut(float seconds)
    {
        if (seconds <= 0f || _volume <= 0f)
        {
            Stop();
            return;
        }

        _fadePerSecond = _volume / seconds;
    }

    internal void SetLevel(float level) => _gain = _volume * level;

    internal void Advance(float seconds)
    {
        if (IsPaused)
        {
            return;
        }

        if (IsFadingOut)
        {
            _volume = MathF.Max(0f, _volume - _fadePerSecond * seconds);
            _isStopped |= _volume == 0f;
        }

        if (_delay > 0f)
        {
            _delay -= seconds;
            return;
        }

        _elapsed += seconds * Pitch;
        _hasRunOut = !Loops && _elapsed >= Group.Length;
    }
}
