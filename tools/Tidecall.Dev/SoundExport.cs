/*
 * Renders the groups of the sound catalogue to WAV files and prints how long each took. Run writes
 * the plain clip, and for sounds that loop it has Loop play the same clip through the game's
 * mixer, so that the seams can be heard. WriteWave puts the header in front of the 16-bit samples.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tidecall.Art.Sounds;
using Tidecall.Engine.Audio;

namespace Tidecall.Dev;

/// <summary>Writes every sound to a WAV file, and each loop once more as the game plays it over two seams.</summary>
public static class SoundExport
{
    /// <summary>
    /// Laps of the period: the seams fall at 1 and 2, and the last 0.2 lets the second one be
    /// heard. A period of 5 s gives 11 s.
    /// </summary>
    private const float LoopLaps = 2.2f;

    public static void Run(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var group in SoundCatalog.Groups)
        {
            var started = Stopwatch.GetTimestamp();
            var clip = group.Render();
            var took = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            Console.WriteLine($"{group.Name,-20} {group.Length,5:F1} s   rendered in {took,5:F0} ms");

            WriteWave(Path.Combine(directory, $"{group.Name}.wav"), clip.Samples);
            if (group.Repeats || (group.Bus == SoundCatalog.EffectBus && group.Period < group.Length))
            {
                // Hands the mixer the finished clip, so the sound is not rendered a second time.
                WriteWave(Path.Combine(directory, $"{group.Name}.loop.wav"), Loop(group with { Render = () => clip }));
            }
        }
    }

    private static short[] Loop(SoundGroup group)
    {
        var output = new AudioOutput();
        var mixer = new Mixer { Output = output };
        mixer.Add([group]);
        mixer.Play(group.Name, loop: true);
        output.Ready.Wait();

        var mix = new float[SoundClip.FramesIn(LoopLaps * group.Period) * SoundClip.Channels];
        output.Mix(mix);
        // The cast drops the fraction: 0.5 becomes 16383.
        return Array.ConvertAll(mix, sample => (short)(sample * short.MaxValue));
    }

    private static void WriteWave(string path, ReadOnlySpan<short> samples)
    {
        const int FormatBytes = 16;
        // What follows the size field, apart from the samples: 8 bytes of "WAVEfmt ", 4 of format
        // size, 16 of format, and 8 for the data tag and its size.
        const int HeaderBytesAfterSize = 36;
        const short Pcm = 1;
        const short FrameBytes = SoundClip.Channels * sizeof(short);

        var data = MemoryMarshal.AsBytes(samples);
        using var writer = new BinaryWriter(File.Create(path));
        // The u8 literals are written as bare bytes, where a string would get a length in front.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        // The cast picks the two-byte Write. An int would take four bytes and shift the rest of
        // the header.
        writer.Write((short)SoundClip.Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
