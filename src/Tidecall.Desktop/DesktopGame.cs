using Tidecall.Desktop.Audio;
using Tidecall.Desktop.Text;
using Tidecall.Game;
using Tidecall.Platform;

namespace Tidecall.Desktop;

/// <summary>The game as a player gets it: a session joined to a window and the speakers.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly Typesetter _typesetter = new();
    private readonly Vector2? _size;
    private readonly CancellationTokenSource _termination = new();

    /// <param name="size">Of the window, in pixels; none fits it to the monitor.</param>
    /// <exception cref="PlatformException">The game cannot start with these options.</exception>
    public DesktopGame(PlatformOptions options, Vector2? size)
    {
        _size = size;
        Session = new GameSession(options, _typesetter);
    }

    public GameSession Session { get; }

    /// <summary>Opens the window and plays until it closes.</summary>
    /// <exception cref="PlatformException">There is no display.</exception>
    public void Play()
    {
        Warmup.Start(_typesetter);
        using var window = new GameWindow(_typesetter, _size);
        using var speakers = Speakers.Open();
        Session.Stage.Audio.Output = speakers?.Output;
        window.SetIcon((SvgSprite)Assets.Sprite("Title", "app_icon")!);
        Session.Start();
        new PlayLoop(Session, window, _termination.Token).Run();
    }

    /// <summary>Ends the game as closing the window would. Safe from any thread.</summary>
    public void Terminate() => _termination.Cancel();

    public void Dispose()
    {
        Session.Dispose();
        _termination.Dispose();
    }
}
