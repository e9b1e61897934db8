using Tidecall.Art;
using Tidecall.Game.App;
using Tidecall.Game.Services.Prompts;
using Tidecall.Platform;
using Tidecall.Platform.Storage;

namespace Tidecall.Game;

/// <summary>One run of the game: a stage with everything registered, joined to the platform. A host steps it.</summary>
public sealed class GameSession : IDisposable
{
    private const string FirstScene = "TC_00_GDPR";

    /// <exception cref="PlatformException">The game cannot start with these options.</exception>
    public GameSession(PlatformOptions options, IFontMetrics fonts)
    {
        var content = options.Content ?? FolderContent.Shipped;
        Platform = LocalPlatform.Open(options);
        Diagnostics.Logged += WriteLog;

        Stage = new Stage(content, fonts);
        Stage.Polling += Platform.BeginFrame;
        Stage.Committing += Platform.EndFrame;
        Platform.PauseChanged += Stage.SetPaused;
        ArtCatalog.Register(Stage);
        GameCatalog.Register(Stage);
        PromptOverlay.Install();
    }

    public LocalPlatform Platform { get; }

    public Stage Stage { get; }

    /// <summary>Opens the first scene.</summary>
    public void Start()
    {
        // A notice about the save comes up before any scene, and must already speak the player's language.
        BF_App.Instance.SetLanguage();
        Stage.Scenes.Load(FirstScene);
    }

    /// <summary>Opens a page or popup by its name as soon as the lobby is up.</summary>
    /// <exception cref="PlatformException">Nothing of that name can be opened.</exception>
    public void OpenOnceInLobby(string screen) => StartPage.Request(screen);

    /// <summary>What goes on while the window is minimised and no frames are played.</summary>
    public void Idle() => Platform.Idle();

    /// <summary>
    /// What closing the window does: the game goes to the background, which saves it, and then quits.
    /// </summary>
    public void Close()
    {
        Stage.SetPaused(true);
        Stage.Quit();
    }

    public void Dispose()
    {
        Diagnostics.Logged -= WriteLog;
        Stage.Dispose();
        Platform.Dispose();
    }

    private void WriteLog(Severity severity, string message) => Platform.Log.Write($"{severity}: {message}");
}
