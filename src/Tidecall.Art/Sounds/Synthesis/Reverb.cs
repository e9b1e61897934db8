namespace Tidecall.Art.Sounds.Synthesis;

/// <summary>A room: four diffusers smear the sound, then eight delay lines feed each other as they die away.</summary>
internal sealed class Reverb
{
    private const float Diffusion = 0.62f;
    private const float Brightness = 0.55f;
    private const float BassFollow = MathF.Tau * 220f / Signal.Rate;

    // Prime lengths, so that no two echoes keep coinciding.
    private static readonly int[] s_diffuserFrames = [163, 241, 397, 557];
    private static readonly int[] s_lineFrames = [1171, 1433, 1693, 1949, 2221, 2503, 2791, 3089];

    private readonly Delay[] _diffusers;
    private readonly Delay[] _lines;
    private readonly float[] _echoes = new float[s_lineFrames.Length];
    private float _bass;

    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        _diffusers = [.. s_diffuserFrames.Select(frames => new Delay(frames, 1f))];
        _lines =
        [
            .. s_lineFrames.Select(frames =>
                new Delay(frames, Loudness.FromDecibels(-60f * frames / (seconds * Signal.Rate)))),
        ];
    }

    /// <summary>Takes one sample and answers with the room's left and right.</summary>
    public Vector2 Process(float input)
    {
        _bass += (input + Loudness.DenormalGuard - _bass) * BassFollow;
        var smeared = input - _bass + Loudness.DenormalGuard;
        foreach (var diffuser in _diffusers)
        {
            var delayed = diffuser.Output;
            var fed = smeared + Diffusion * delayed;
            diffuser.Push(fed);
            smeared = delayed - Diffusion * fed;
        }

        var echoes = _echoes;
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            echoes[i] += (_lines[i].Output - echoes[i]) * Brightness;
            sum += echoes[i];
        }

        var reflection = 2f * sum / echoes.Length;
        for (var i = 0; i < echoes.Length; i++)
        {
            _lines[i].Push(smeared + echoes[i] - reflection);
        }

        var left = echoes[0] - echoes[3] + echoes[4] - echoes[7];
        var right = echoes[1] - echoes[2] + echoes[5] - echoes[6];
        return 0.5f * new Vector2(left, right);
    }

    private sealed class Delay(int frames, float gain)
    {
        private readonly float[] _buffer = new float[frames];
        private int _head;

        public float Output => _buffer[_head] * gain;

        public void Push(float sample)
        {
            _buffer[_head] = sample;
            _head = _head + 1 == _buffer.Length ? 0 : _head + 1;
        }
    }
}
