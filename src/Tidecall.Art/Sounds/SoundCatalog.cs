/*
 * Lists the game's sounds as groups, each pairing a name, length and level with a recipe that
 * renders later. Effect is the base builder: its closure makes a Mixdown, lets the recipe fill it
 * and finishes it at the wanted level. Natural, Reel and Music call Effect and then replace
 * properties on the result, and a "with" on a list entry is applied after those, so the entry has
 * the last word. The list is built once, when the class is first initialized.
 */
using Tidecall.Art.Sounds.Effects;
using Tidecall.Art.Sounds.Music;
using Tidecall.Art.Sounds.Synthesis;
using Tidecall.Engine.Audio;

namespace Tidecall.Art.Sounds;

/// <summary>Every sound group of the game. Listing them is free: a recipe runs only when a device needs it.</summary>
public static class SoundCatalog
{
    public const string MusicBus = "BusBgm";
    public const string EffectBus = "BusEffect";

    // The level of a sound's loudest moment in dB, by what it is for.
    private const float Cheer = -15f;
    /// <summary>
    /// Finish measures these as the RMS of the loudest 0.3 seconds, and also holds the peaks at -2
    /// dB. A sound at -18 whose peaks stand more than 16 dB above that RMS therefore comes out
    /// quieter than asked.
    /// </summary>
    private const float Impact = -18f;
    /// <summary>
    /// Equal to Impact, but used by music alone, so it can be changed without touching the effects.
    /// </summary>
    private const float Score = -18f;
    private const float Calm = -20f;
    private const float Tap = -23f;
    private const float Bed = -25f;

    /// <summary>In the order of rendering: what the first screens play comes first, the long music last.</summary>
    public static IReadOnlyList<SoundGroup> Groups { get; } =
    [
        Effect("FX_UI_Button", InterfaceSounds.Button, 0.2f, Tap) with { Period = 0.1f, PitchSpread = 0.03f },
        Effect("FX_UI_Pop", InterfaceSounds.Pop, 0.6f, Calm),
        Effect("Voice_Hook", Fanfares.Hook, 1.3f, Cheer),
        Effect("FX_Sea_Ripple", WaterSounds.Sea, WaterSounds.SeaPeriod + WaterSounds.SeaOverlap, Bed) with
        {
            Period = WaterSounds.SeaPeriod,
            MaxVoices = 1,
        },

        Effect("FX_UI_Count", InterfaceSounds.Count, 0.14f, Bed - 2f) with { Period = 0.07f },
        Effect("FX_UI_Coin", InterfaceSounds.Coin, 1.1f, Calm) with { PitchSpread = 0.02f },
        Effect("FX_UI_Touch", InterfaceSounds.Touch, 0.6f, Tap) with { PitchSpread = 0.12f },
        Effect("FX_UI_Feed", InterfaceSounds.Feed, 0.9f, Tap) with { PitchSpread = 0.06f },
        Effect("FX_UI_Mark", InterfaceSounds.Mark, 0.7f, Impact),
        Effect("FX_UI_Event", InterfaceSounds.Event, 1.3f, Impact),
        Effect("FX_UI_Countdown", InterfaceSounds.Countdown, 0.8f, Impact) with { MaxVoices = 1 },
        Effect("FX_UI_Counthorn", InterfaceSounds.Horn, 1.9f, Cheer),
        Effect("FX_UI_Firework", InterfaceSounds.Firework, 2.2f, Calm),

        Natural("FX_Rod_Throw", TackleSounds.Throw, 0.95f, Impact),
        Natural("FX_Rod_Draw", TackleSounds.Draw, 0.55f, Calm),
        Natural("FX_Rod_Cut", TackleSounds.Cut, 0.9f, Impact),
        Natural("FX_UI_Reel_On", TackleSounds.ReelOn, 0.22f, Bed),
        Natural("FX_UI_Tension_Up", TackleSounds.TensionUp, 0.6f, Tap),
        Reel("FX_Rod_Spool", TackleSounds.Spool, Tap),
        Reel("FX_Rod_Unwind", TackleSounds.Unwind, Tap),
        Reel("FX_SK_Push", TackleSounds.Push, Calm),
        Effect("FX_SK_Point", TackleSounds.StrikePoint, 1.1f, Impact),

        Natural("FX_Water_Plop", WaterSounds.Plop, 0.7f, Calm),
        Natural("FX_Water_Splash", WaterSounds.Splash, 1.4f, Impact),
        Natural("FX_Water_Jump", WaterSounds.Jump, 1.15f, Calm) with { Period = 0.78f },
        Natural("FX_Fish_Struggle", WaterSounds.Struggle, 1.1f, Calm),
        Natural("FX_Fish_Whale", WaterSounds.Whale, 3.2f, Impact) with { MaxVoices = 1 },

        Effect("Voice_Cool", Fanfares.Cool, 1.2f, Cheer),
        Effect("Voice_Perfect", Fanfares.Perfect, 1.6f, Cheer),
        Effect("Voice_Strike_1", Fanfares.Strike, 1.2f, Cheer),
        Effect("Voice_Strike_2", Fanfares.GreatStrike, 1.4f, Cheer),
        Effect("Voice_Crazy", Fanfares.Crazy, 1.9f, Cheer),
        Effect("FX_UI_Landing", Fanfares.Landing, 2.1f, Cheer),
        Effect("FX_UI_Lvup", Fanfares.LevelUp, 2.5f, Cheer),
        Effect("FX_Enchant_01", Fanfares.Reroll, 1.8f, Impact),
        Effect("FX_Enchant_Ready", Fanfares.EnchantReady, 2.6f, Impact),
        Effect("FX_Enchant_02", Fanfares.EnchantSuccess, 2.1f, Cheer),
        Effect("FX_Enchant_Fail", Fanfares.EnchantFail, 1.8f, Impact),

        Music("BGM_Fighting", FightTunes.Fight, Score),
        Music("BGM_Award", ResultTunes.Award, Score),
        Music("BGM_Shop", ShoreTunes.Shop, Score),
        Music("BGM_BaseContents", ShoreTunes.Harbour, Score),
        Music("BGM_Fighting_Boss", FightTunes.Boss, Score),
        Music("BGM_Fishtank", ShoreTunes.Aquarium, Score),
        Music("BGM_Multi_Success", ResultTunes.Victory, Cheer) with { Repeats = false },
        Music("BGM_Multi_Failure", ResultTunes.Defeat, Score) with { Repeats = false },
    ];

