/*
 * Holds a clamped volume that is either set at once or moved by Advance, which the mixer calls
 * while IsMoving is true.
 */
namespace Tidecall.Engine.Audio;

/// <summary>The volume and mute switch of one sound group.</summary>
internal sealed class Fader(SoundGroup group)
{
    private float _volume = 1f;
    private float _target;
    private float _secondsLeft;
    private Action? _onArrival;

    public SoundGroup Group => group;

    public bool IsMuted { get; set; }

    public bool IsMoving { get; private set; }

    /// <summary>Setting it abandons a running fade.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            IsMoving = false;
            _onArrival = null;
        }
    }

    public void MoveTo(float volume, float seconds, Action? onArrival)
    {
        _target = Math.Clamp(volume, 0f, 1f);
        _secondsLeft = seconds;
        _onArrival = onArrival;
        IsMoving = true;
    }

    public void Advance(float seconds)
    {
        if (seconds < _secondsLeft)
        {
            // Dividing by the time left keeps the fade linear: from 1 to 0 over 2 s, steps of 0.5
            // s give 0.75, then 0.5.
            _volume = float.Lerp(_volume, _target, seconds / _secondsLeft);
            _secondsLeft -= seconds;
            return;
        }

        // Read before the Volume setter clears it, and run last so that it may start another fade.
        var onArrival = _onArrival;
        Volume = _target;
        onArrival?.Invoke();
    }
}
