namespace Tidecall.Game.Screens;

/// <summary>Ticks once a second, even while game time is slowed or stopped.</summary>
internal sealed class Metronome
{
    private float _elapsed;

    /// <summary>Call once a frame.</summary>
    public bool Ticks()
    {
        _elapsed += GameTime.UnscaledDelta;
        if (_elapsed < 1)
        {
            return false;
        }

        _elapsed %= 1;
        return true;
    }
}
