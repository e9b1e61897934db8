namespace Tidecall.Engine.Audio;

/// <summary>One play of a sound group, as the game sees it: it runs by frame time, with or without a device.</summary>
public sealed class Voice
{
    private float _delay;
    private float _elapsed;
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
        Volume = volume;
        _delay = delay;
        _elapsed = Math.Max(-delay, 0);
    }

    public SoundGroup Group { get; }

    public bool Loops { get; }

    public float Pitch { get; }

    /// <summary>Seconds between the request and the first sample. Negative starts that far into the clip.</summary>
    public float Delay { get; }

    /// <summary>The level after the voice's, group's and master's volumes; 0 while anything mutes it.</summary>
    public float Gain => _gain;

    /// <summary>A change is heard from the next frame.</summary>
    public float Volume { get; set; }

    public bool IsPaused
    {
        get => _isPaused;
        internal set => _isPaused = value;
    }

    public bool IsPlaying => !IsOver && !IsPaused && _delay <= 0f;

    internal bool IsStopped => _isStopped;

    internal bool IsOver => _isStopped || _hasRunOut;

    internal bool IsFadingOut => _fadePerSecond > 0f;

    public void Stop() => _isStopped = true;

    internal void FadeOut(float seconds)
    {
        if (seconds <= 0f || Volume <= 0f)
        {
            Stop();
            return;
        }

        _fadePerSecond = Volume / seconds;
    }

    internal void SetLevel(float level) => _gain = Volume * level;

    internal void Advance(float seconds)
    {
        if (IsPaused)
        {
            return;
        }

        if (IsFadingOut)
        {
            Volume = MathF.Max(0f, Volume - _fadePerSecond * seconds);
            _isStopped |= Volume == 0f;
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
