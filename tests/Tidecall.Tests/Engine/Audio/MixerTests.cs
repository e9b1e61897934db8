/*
 * Checks the Mixer's bookkeeping of voices, buses, pauses and fades without a sound device. The
 * constructor adds a repeating tune and a short click limited to two voices, and Run advances time
 * in frames of a sixtieth of a second. The tests then read which voices remain and their gain.
 */
using Tidecall.Engine.Audio;

namespace Tidecall.Tests.Engine.Audio;

public class MixerTests
{
    private readonly Mixer _mixer = new();

    public MixerTests() => _mixer.Add(
    [
        new SoundGroup("tune", "music", 2f, Unrendered) { Repeats = true },
        new SoundGroup("click", "effects", 0.5f, Unrendered) { MaxVoices = 2 },
    ]);

    [Fact]
    public void A_sound_ends_with_its_length_unless_it_loops()
    {
        _mixer.Play("tune");
        _mixer.Play("click", delay: 0.2f);
        Assert.False(_mixer.IsPlaying("click"));

        // The click lasts from 0.2 to 0.7 seconds: 40 frames reach 0.67, and 5 more reach 0.75.
        Run(frames: 40);
        Assert.True(_mixer.IsPlaying("click"));
        Run(frames: 5);
        Assert.False(_mixer.IsPlaying("click"));

        _mixer.Play("click", loop: true);
        Run(frames: 600);
        Assert.True(_mixer.IsPlaying("click") && _mixer.IsPlaying("tune"));

        _mixer.StopBus("effects");
        Assert.Equal("tune", Assert.Single(_mixer.Voices).Group.Name);
        Assert.Null(_mixer.Play("no such group"));
    }

    [Fact]
    public void A_loop_is_neither_doubled_nor_pushed_out_by_single_plays()
    {
        var loop = _mixer.Play("click", loop: true)!;
        Assert.Same(loop, _mixer.Play("click", loop: true));

        _mixer.Play("click");
        // The loop and the first click fill both voices, so this play pushes out the older click
        // and spares the loop.
        var newest = _mixer.Play("click")!;

        Assert.Equal([loop, newest], _mixer.Voices);
    }

    [Fact]
    public void A_pause_holds_what_was_playing_and_lets_new_sounds_through()
    {
        var held = _mixer.Play("click")!;
        _mixer.PauseAll();
        // Two seconds, four times the click's length: a voice that still ran would be over.
        Run(frames: 120);

        Assert.True(_mixer.Play("click")!.IsPlaying);
        Assert.False(held.IsPlaying);
        _mixer.ResumeAll();
        Assert.True(held.IsPlaying);
    }

    [Fact]
    public void A_muted_bus_plays_on_in_silence()
    {
        _mixer.MasterVolume = 0.5f;
        _mixer.SetBusMuted("music", true);
        var tune = _mixer.Play("tune")!;
        var click = _mixer.Play("click", volume: 0.5f)!;
        // The click's gain is its volume times the master's, 0.5 * 0.5; the muted tune keeps
        // playing at 0.
        Assert.Equal((true, 0f, 0.25f), (tune.IsPlaying, tune.Gain, click.Gain));

        _mixer.SetBusMuted("music", false);
        Assert.Equal(0.5f, tune.Gain);
    }

    [Fact]
    public void A_group_fade_stays_where_it_arrives_and_a_fade_out_only_ends_its_voices()
    {
        var arrivals = 0;
        var tune = _mixer.Play("tune")!;
        _mixer.FadeGroupTo("tune", 0.2f, 1f, () => arrivals++);
        // Half of the one-second fade from 1 to 0.2, hence 0.6.
        Run(frames: 30);
        Assert.Equal(0.6f, tune.Gain, 0.01f);
        Run(frames: 60);
        Assert.Equal((1, 0.2f), (arrivals, tune.Gain));

        _mixer.FadeOut("tune", 0.5f);
        // The fade takes 30 frames; one more makes sure that it is over.
        Run(frames: 31);
        Assert.Empty(_mixer.Voices);
        // The group keeps the 0.2 that it was faded to, and a new voice starts there.
        Assert.Equal(0.2f, _mixer.Play("tune")!.Gain);
    }

    [Fact]
    public void A_frame_allocates_nothing()
    {
        _mixer.Play("tune");
        // The fade lasts 100 seconds, so it is still at work in each measured frame.
        _mixer.FadeGroupTo("tune", 0f, 100f);

        Assert.Equal(0, Garbage.Of(() => Run(frames: 100)));
    }

    /// <summary>
    /// Throws, so a test in which the mixer rendered a sound by itself would fail.
    /// </summary>
    private static SoundClip Unrendered() => throw new InvalidOperationException("Rendered without a device");

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _mixer.Advance(1f / 60f);
        }
    }
}
