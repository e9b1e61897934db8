/*
 * Holds the sound catalog to the eSound enum and renders every recipe to measure its samples. The
 * first test compares names, buses and repeats; the second renders the groups in parallel, so
 * Render has to bear concurrent calls.
 */
using Tidecall.Art.Sounds;
using Tidecall.Engine.Audio;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Tests.Art.Sounds;

public class SoundCatalogTests
{
    [Fact]
    public void Every_sound_has_a_group_on_its_bus_and_only_long_music_repeats_by_itself()
    {
        // GetNames sorts by value, so this takes the names below BusBgm, provided the values run
        // from zero without gaps or duplicates.
        var expected = System.Enum.GetNames<eSound>().Take((int)eSound.BusBgm);
        Assert.Equal(expected.Order(), SoundCatalog.Groups.Select(group => group.Name).Order());

        Assert.All(SoundCatalog.Groups, group =>
        {
            var isMusic = group.Name.StartsWith("BGM_", StringComparison.Ordinal);
            Assert.Equal($"{(isMusic ? eSound.BusBgm : eSound.BusEffect)}", group.Bus);
            Assert.Equal(isMusic && !group.Name.Contains("Multi"), group.Repeats);
            Assert.True(!group.Repeats || group.Period >= 20f);
        });
    }

    [Fact]
    public void Every_recipe_is_audible_has_headroom_and_begins_and_ends_at_rest() =>
        Parallel.ForEach(SoundCatalog.Groups, group =>
        {
            var clip = group.Render();
            var samples = clip.Samples;
            double peak = 0, energy = 0;
            foreach (var sample in samples)
            {
                var level = (double)sample / short.MaxValue;
                peak = Math.Max(peak, Math.Abs(level));
                energy += level * level;
            }

            // Ten times the logarithm of the mean square: an RMS level of 0.1 gives -20 dB. Pure
            // silence gives minus infinity and fails the range below.
            var decibels = 10 * Math.Log10(energy / samples.Length);
            Assert.True(peak < 0.85, $"{group.Name} peaks at {peak}");
            Assert.True(decibels is > -32 and < -16, $"{group.Name} averages {decibels} dB");
            Assert.True(samples[0] == 0 && samples[^1] == 0, $"{group.Name} has a step at one end");
            Assert.Equal(SoundClip.FramesIn(group.Length), clip.Frames);
        });
}
