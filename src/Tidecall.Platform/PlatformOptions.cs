using Tidecall.Platform.Clock;
using Tidecall.Platform.Device;

namespace Tidecall.Platform;

/// <summary>What a <see cref="LocalPlatform"/> is opened with. The defaults are those of a player's desktop.</summary>
public sealed record PlatformOptions
{
    public static string DefaultDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tidecall");

    /// <summary>Holds the save, the logs, the cache and the player's own settings.</summary>
    public string DataFolder { get; init; } = DefaultDataFolder;

    public bool Offline { get; init; }

    /// <summary>The game's tables, texts, pictures and shaders: the folder beside the program unless set.</summary>
    public IContentSource? Content { get; init; }

    /// <summary>The room server as HOST:PORT, in place of the one in the settings.</summary>
    public string? RoomsAddress { get; init; }

    public TimeProvider Time { get; init; } = SystemTime.Instance;

    public IVibrator Vibrator { get; init; } = new NoVibrator();

    /// <summary>The language to report in place of the system's.</summary>
    public SystemLanguage? Language { get; init; }

    /// <summary>The two-letter country to report in place of the system's region.</summary>
    public string? Country { get; init; }

    /// <summary>Shows a web address to the player.</summary>
    public Action<Uri> OpenAddress { get; init; } = DesktopPrograms.OpenInBrowser;

    /// <summary>Shows a notification's title and text to the player.</summary>
    public Action<string, string> Notify { get; init; } = DesktopPrograms.Notify;

    /// <summary>
    /// Makes each frame wait for transfers and file work, so that every answer comes on the very next frame however
    /// fast frames are played. For runs without a window.
    /// </summary>
    public bool AwaitBackgroundWork { get; init; }

    /// <summary>Options for a run that is the same on every machine and starts no other program.</summary>
    public static PlatformOptions Unattended(string dataFolder, TimeProvider? time = null) => new()
    {
        DataFolder = dataFolder,
        Time = time ?? new ManualTime(),
        Language = SystemLanguage.English,
        Country = "us",
        OpenAddress = _ => { },
        Notify = (_, _) => { },
        AwaitBackgroundWork = true,
    };
}
