namespace Tidecall.Platform.Device;

public interface IVibrator
{
    bool Exists { get; }

    void Vibrate(long milliseconds);

    /// <summary>
    /// Plays off and on times in turn, over and over from <paramref name="repeatFrom"/> unless it is -1.
    /// </summary>
    void Vibrate(long[] pattern, int repeatFrom);

    void Cancel();

    /// <summary>The device's own short buzz, which is all that one without a vibrator can give.</summary>
    void Buzz();
}
