/*
 * Turns template numbers into playing sounds. Init has to run first: it fetches the player's view
 * model, which Play reads for the volume, and registers the templates and loop slots. One-off
 * effects get a new KVSound for each call, while looping ones reuse the KVSound in their slot.
 * Templates, slots and both sound flags are static, and StaticState resets them through
 * StartAfresh.
 */
using Tidecall.Engine.Audio;
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Legacy.Sound;

/// <summary>Plays sounds by template number, and keeps seven looping effects ready in slots.</summary>
public sealed partial class BF_SoundManager : ComponentSingleton<BF_SoundManager>
{
    private const float FullVolume = 100;

    private static readonly string[] s_pageMusic = ["BGM_Fighting", "BGM_Award", "BGM_Fighting_Boss"];
    private static KVSound?[] g_FXLoopSound = [];
    private static bool g_flagLoadSound;

    private PlayerViewModel _playerVM = null!;

    static BF_SoundManager() => StaticState.OnReset(StartAfresh);

    public static SoundTemplateMgr g_SoundTemplateMgr { get; private set; } = new();

    public static bool g_flagBGMSound { get; set; } = true;

    public static bool g_flagFXSound { get; set; } = true;

    /// <summary>The fishing page's music, once <see cref="LoadBGM"/> has run.</summary>
    public SoundGroup?[] PageMusic { get; private set; } = [];

    public static void Init()
    {
        Instance._playerVM = BF_App.Ioc.Get<PlayerViewModel>();
        // Has to come before StartAfresh, which empties the slots and with them the way to reach
        // sounds that still loop.
        OnLoopFXAllStop();
        StartAfresh();
        LoadSoundTemplateData();
    }

    public static void LoadSoundTemplateData()
    {
        // A second call registers no templates, but still fills the slots with new sounds that
        // know nothing of what the old ones play.
        foreach (var (id, kind, name) in g_flagLoadSound ? [] : s_templates)
        {
            AddSoundTemplateData(id, kind, name);
        }

        OnLoadLoopFX();
        g_flagLoadSound = true;
    }

    /// <summary>Replaces any template of the same id.</summary>
    public static SoundTemplate AddSoundTemplateData(ushort id, SoundKind kind, string name)
    {
        // Removal comes first because CreateSoundTemplate would otherwise return the old template
        // and ignore the new kind and name.
        g_SoundTemplateMgr.RemoveSoundTemplate(id)?.UnLoadAsset();
        var folder = kind == SoundKind.Music ? SoundTemplate.MusicFolder : SoundTemplate.EffectFolder;
        return g_SoundTemplateMgr.CreateSoundTemplate(id, kind, folder + name);
    }

    public static void OnLoadLoopFX() =>
        g_FXLoopSound = [.. s_loopSlots.Select(id => OnCreateFXSound(id, Instance.Node))];

    /// <summary>
    /// Null for an id that is not registered, which Play takes as nothing to do.
    /// </summary>
    public static KVSound? OnCreateFXSound(ushort id, Node owner) =>
        g_SoundTemplateMgr.GetSoundTemplate(id) is { } template ? new KVSound(owner, template) : null;

    /// <param name="volume">Has no effect: the player's setting decides.</param>
    public static void OnFXSoundPlay(ushort id, Node owner, float volume)
    {
        if (g_flagFXSound)
        {
            Play(OnCreateFXSound(id, owner));
            Diagnostics.Info("Sound Play");
        }
    }

    /// <summary>Stops whatever that template is playing on the owner.</summary>
    public static void OnFXSoundStop(ushort id, Node owner)
    {
        // Sources are matched by clip and not by id, so templates that share a clip stop together.
        // The children are searched because KVSound plays an effect on a node of its own under the
        // owner.
        var clip = g_SoundTemplateMgr.GetSoundTemplate(id)?.OnLoad();
        foreach (var source in owner.GetAllInChildren<SoundSource>().Where(source => source.Clip == clip))
        {
            source.Stop();
        }
    }

    /// <summary>
    /// With effects off the slot is not even looked up. Otherwise it has to be 0 to 6, and the
    /// slots have to be loaded, as the array is empty before that.
    /// </summary>
    public static void OnLoopFXPlay(int slot) => Play(g_flagFXSound ? g_FXLoopSound[slot] : null);

    public static void OnLoopFXStop(int slot) => g_FXLoopSound[slot]?.OnStop();

    public static void OnLoopFXAllStop() => Array.ForEach(g_FXLoopSound, sound => sound?.OnStop());

    /// <summary>Toggles, as <see cref="OnLoopFXAllPlay"/> does.</summary>
    public static void OnLoopFXAllMute()
    {
        // Muting sets the volume to 0 without stopping the voice, so the next toggle finds the
        // same sounds again.
        foreach (var sound in g_FXLoopSound.Where(sound => sound?.IsPlaying() == true))
        {
            sound!.OnMute();
        }
    }

    public static void OnLoopFXAllPlay() => OnLoopFXAllMute();

    public static void OnSaveLocalSoundOption()
    {
        SecurityPlayerPrefs.SetString(Define.KEY_SETTING_SOUND_BGM, g_flagBGMSound ? "Y" : "N");
        SecurityPlayerPrefs.SetString(Define.KEY_SETTING_SOUND_EFFECT, g_flagFXSound ? "Y" : "N");
    }

    public void LoadBGM()
    {
        var page = InGameSceneController.Ioc.Get<InGameViewController>();
        // Keeps the order of s_pageMusic, with null for a clip that is not found, so index 0 stays
        // BGM_Fighting.
        PageMusic = [.. s_pageMusic.Select(name => SoundTemplate.LoadClip(SoundTemplate.MusicFolder + name))];
        if (g_flagBGMSound)
        {
            // The source gets its clip and loop flag here, but is not started.
            var source = page.Node.GetOrAttach<SoundSource>();
            (source.Clip, source.Loops) = (PageMusic[0], true);
        }
    }

    // The templates go with their manager, so they have to be registered again.
    private static void StartAfresh()
    {
        (g_SoundTemplateMgr, g_FXLoopSound, g_flagLoadSound) = (new(), [], false);
        g_flagBGMSound = g_flagFXSound = true;
    }

    /// <summary>
    /// The setting counts in hundredths: 50 plays at volume 0.5, at normal pitch and from the
    /// start.
    /// </summary>
    private static void Play(KVSound? sound) => sound?.OnPlay(Instance._playerVM.GetVolume() / FullVolume, 1, 0);
}
