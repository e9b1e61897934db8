using Tidecall.Engine.Audio;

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

    /// <summary>Both folders hold the mixer's sounds, by their names.</summary>
    public static SoundGroup? LoadClip(string path) =>
        Stage.Current.Audio.Groups.FirstOrDefault(
            clip => path == MusicFolder + clip.Name || path == EffectFolder + clip.Name);

    public SoundGroup? OnLoad() => m_pAudioClip ??= LoadClip(m_szResouce);

    public float GetPlayTime() => m_pAudioClip?.Length ?? 0;

    public void UnLoadAsset() => m_pAudioClip = null;
}