    /// <summary>
    /// The same seconds set the group's length and the size of the mix. Whatever a recipe places
    /// beyond them is cut off, and the last eighth, at most 0.25 seconds, is faded: 0.025 seconds
    /// for a sound of 0.2. A later "with" changes the group's properties, not the seconds and
    /// decibels that this closure has captured.
    /// </summary>
    private static SoundGroup Effect(string name, Action<Mixdown> recipe, float seconds, float decibels) =>
        new(name, EffectBus, seconds, () =>
        {
            // Each run needs a fresh mix, because recipes add to its samples in place and a reused
            // one would pile up the takes.
            var mix = new Mixdown(seconds);
            recipe(mix);
            // Comes last: it filters and fades the mix in place, then sets the gain from what it
            // measures, so anything added afterwards would miss the clip.
            return mix.Finish(decibels);
        });

    /// <summary>A sound of the world, which is never quite the same twice.</summary>
    private static SoundGroup Natural(string name, Action<Mixdown> recipe, float seconds, float decibels) =>
        Effect(name, recipe, seconds, decibels) with { PitchSpread = 0.07f };

    /// <summary>
    /// Renders ReelOverlap seconds more than the Period it declares, so the tail of one round can
    /// lie under the start of the next. Change the lengths through the constants in TackleSounds,
    /// which keeps clip and period in step.
    /// </summary>
    private static SoundGroup Reel(string name, Action<Mixdown> recipe, float decibels) =>
        Effect(name, recipe, TackleSounds.ReelPeriod + TackleSounds.ReelOverlap, decibels) with
        {
            Period = TackleSounds.ReelPeriod,
            MaxVoices = 1,
        };

    /// <summary>
    /// Length and Period are read while the list is built, which already parses the tune's harmony;
    /// only Perform waits for the rendering. Eight bars of four beats at tempo 120 give a Period of
    /// 16 seconds and a clip of 18, the rest being ring-out. Tunes that play once set Repeats to
    /// false in their own entry.
    /// </summary>
    private static SoundGroup Music(string name, Tune tune, float decibels) =>
        Effect(name, tune.Perform, tune.Length, decibels) with
        {
            Bus = MusicBus,
            Period = tune.Period,
            Repeats = true,
            MaxVoices = 1,
        };
}
