/*
 * Tests which sound requests become voices in the mixer, and how the stored switches, muting,
 * pausing and game time affect them. An unstarted game provides the stage, and requests go in
 * through BF_Sound or SoundHelper. Results are read back from the mixer as group names in voice
 * order, as gains, or as muted buses. A muted voice still counts as playing, so the tests check
 * names and gains separately.
 */
using Tidecall.Art.Sounds;
using Tidecall.Dev.Driving;
using Tidecall.Engine.Audio;
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Tests.Game.Ui.Sound;

public sealed class SoundSwitchTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Unstarted();

    private static Mixer Audio => Stage.Current.Audio;

    private static IEnumerable<string> Playing => Audio.Voices.Select(voice => voice.Group.Name);

    private static BF_Sound Sound => BF_Sound.Instance;

    /// <summary>
    /// Only an upper-case "Y" switches a channel on, so "y" in the third row silences effects.
    /// Music that is switched off also has its bus muted, whereas effects are dropped with their
    /// bus left open. With the master off nothing starts, yet neither bus is muted.
    /// </summary>
    [Theory]
    [InlineData(true, "Y", "Y", "BGM_Fishtank FX_UI_Pop", false)]
    [InlineData(true, "N", "Y", "FX_UI_Pop", true)]
    [InlineData(true, "Y", "y", "BGM_Fishtank", false)]
    [InlineData(false, "Y", "Y", "", false)]
    public void The_stored_switches_decide_which_requests_are_heard(
        bool master, string music, string effects, string playing, bool musicMuted)
    {
        BF_PlayerPrefs.SetBool(Define.KEY_SETTING_SOUND, master);
        BF_PlayerPrefs.SetString(Define.KEY_SETTING_SOUND_BGM, music);
        BF_PlayerPrefs.SetString(Define.KEY_SETTING_SOUND_EFFECT, effects);

        Sound.Init();
        Sound.PlayBgm(eSound.BGM_Fishtank);
        Sound.PlayEffect(eSound.FX_UI_Pop);

        Assert.Equal(playing, string.Join(' ', Playing));
        Assert.Equal((musicMuted, false), (Audio.IsBusMuted("BusBgm"), Audio.IsBusMuted("BusEffect")));
        // Holds in all four rows: the requested music is remembered as current even when no voice
        // was started for it.
        Assert.Equal(eSound.BGM_Fishtank, Sound.GetNowBgmType());
    }

    [Fact]
    public void The_master_switch_unmutes_only_the_buses_whose_own_switch_is_on()
    {
        Sound.Init();
        Sound.PlayBgm(eSound.BGM_Shop);
        // The effect loops so that its voice is still there when the gains are read. The gains
        // come in starting order, music first and effect second.
        Sound.PlayEffect(eSound.FX_Sea_Ripple, loop: true);

        Sound.SaveSoundOnOff(false);
        // Switching the master off mutes the running voices without ending them, which is why both
        // are still listed, with gain 0.
        Assert.Equal([0f, 0f], Audio.Voices.Select(voice => voice.Gain));

        Sound.SaveEffectOnOff(false);
        Sound.SaveSoundOnOff(true);
        Assert.Equal([1f, 0f], Audio.Voices.Select(voice => voice.Gain));
    }

    [Fact]
    public void Music_is_not_stopped_for_the_next_and_a_stop_leaves_the_current_music_named()
    {
        Sound.Init();
        Sound.PlayBgm(eSound.BGM_Shop);
        Sound.PlayBgm(eSound.BGM_Fishtank);
        // BF_Sound starts new music beside the old, so a caller that wants a single track has to
        // stop the earlier one itself.
        Assert.Equal(["BGM_Shop", "BGM_Fishtank"], Playing);

        Sound.SaveSoundOnOff(false);
        // With the master switch off, a request to unmute has no effect on either bus.
        Sound.UnMuteBus(eSound.FX_UI_Pop);
        Assert.True(Audio.IsBusMuted("BusBgm") && Audio.IsBusMuted("BusEffect"));

        Sound.StopEverything();
        Sound.StopNowBgm();
        Assert.Empty(Playing);
        Assert.Equal(eSound.BGM_Fishtank, Sound.GetNowBgmType());
    }

    [Fact]
    public void Effects_run_out_while_game_time_stands_still_and_keep_quiet_during_an_advert()
    {
        GameTime.Scale = 0;
        Sound.PlayEffect(eSound.FX_UI_Button);
        Sound.PlayEffect(eSound.FX_UI_Count, loop: true);
        // Sixty frames are enough for the button sound to end although game time stands still, so
        // effects run on real frame time. The looping count goes on.
        _game.Step(60);

        // While this flag is set a new effect is refused, but a voice that is already running is
        // left alone.
        DataManager.isSound = true;
        Sound.PlayEffect(eSound.FX_UI_Coin);

        Assert.Equal(["FX_UI_Count"], Playing);
    }

    [Fact]
    public void Looping_follows_the_request_music_repeats_by_itself_and_the_countdown_restarts_alone()
    {
        var music = SoundCatalog.Groups.Single(group => group.Name == nameof(eSound.BGM_Fishtank));
        Sound.PlayBgm(eSound.BGM_Fishtank);
        Sound.PlayEffect(eSound.FX_Rod_Spool);
        Sound.PlayEffect(eSound.FX_Water_Jump, loop: true);
        // Steps past the end of the music. With a length of 10 seconds there are 11 rounds, 0.5 +
        // 10 × 1 = 10.5 seconds, and the step after the loop makes 11. Music still heard then must
        // have repeated, since its request asked for no loop. The countdown is stopped and started
        // in each round, so its last voice is just half a second old at the check.
        for (var second = 0; second < music.Length + 1; second++)
        {
            _game.StepSeconds(second == 0 ? 0.5f : 1);
            Sound.StopEffect(eSound.FX_UI_Countdown);
            Sound.PlayEffect(eSound.FX_UI_Countdown);
        }

        _game.StepSeconds(0.5f);

        Assert.Equal(["BGM_Fishtank", "FX_Water_Jump", "FX_UI_Countdown"], Playing);
        Sound.StopEffect(eSound.FX_Water_Jump);
        Assert.Equal(["BGM_Fishtank", "FX_UI_Countdown"], Playing);
    }

    [Fact]
    public void The_sea_is_started_only_while_it_is_silent_and_keeps_its_one_voice()
    {
        Assert.False(Sound.IsPlaying(eSound.FX_Sea_Ripple));
        Sound.PlayEffect(eSound.FX_Sea_Ripple, loop: true);
        Assert.True(Sound.IsPlaying(eSound.FX_Sea_Ripple));

        Sound.PauseEverything();
        Assert.False(Sound.IsPlaying(eSound.FX_Sea_Ripple));
        // The paused voice reports that it isn't playing, so callers will ask for the sound again.
        // That request must revive the existing voice, as a second one would show up twice in the
        // list.
        Sound.PlayEffect(eSound.FX_Sea_Ripple, loop: true);

        Assert.True(Sound.IsPlaying(eSound.FX_Sea_Ripple));
        Assert.Equal(["FX_Sea_Ripple"], Playing);
    }

    [Fact]
    public void Music_played_by_name_replaces_the_last_unless_it_is_still_current()
    {
        SoundHelper.PlayBgm("BGM_Fishtank");
        SoundHelper.PlayBgm("BGM_Shop");
        // Unlike BF_Sound, SoundHelper stops the earlier music when another name is played.
        Assert.Equal(["BGM_Shop"], Playing);

        SoundHelper.StopBgm();
        // Stopping doesn't clear the current name, so this request counts as a repeat and starts
        // nothing. The later request for BGM_Award stays silent because of the stored setting.
        SoundHelper.PlayBgm("BGM_Shop");
        _game.Platform.Preferences.SetInt(SoundHelper.KEY_SETTING_SOUND_BGM, 2);
        SoundHelper.PlayBgm("BGM_Award");
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_state_sounds_only_on_the_edge_that_names_a_sound()
    {
        var animator = Node.Create("Chest").Attach(new Animator(new Clip("Open", 0.1f, WrapMode.Once)));
        animator.Node.Attach(new StateBehaviourSounds("Open") { _enterSoundName = "FX_UI_Coin" });

        animator.Play("Open");
        // Twenty frames outlast the 0.1 second clip, so the state is both entered and finished.
        // Just the enter sound has a name, and so the exit adds no voice.
        _game.Step(20);

        Assert.Equal(["FX_UI_Coin"], Playing);
    }

    public void Dispose() => _game.Dispose();
}
