namespace Tidecall.Engine.Audio;

/// <summary>
/// Knows what is playing: sound groups on buses, and their voices. It only keeps time, so it costs next to nothing
/// and behaves the same without a device; an <see cref="Output"/> makes the voices heard.
/// </summary>
public sealed partial class Mixer
{
    private const float LowestPitch = 0.1f;
    private const float GoldenRatio = 0.618034f;

    private readonly Dictionary<string, Fader> _groups = [];
    private readonly List<Fader> _faders = [];
    private readonly List<Voice> _voices = [];
    private AudioOutput? _output;
    private float _pitchPhase;

    public IEnumerable<SoundGroup> Groups => _faders.Select(fader => fader.Group);

    /// <summary>Every voice that is waiting, playing or paused, oldest first.</summary>
    internal IReadOnlyList<Voice> Voices => _voices;

    public AudioOutput? Output
    {
        get => _output;
        set
        {
            _output = value;
            _output?.Prepare(Groups);
            _voices.ForEach(voice => _output?.Start(voice));
        }
    }

    public void Add(IReadOnlyList<SoundGroup> groups)
    {
        foreach (var group in groups)
        {
            var fader = new Fader(group);
            _groups.Add(group.Name, fader);
            _faders.Add(fader);
        }

        _output?.Prepare(groups);
    }

    /// <summary>
    /// Starts a voice, or returns null for an unknown group. A group loops only once at a time: asking again
    /// returns the running loop. A pause holds only the voices that it found, so a new one is heard.
    /// </summary>
    public Voice? Play(string name, bool loop = false, float volume = 1f, float? pitch = null, float delay = 0f)
    {
        if (!_groups.TryGetValue(name, out var fader))
        {
            return null;
        }

        var group = fader.Group;
        var loops = loop || group.Repeats;
        if (loops && FindLoop(group) is { } running)
        {
            running.IsPaused = false;
            return running;
        }

        MakeRoom(group);
        var speed = MathF.Max(LowestPitch, pitch ?? (loops ? 1f : NextPitch(group)));
        var voice = new Voice(group, loops, volume, speed, delay);
        voice.SetLevel(LevelOf(fader));
        _voices.Add(voice);
        _output?.Start(voice);
        return voice;
    }

    internal bool IsPlaying(string name)
    {
        foreach (var voice in _voices)
        {
            if (voice.Group.Name == name && voice.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The group's oldest voice that has not ended, which the game's facades ask whether it plays.</summary>
    public Voice? FirstVoice(string name)
    {
        foreach (var voice in _voices)
        {
            if (voice.Group.Name == name)
            {
                return voice;
            }
        }

        return null;
    }

    /// <summary>Moves voices and fades on by one frame of unscaled time.</summary>
    public void Advance(float seconds)
    {
        for (var i = 0; i < _faders.Count; i++)
        {
            if (_faders[i].IsMoving)
            {
                _faders[i].Advance(seconds);
            }
        }

        foreach (var voice in _voices)
        {
            voice.Advance(seconds);
        }

        DropFinished();
        ApplyLevels();
    }

    private Voice? FindLoop(SoundGroup group)
    {
        foreach (var voice in _voices)
        {
            if (ReferenceEquals(voice.Group, group) && voice is { Loops: true, IsFadingOut: false, IsOver: false })
            {
                return voice;
            }
        }

        return null;
    }

    /// <summary>Ends the group's oldest single play when all its voices are busy. A loop never gives way.</summary>
    private void MakeRoom(SoundGroup group)
    {
        Voice? oldest = null;
        var busy = 0;
        foreach (var voice in _voices)
        {
            if (ReferenceEquals(voice.Group, group))
            {
                busy++;
                oldest ??= voice.Loops ? null : voice;
            }
        }

        if (busy >= group.MaxVoices)
        {
            oldest?.Stop();
            DropFinished();
        }
    }

    // An evenly spread sequence rather than random draws, which would disturb the game's own.
    private float NextPitch(SoundGroup group)
    {
        _pitchPhase = (_pitchPhase + GoldenRatio) % 1f;
        return 1f + group.PitchSpread * (2f * _pitchPhase - 1f);
    }

    private void DropFinished() => _voices.RemoveAll(static voice => voice.IsOver);
}
