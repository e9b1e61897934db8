namespace Tidecall.Engine.Audio;

/// <summary>A finished sound: 16-bit stereo frames, left sample first.</summary>
public sealed class SoundClip(short[] samples)
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    public ReadOnlySpan<short> Samples => samples;

    public int Frames => samples.Length / Channels;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>The left and right level at a frame position, which may fall between two frames.</summary>
    internal Vector2 At(double position)
    {
        var frame = (int)position;
        var index = frame * Channels;
        if (index >= samples.Length)
        {
            return Vector2.Zero;
        }

        var current = new Vector2(samples[index], samples[index + 1]);
        var next = frame + 1 < Frames ? new Vector2(samples[index + 2], samples[index + 3]) : Vector2.Zero;
        return Vector2.Lerp(current, next, (float)(position - frame)) / short.MaxValue;
    }
}
