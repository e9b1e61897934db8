/*
 * Turns a tune into sound, one player at a time. Record reads the player's line into steps and
 * hands each to Player.Play, which calls back Note or Hit, and ChordAt where it needs the harmony.
 * Those calls place sounds on one track, which is then mixed at the player's level.
 */
using Tidecall.Art.Sounds.Synthesis;

namespace Tidecall.Art.Sounds.Music;

/// <summary>Records a tune player by player, with the small unevenness of human hands.</summary>
internal sealed class Performance(Tune tune)
{
    private const float LooseSeconds = 0.005f;
    private const float LooseGain = 0.16f;
    /// <summary>
    /// Starts are float sums, so a chord that should begin with a step may come out slightly later;
    /// this margin, in bars, still catches it.
    /// </summary>
    private const float Tolerance = 0.001f;

    private readonly List<Step> _chords = Notation.Read(tune.Harmony, 0, tune.BarCount);
    private readonly Signal _track = new(tune.Length);
    private readonly Dictionary<(int Key, float Seconds), Signal> _notes = [];
    private readonly Random _hands = new(tune.Tempo);
    private Signal? _hit;

    public void Record(Mixdown mix)
    {
        foreach (var player in tune.Players)
        {
            // The track and both caches are shared by the players. Neither cache records which
            // instrument or drum made a sound, so leftovers would play in the next part.
            Array.Clear(_track.Samples);
            _notes.Clear();
            _hit = null;

            var (first, count) = player.Bars.GetOffsetAndLength(tune.BarCount);
            foreach (var step in Notation.Read(player.Line, first, first + count))
            {
                player.Play(step, this);
            }

            mix.Add(_track, Loudness.FromDecibels(player.Decibels) / Loudness.Of(_track.Samples), pan: player.Pan);
        }
    }

    public Chord ChordAt(Step step) => new(_chords.FindLast(chord => chord.Start <= step.Start + Tolerance).Symbol);

    public void Note(Instrument instrument, int key, Step step, float gain = 1f, float late = 0f)
    {
        // Rounding to 0.01 s lets notes of nearly equal length reuse one rendering.
        var seconds = MathF.Round(tune.TimeOf(step.Start + step.Length) - tune.TimeOf(step.Start), 2);
        if (!_notes.TryGetValue((key, seconds), out var note))
        {
            _notes[(key, seconds)] = note = instrument(Notation.Hertz(key), seconds);
        }

        Place(note, step, gain, late);
    }

    public void Hit(Func<Signal> drum, Step step, float gain) => Place(_hit ??= drum(), step, gain, late: 0f);

    /// <summary>
    /// Gain drops by at most 16%, and a sound lands up to 5 ms late, never early. The seed fixes
    /// the order of draws, so an extra draw changes everything after it.
    /// </summary>
    private void Place(Signal sound, Step step, float gain, float late) => _track.Add(
        sound,
        gain * (1f - LooseGain * _hands.NextSingle()),
        tune.TimeOf(step.Start) + late + LooseSeconds * _hands.NextSingle());
}
