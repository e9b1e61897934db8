namespace Tidecall.Engine.Audio;

// Volumes and mutes. A muted voice runs on in silence, so unmuting finds the music where it would have been.
public sealed partial class Mixer
{
    private readonly HashSet<string> _mutedBuses = [];

    public float MasterVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, 1f);
            ApplyLevels();
        }
    } = 1f;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            ApplyLevels();
        }
    }

    public bool IsBusMuted(string bus) => _mutedBuses.Contains(bus);

    public void SetBusMuted(string bus, bool muted)
    {
        _ = muted ? _mutedBuses.Add(bus) : _mutedBuses.Remove(bus);
        ApplyLevels();
    }

    public void SetGroupMuted(string name, bool muted)
    {
        _groups.GetValueOrDefault(name)?.IsMuted = muted;
        ApplyLevels();
    }

    public float GetGroupVolume(string name) => _groups.GetValueOrDefault(name)?.Volume ?? 0f;

    public void SetGroupVolume(string name, float volume)
    {
        _groups.GetValueOrDefault(name)?.Volume = volume;
        ApplyLevels();
    }

    /// <summary>Moves the group's volume and leaves it there; its voices play on.</summary>
    public void FadeGroupTo(string name, float volume, float seconds, Action? onComplete = null) =>
        _groups.GetValueOrDefault(name)?.MoveTo(volume, seconds, onComplete);

    private float LevelOf(Fader fader) =>
        IsMuted || fader.IsMuted || IsBusMuted(fader.Group.Bus) ? 0f : fader.Volume * MasterVolume;

    private void ApplyLevels()
    {
        foreach (var voice in _voices)
        {
            voice.SetLevel(LevelOf(_groups[voice.Group.Name]));
        }
    }
}
