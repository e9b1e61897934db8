using Tidecall.Desktop.Audio;
using Tidecall.Desktop.Drawing;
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
    private readonly Task<GameSession> _session;
    private readonly Task<uint[]> _icon;

    /// <summary>Starts making the session, which takes about as long as opening the window.</summary>
    /// <param name="size">Of the window, in pixels; none fits it to the monitor.</param>
    public DesktopGame(PlatformOptions options, Vector2? size)
    {
        _size = size;
        _ = Task.Run(SvgLibrary.Prepare);
        _session = Task.Run(() =>
        {
            var session = new GameSession(options, _typesetter);
            Warmup.Start(_typesetter);
            return session;
        });
        _icon = _session.ContinueWith(
            static _ => GameWindow.DrawIcon((SvgSprite)Assets.Sprite("Title", "app_icon")!),
            TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Raised once the session is ready and the window open, before the first frame.</summary>
    public event Action<GameSession>? Starting;

    /// <exception cref="PlatformException">The game cannot start with these options.</exception>
    public GameSession Session => _session.GetAwaiter().GetResult();

    /// <summary>Opens the window and plays until it closes.</summary>
    /// <exception cref="PlatformException">The game cannot start with these options, or there is no display.</exception>
    public void Play()
    {
        using var window = OpenWindow();
        using var speakers = Speakers.Open();
        Session.Stage.Audio.Output = speakers?.Output;
        Session.Start();

        // The icon is no reason to hold the first frame up.
        void SetIcon()
        {
            if (_icon.IsCompletedSuccessfully)
            {
                window.SetIcon(_icon.Result);
                Session.Stage.Committing -= SetIcon;
            }
        }

        Session.Stage.Committing += SetIcon;
        Starting?.Invoke(Session);
        new PlayLoop(Session, window, _termination.Token).Run();
    }

    /// <summary>Ends the game as closing the window would. Safe from any thread.</summary>
    public void Terminate() => _termination.Cancel();

    public void Dispose()
    {
        ((IAsyncResult)_session).AsyncWaitHandle.WaitOne();
        if (_session.IsCompletedSuccessfully)
        {
            _session.Result.Dispose();
        }

        _termination.Dispose();
    }

    private string? FaultInOptions()
    {
        try
        {
            _ = Session;
            return null;
        }
        catch (PlatformException fault)
        {
            return fault.Message;
        }
    }

    /// <summary>A fault in the options is told rather than a missing display, as it would be without the window.</summary>
    private GameWindow OpenWindow()
    {
        try
        {
            return new GameWindow(_typesetter, _size, FaultInOptions);
        }
        catch (PlatformException)
        {
            _ = Session;
            throw;
        }
    }
}
