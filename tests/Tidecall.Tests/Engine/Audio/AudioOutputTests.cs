/*
 * Checks the samples that AudioOutput mixes for the device from what a Mixer plays. Add registers
 * a sound and waits until it is rendered, the mixer starts or changes voices, and Listen pulls the
 * next stretch of sound. The test sounds keep one level throughout, so a change in what is heard
 * comes from the mixing.
 */
using Tidecall.Engine.Audio;

namespace Tidecall.Tests.Engine.Audio;

public class AudioOutputTests
{
    private readonly AudioOutput _output = new();
    private readonly Mixer _mixer;

    public AudioOutputTests() => _mixer = new Mixer { Output = _output };

    [Fact]
    public async Task The_tail_of_a_loop_rings_on_under_its_next_laps_without_any_game_frame()
    {
        // Laps start every 0.2 seconds and last 0.3, so two sound together from 0.2 to 0.3 and
        // from 0.4 to 0.5: there the level is 0.5, elsewhere 0.25.
        await Add(Steady(0.25f, seconds: 0.3f) with { Period = 0.2f });
        _mixer.Play("hum", loop: true);

        var heard = Listen(0.6f);

        float[] moments = [0.05f, 0.15f, 0.25f, 0.35f, 0.45f, 0.55f];
        Assert.Equal(
            [0.25f, 0.25f, 0.5f, 0.25f, 0.5f, 0.25f],
            moments.Select(time => MathF.Round(heard[SoundClip.FramesIn(time)], 2)));
    }

    [Fact]
    public async Task Pausing_resuming_and_stopping_do_not_click()
    {
        await Add(Steady(0.8f, seconds: 0.3f));
        _mixer.Play("hum");
        // Keeps only the last sample, so the jump at the sound's own start is not counted.
        var heard = Listen(0.05f)[^1..].ToList();

        (Action, float)[] changes = [(_mixer.PauseAll, 0f), (_mixer.ResumeAll, 0.8f), (_mixer.StopAll, 0f)];
        foreach (var (change, level) in changes)
        {
            change();
            heard.AddRange(Listen(0.15f));
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // The largest step between neighbouring samples; cutting straight from 0.8 to silence
        // would give 0.8.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.002f);
    }

    [Fact]
    public async Task Loud_sounds_together_are_held_below_full_scale()
    {
        await Add(Steady(0.9f, seconds: 0.2f));
        // Three voices of 0.9 overlap and would add up to 2.7.
        _mixer.Play("hum");
        _mixer.Play("hum", delay: 0.05f);
        _mixer.Play("hum", delay: 0.0505f);

        Assert.InRange(Listen(0.3f).Max(), 0.9f, 0.96f);
    }

    [Fact]
    public async Task Music_asked_for_before_it_is_rendered_starts_when_it_is_ready()
    {
        using var gate = new ManualResetEventSlim();
        var hum = Steady(0.5f, seconds: 0.2f);
        _mixer.Add([hum with { Repeats = true, Render = RenderSlowly }]);
        _mixer.Play("hum");
        // The gate is still shut, so this also shows that mixing does not wait for the rendering.
        Assert.Equal(0f, Listen(0.1f).Max());

        gate.Set();
        await _output.Ready;

        Assert.Equal(0.5f, Listen(0.1f).Max(), 0.001f);

        SoundClip RenderSlowly()
        {
            gate.Wait();
            return hum.Render();
        }
    }

    private static SoundGroup Steady(float level, float seconds) => new("hum", "effects", seconds, () =>
        new SoundClip([.. Enumerable.Repeat((short)(level * short.MaxValue), 2 * SoundClip.FramesIn(seconds))]));

    private Task Add(SoundGroup group)
    {
        _mixer.Add([group]);
        return _output.Ready;
    }

    /// <summary>The left channel of what the device gets next.</summary>
    private float[] Listen(float seconds)
    {
        // Samples of the channels alternate, and the left one comes first in each frame.
        var buffer = new float[SoundClip.FramesIn(seconds) * SoundClip.Channels];
        _output.Mix(buffer);
        return [.. buffer.Where((_, index) => index % SoundClip.Channels == 0)];
    }
}
