using Tidecall.Game;
using Tidecall.Platform;
using Tidecall.Platform.Clock;

namespace Tidecall.Dev.Driving;

/// <summary>The real game without a window, on a manual clock and a temporary data folder.</summary>
public sealed partial class GameDriver : StageDriver
{
    private static readonly TimeSpan s_frame = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tidecall-");
    private GameSession _session;

    private GameDriver(Func<PlatformOptions, PlatformOptions>? configure)
    {
        var options = PlatformOptions.Unattended(_folder.FullName, Time);
        Options = configure?.Invoke(options) ?? options;
        _session = Open();
    }

    public ManualTime Time { get; } = new();

    /// <summary>A change holds from the next restart.</summary>
    public PlatformOptions Options { get; set; }

    public LocalPlatform Platform => _session.Platform;

    /// <summary>The game as the window plays it.</summary>
    public GameSession Session => _session;

    /// <summary>The platform is open and everything is registered, but no scene is loaded.</summary>
    /// <param name="configure">May change the options, or put files into their data folder.</param>
    public static GameDriver Unstarted(Func<PlatformOptions, PlatformOptions>? configure = null) => new(configure);

    /// <summary>At the first frame of a new installation.</summary>
    public static GameDriver Launch(Func<PlatformOptions, PlatformOptions>? configure = null)
    {
        var game = new GameDriver(configure);
        game._session.Start();
        return game;
    }

    /// <summary>Closes the game and opens it again on the same data, at its first frame.</summary>
    /// <param name="away">How long it stays closed.</param>
    /// <param name="kill">End it without notice, as a power cut would.</param>
    public void Relaunch(TimeSpan away = default, bool kill = false)
    {
        Reopen(away, kill);
        _session.Start();
    }

    /// <summary>Like <see cref="Relaunch"/>, but leaves the game <see cref="Unstarted"/>.</summary>
    public void Reopen(TimeSpan away = default, bool kill = false)
    {
        if (!kill)
        {
            _session.Close();
        }

        _session.Dispose();
        Time.Advance(away);
        _session = Open();
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void Minimise(TimeSpan away = default)
    {
        Platform.SetMinimised(true);
        Time.Advance(away);
        Platform.SetMinimised(false);
        Step();
    }

    public override void Dispose()
    {
        _session.Dispose();
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    protected override void BeforeFrame() => Time.Advance(s_frame);

    private GameSession Open()
    {
        var session = new GameSession(Options, Fonts);
        Stage = session.Stage;
        return session;
    }
}
