/*
 * Checks sound playback by template number, by loop slot and through a sound manager of its own.
 * The static BF_SoundManager is initialised inside a running lobby and judged by what the stage's
 * audio reports as playing. The fade test uses a bare stage instead and drives its manager's
 * OnUpdate from the Drawing event.
 */
using Tidecall.Game.Legacy.Sound;

namespace Tidecall.Tests.Game.Legacy;

public sealed class TemplateSoundTests
{
    [Fact]
    public void Effects_play_and_stop_by_number_and_loops_by_slot()
    {
        const ushort feed = 36;
        const int unwindSlot = 1;
        using var game = GameDriver.InLobby();
        var (audio, owner) = (game.Stage.Audio, Node.Create("owner"));
        BF_SoundManager.Init();
        BF_SoundManager.OnLoopFXPlay(unwindSlot);
        // Initialising again after a loop was started has to leave that loop silent.
        BF_SoundManager.Init();
        Assert.False(audio.IsPlaying("FX_Rod_Unwind"));

        BF_SoundManager.OnFXSoundPlay(feed, owner, 1);
        Assert.True(audio.IsPlaying("FX_UI_Feed"));
        BF_SoundManager.OnFXSoundStop(feed, owner);
        Assert.False(audio.IsPlaying("FX_UI_Feed"));

        BF_SoundManager.OnLoopFXPlay(unwindSlot);
        game.StepSeconds(10);
        Assert.True(audio.IsPlaying("FX_Rod_Unwind"));
        BF_SoundManager.OnLoopFXAllStop();
        Assert.False(audio.IsPlaying("FX_Rod_Unwind"));
    }

    [Fact]
    public void Every_template_finds_its_sound_whatever_the_letter_case()
    {
        using var game = GameDriver.InLobby();
        BF_SoundManager.Init();

        Assert.All(BF_SoundManager.g_SoundTemplateMgr.GetList(), template => Assert.True(template.m_flagLoad, template.m_szResouce));
        Assert.Equal("FX_UI_Pop", SoundTemplate.LoadClip("sound/sfx/fx_ui_pop")?.Name);
        // The lobby path resolves to a clip of another name, so a clip's name can't be derived
        // from its path.
        Assert.Equal("BGM_BaseContents", SoundTemplate.LoadClip("Sound/BGM/BGM_Lobby")?.Name);
        // Letter case is ignored but folders are not: without SFX the path finds nothing.
        Assert.Null(SoundTemplate.LoadClip("Sound/FX_UI_Pop"));
    }

    [Fact]
    public void Music_fades_in_and_out_over_three_seconds_and_is_then_let_go()
    {
        using var stage = StageDriver.Bare();
        var sounds = new KVSoundMgr(Node.Create("owner"));
        stage.Stage.Drawing += () => sounds.OnUpdate(GameTime.Delta);
        var music = sounds.CreateSound(new SoundTemplate(2, SoundKind.Music, "Sound/BGM/BGM_Fighting"));

        music.SetFadeIn();
        music.OnPlay(1, 1, 0);
        stage.StepSeconds(1.5f);
        Assert.Equal(0.5f, Assert.Single(stage.Stage.Audio.Voices).Gain, 0.02f);

        // The fade out starts from a gain of about 0.5, which at a third per second takes 1.5
        // seconds; 1.6 leaves a small margin.
        music.m_flagFadeOut = true;
        stage.StepSeconds(1.6f);
        Assert.Equal((0, false), (sounds.GetCount(), music.IsPlaying()));
    }
}
