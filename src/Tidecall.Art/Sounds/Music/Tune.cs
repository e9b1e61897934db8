using Tidecall.Art.Sounds.Synthesis;

namespace Tidecall.Art.Sounds.Music;

/// <summary>A piece of music: its chords, which also set its length, and who plays what over them.</summary>
internal sealed record Tune(int Tempo, string Harmony, Player[] Players)
{
    private const float RingOutSeconds = 2f;

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Where in its beat the second eighth falls: 0.5 is straight, 0.67 a full shuffle.</summary>
    public float Swing { get; init; } = 0.5f;

    public float RoomSeconds { get; init; } = 1.3f;

    public float RoomAmount { get; init; } = 0.22f;

    public int BarCount => Notation.Bars(Harmony).Length;

    public float Period => TimeOf(BarCount);

    /// <summary>The bars, and the time that the last notes take to die away.</summary>
    public float Length => Period + RingOutSeconds;

    /// <summary>The seconds at which a position, counted in bars, is played.</summary>
    public float TimeOf(float bars)
    {
        var beats = bars * BeatsPerBar;
        var part = beats % 1f;
        var swung = part < 0.5f ? 2f * part * Swing : float.Lerp(Swing, 1f, 2f * part - 1f);
        return (beats - part + swung) * 60f / Tempo;
    }

    public void Perform(Mixdown mix)
    {
        new Performance(this).Record(mix);
        mix.Room(RoomSeconds, RoomAmount);
    }
}
