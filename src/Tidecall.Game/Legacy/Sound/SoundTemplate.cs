using Tidecall.Engine.Audio;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Legacy.Sound;

public enum SoundKind : byte
{
    Music = 1,
    OneShot = 2,
    Looping = 3,
}

/// <summary>A numbered sound and the clip at its path.</summary>
public sealed class SoundTemplate
{
    public const string MusicFolder = "Sound/BGM/";
    public const string EffectFolder = "Sound/SFX/";

    private const string SoundRoot = "Sound/";

    /// <summary>The lobby's music of old: the base screens' tune plays in its place.</summary>
    private const string LobbyMusic = "BGM_Lobby";

    private SoundGroup? m_pAudioClip;

    public SoundTemplate(ushort id, SoundKind kind, string path)
    {
        (m_wID, m_bType, m_szResouce) = (id, kind, path);
        OnLoad();
    }

    public ushort m_wID { get; }

    public SoundKind m_bType { get; }

    public string m_szResouce { get; }

    public bool m_flagLoad => m_pAudioClip is not null;

    /// <summary>Both folders hold the mixer's sounds, by their names in any letter case.</summary>
    public static SoundGroup? LoadClip(string path)
    {
        var name = path.StartsWith(MusicFolder, StringComparison.OrdinalIgnoreCase)
            || path.StartsWith(EffectFolder, StringComparison.OrdinalIgnoreCase)
                ? path[(path.IndexOf('/', SoundRoot.Length) + 1)..]
                : null;
        if (string.Equals(name, LobbyMusic, StringComparison.OrdinalIgnoreCase))
        {
            name = nameof(eSound.BGM_BaseContents);
        }

        return Stage.Current.Audio.Groups.FirstOrDefault(
            clip => string.Equals(clip.Name, name, StringComparison.OrdinalIgnoreCase));
    }

    public SoundGroup? OnLoad() => m_pAudioClip ??= LoadClip(m_szResouce);

    public float GetPlayTime() => m_pAudioClip?.Length ?? 0;

    public void UnLoadAsset() => m_pAudioClip = null;
}
