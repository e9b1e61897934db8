using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Tidecall.Desktop.Drawing;
using Tidecall.Desktop.Gpu;
using Tidecall.Desktop.Text;
using Tidecall.Platform;
using Tidecall.Platform.Storage;

namespace Tidecall.Desktop;

/// <summary>The native window: it shows a stage and reports the mouse and the back key.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Tidecall";
    private const string NoDisplay = "Tidecall needs a display with OpenGL 3.3, and found none.";
    private const float MonitorShare = 0.88f;
    private const int IconSize = 128;

    private static readonly Vector2 s_smallest = Stage.ScreenSize / 4;
    private static readonly string[] s_softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];
    private static bool s_drawsInSoftware;
    private static Func<string?>? s_sooner;

    private readonly StagePainter _painter;
    private readonly FramePresenter? _presenter;
    private readonly Action _beforeDrawing;
    private readonly ClickCatcher? _clicks;
    private bool _isPresentDue;
    private bool _showsHand;

    /// <param name="size">In pixels; none fits the window to the monitor.</param>
    /// <param name="sooner">A reason not to start that outranks a missing display, if there is one.</param>
    /// <exception cref="PlatformException">There is no display.</exception>
    public GameWindow(Typesetter typesetter, Vector2? size = null, Func<string?>? sooner = null)
    {
        s_sooner = sooner;
        Open(size);
        s_sooner = null;
        _clicks = ClickCatcher.Open();
        _painter = new StagePainter(FolderContent.Shipped, typesetter, isMultisampled: !s_drawsInSoftware);

        // A graphics card presents without waiting for the frame to be drawn; drawing in software, a thread waits.
        _presenter = s_drawsInSoftware ? FramePresenter.TryStart() : null;
        _beforeDrawing = BeforeDrawing;
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The top left of the window's picture, in the display's pixels.</summary>
    public Vector2 Corner => Raylib.GetWindowPosition();

    private static Letterbox Letterbox => new(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>Draws an icon for <see cref="SetIcon"/>. Safe on any thread.</summary>
    public static uint[] DrawIcon(SvgSprite icon) => SvgLibrary.Rasterise(icon, IconSize, IconSize).Unpremultiplied();

    /// <param name="icon">As <see cref="DrawIcon"/> draws it.</param>
    public void SetIcon(uint[] icon)
    {
        fixed (uint* pixels = icon)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Takes the window's events in. Call it once a frame.</summary>
    public InputSample PollInput()
    {
        var wasClicked = _clicks?.TakePress() == true;
        Raylib.PollInputEvents();
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left)
            || (wasClicked && Raylib.IsCursorOnScreen() && !Raylib.IsMouseButtonDown(MouseButton.Right));

        // The queue keeps a key that went down and up within one frame.
        var back = false;
        while (Raylib.GetKeyPressed() is var key and not 0)
        {
            back |= key == (int)KeyboardKey.Escape;
        }

        var position = Letterbox.ToScreen(Raylib.GetMousePosition());
        return new InputSample(position, isDown, Raylib.GetMouseWheelMove(), back);
    }

    /// <summary>Draws a complete picture, however long that takes.</summary>
    public void Draw(Stage stage)
    {
        PresentDue();
        Paint(stage, isLive: false);
    }

    /// <summary>
    /// Draws one frame of many, leaving slow extras such as fish icons to the next. Presenting waits for the renderer
    /// to fill every pixel, so a thread of its own presents it if it can; otherwise it is presented once the next frame
    /// has been played and prepared, just before that one draws, and a caller that is about to wait presents it at once.
    /// </summary>
    public void Show(Stage stage)
    {
        Paint(stage, isLive: true);
        _isPresentDue = true;
        if (_presenter is not null)
        {
            Present();
        }

        if (_showsHand != stage.Router.Hovered is Button)
        {
            _showsHand = !_showsHand;
            Raylib.SetMouseCursor(_showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    /// <summary>Shows what was drawn.</summary>
    public void Present()
    {
        _isPresentDue = false;
        if (_presenter is not null)
        {
            _presenter.Post();
        }
        else
        {
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>Presents the frame that <see cref="Show"/> drew, if it has not been.</summary>
    public void PresentDue()
    {
        if (_isPresentDue)
        {
            Present();
        }
    }

    /// <summary>What was drawn last, as a PNG file's bytes.</summary>
    public byte[] Capture()
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _presenter?.Bind();
        var bytes = Rlgl.ReadScreenPixels(width, height);
        var pixels = new Pixels(width, height, new ReadOnlySpan<uint>(bytes, width * height).ToArray());
        Raylib.MemFree(bytes);
        using var image = pixels.ToImage(SKAlphaType.Opaque);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        _clicks?.Dispose();
        _presenter?.Dispose();
        Raylib.CloseWindow();
    }

    private void Paint(Stage stage, bool isLive) => Diagnostics.Guard(
        static call => call.Painter.Paint(call.Stage, Letterbox, call.IsLive, call.BeforeDrawing),
        (Painter: _painter, Stage: stage, IsLive: isLive, BeforeDrawing: _beforeDrawing));

    private void BeforeDrawing()
    {
        PresentDue();
        _presenter?.Aim(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static void Open(Vector2? size)
    {
        // Multisampling is nearly free on a graphics card and doubles the frame's cost without one. It has to be asked
        // for before the window exists, and only a window tells which it is, so the first one opens unseen.
        var first = size ?? Stage.ScreenSize / 2;
        LeaveCoresToFeedTheRenderer();
        Create(first, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        if (!s_drawsInSoftware)
        {
            Raylib.CloseWindow();
            Create(first, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.Msaa4xHint);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)s_smallest.X, (int)s_smallest.Y);
        if (size is null)
        {
            FitToMonitor();
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>
    /// Drawn in software, a pixel-filling thread for every core would crowd out the thread that sends the frames and the
    /// one that presents them, on which every frame waits. Asked for before the renderer starts; a choice of the
    /// player's own stands, and other renderers pay no heed.
    /// </summary>
    private static void LeaveCoresToFeedTheRenderer()
    {
        const string threads = "LP_NUM_THREADS";
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(threads) is null)
        {
            // The process's own copy of the environment is not the one that native libraries read.
            SetNativeVariable(threads, Math.Max(2, Environment.ProcessorCount - 2).ToString(CultureInfo.InvariantCulture), 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);

    private static void Create(Vector2 size, ConfigFlags flags)
    {
        Raylib.SetTraceLogCallback(&LogWhileOpening);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Log);
        if (!Raylib.IsWindowReady())
        {
            throw new PlatformException(NoDisplay);
        }
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Vector2.Max(new Letterbox(room * MonitorShare).View.Size, s_smallest);
        var corner = Raylib.GetMonitorPosition(monitor) + ((room - size) / 2);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LogWhileOpening(int level, sbyte* format, sbyte* arguments)
    {
        var line = new string(format);
        if (line.Contains("> Renderer:", StringComparison.Ordinal))
        {
            var renderer = Logging.GetLogMessage((nint)format, (nint)arguments);
            s_drawsInSoftware = s_softwareRenderers.Any(renderer.Contains);
        }
        else if (line.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            // The library goes on to use the context that it failed to make, and crashes; this is the last way out.
            Console.Error.WriteLine(s_sooner?.Invoke() ?? NoDisplay);
            Environment.Exit(1);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Log(int level, sbyte* format, sbyte* arguments) =>
        Diagnostics.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
}
