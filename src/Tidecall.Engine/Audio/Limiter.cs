/*
 * Delays the mix by 64 frames and scales what leaves by a gain chosen from the peaks that enter;
 * both carry over between calls.
 */
namespace Tidecall.Engine.Audio;

/// <summary>Turns the mix down just ahead of a peak that would clip, and slowly back up afterwards.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const int LookAheadFrames = 64;
    private const float RecoveryPerFrame = 1f / (0.2f * SoundClip.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAheadFrames];
    private int _head;
    private float _gain = 1f;
    private float _target = 1f;
    private float _fallPerFrame;
    private int _holdFrames;

    public void Process(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            Anticipate(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            (frame, _delayed[_head]) = (_delayed[_head] * _gain, frame);
            _head = (_head + 1) % LookAheadFrames;
        }
    }

    private void Anticipate(float peak)
    {
        if (peak > Ceiling)
        {
            _target = MathF.Min(_target, Ceiling / peak);
            // A peak of 1.9 makes the target 0.5; from a gain of 1 that is 0.5 / 64 per frame. The
            // steepest pending fall wins.
            _fallPerFrame = MathF.Max(_fallPerFrame, (_gain - _target) / LookAheadFrames);
            // One more than the delay, so the gain still holds as the peak itself leaves.
            _holdFrames = LookAheadFrames + 1;
        }

        if (_holdFrames > 0)
        {
            _holdFrames--;
            // Stops at the target, and keeps a gain that is already lower.
            _gain = MathF.Max(MathF.Min(_gain, _target), _gain - _fallPerFrame);
            return;
        }

        _gain += (1f - _gain) * RecoveryPerFrame;
        _target = 1f;
        _fallPerFrame = 0f;
    }
}
