using Tidecall.Engine.Audio;

namespace Tidecall.Engine;

/// <summary>One running game: its scenes, clock, input and resources, and the order of a frame.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>The size of the screen as the game sees it, whatever the size of the window.</summary>
    public static readonly Vector2 ScreenSize = new(720, 1280);

    private static Stage? s_current;

    public Stage(IContentSource content, IFontMetrics fonts)
    {
        StaticState.Reset();
        s_current = this;
        Fonts = fonts;
        Catalog = new Catalog(content);
        Lexicon = new Lexicon(content);
    }

    /// <summary>Raised early in each frame, for the platform to deliver what its services have answered.</summary>
    public event Action? Polling;

    /// <summary>Raised once the frame's state is final.</summary>
    public event Action? Drawing;

    /// <summary>Raised last, for the platform to save the frame's writes.</summary>
    public event Action? Committing;

    public static Stage Current => s_current ?? throw new InvalidOperationException("No stage is running.");

    public IFontMetrics Fonts { get; }

    public Catalog Catalog { get; }

    public SceneDirector Scenes { get; } = new();

    public Mixer Audio { get; } = new();

    /// <summary>The canvases that are showing, from back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    /// <summary>The renderers that are showing.</summary>
    public List<Renderer> Renderers { get; } = [];

    public PointerRouter Router { get; } = new();

    /// <summary>The backdrop of the world. Its uniforms also light everything that the main camera sees.</summary>
    public Material? Sky { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsQuitRequested { get; private set; }

    internal Lexicon Lexicon { get; }

    internal FrameClock Clock { get; } = new();

    internal InputState Input { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Runs one frame. The game's timing leans on this order.</summary>
    public void Step(float seconds, in InputSample input)
    {
        Clock.Advance(seconds);
        Input.Advance(input);
        Router.Route(Input);
        Diagnostics.Guard(Polling);
        Scenes.AdvanceLoads();
        Components.Start();
        Components.Update();
        Routines.Advance();
        Tweens.Advance();
        Components.Animate();
        Components.LateUpdate();
        Components.DestroyDoomed();
        Diagnostics.Guard(static stage => stage.Audio.Advance(stage.Clock.UnscaledDelta), this);
        foreach (var canvas in Canvases)
        {
            canvas.Node.Frame.UpdateLayout();
        }

        Drawing?.Invoke();
        Committing?.Invoke();
    }

    /// <summary>Tells every component that the game went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        Audio.Output?.IsSuspended = paused;
        Broadcast(component => component.NotifyAppPause(paused));
        Committing?.Invoke();
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells every component that the game is closing.</summary>
    public void Quit()
    {
        Broadcast(component => component.NotifyAppQuit());
        Committing?.Invoke();
    }

    public void Dispose()
    {
        if (s_current == this)
        {
            s_current = null;
        }
    }

    private void Broadcast(Action<Component> message)
    {
        foreach (var component in Scenes.AllRoots().SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            Diagnostics.Guard(message, component);
        }
    }
}
