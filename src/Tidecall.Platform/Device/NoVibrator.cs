/*
 * Lets callers use IVibrator without a check on desktops: Exists answers false and the calls do
 * nothing.
 */
namespace Tidecall.Platform.Device;

/// <summary>A desktop has nothing to shake.</summary>
internal sealed class NoVibrator : IVibrator
{
    public bool Exists => false;

    public void Vibrate(long milliseconds)
    {
    }

    public void Vibrate(long[] pattern, int repeatFrom)
    {
    }

    public void Cancel()
    {
    }

    public void Buzz()
    {
    }
}
