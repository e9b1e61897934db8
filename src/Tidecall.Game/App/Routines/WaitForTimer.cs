namespace Tidecall.Game.App.Routines;

/// <summary>Waits for a while, and tells <paramref name="updater"/> the elapsed seconds in every frame.</summary>
public sealed class WaitForTimer(float duration, Action<float>? updater, bool isUnscaled) : Wait
{
    private float _elapsedTime;

    public override bool KeepWaiting
    {
        get
        {
            _elapsedTime += isUnscaled ? GameTime.UnscaledDelta : GameTime.Delta;
            updater?.Invoke(_elapsedTime);
            return _elapsedTime < duration;
        }
    }
}
