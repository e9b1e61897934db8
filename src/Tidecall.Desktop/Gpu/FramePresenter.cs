using Raylib_cs;

namespace Tidecall.Desktop.Gpu;

/// <summary>
/// Shows finished frames from a thread and a context of its own. Drawn in software, a frame is presented only once the
/// renderer's threads have filled its every pixel, and then it is copied to the window. So the game draws each frame
/// into a picture of its own, has the renderer copy that to the window's back buffer after it, and goes on to send the
/// next frame while this thread waits for the copy and shows it.
/// </summary>
internal sealed unsafe class FramePresenter : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly nint _context;
    private readonly object _gate = new();
    private readonly Thread _thread;
    private readonly TaskCompletionSource<bool> _started = new();
    private nint _copied;
    private bool _isCopied;
    private bool _isShowing;
    private bool _isStopping;
    private (int Width, int Height) _size;
    private uint _framebuffer;
    private uint _picture;

    private FramePresenter(nint display, nint drawable, nint context)
    {
        (_display, _drawable, _context) = (display, drawable, context);
        _thread = new Thread(Run) { IsBackground = true, Name = "Presenter" };
    }

    /// <summary>
    /// Starts presenting on a thread of its own, for the window whose context is current on the calling thread; none if
    /// the window's system cannot share that context.
    /// </summary>
    public static FramePresenter? TryStart()
    {
        if (!Glx.IsAvailable || !SystemGl.CanFence || !SystemGl.CanCopyFramebuffers
            || Glx.Current() is not var (display, drawable, shared)
            || Glx.CreateSharing(display, shared) is var context && context == 0)
        {
            return null;
        }

        var presenter = new FramePresenter(display, drawable, context);
        var isStarted = false;
        if (Glx.Refusing(display, () =>
            {
                presenter._thread.Start();
                isStarted = presenter._started.Task.GetAwaiter().GetResult();
            })
            && isStarted)
        {
            return presenter;
        }

        if (isStarted)
        {
            presenter.Dispose();
            return null;
        }

        presenter._thread.Join();
        Glx.Destroy(display, context);
        return null;
    }

    /// <summary>Sends what is drawn from now on to the frame's picture, at the size of the window.</summary>
    public void Aim(int width, int height)
    {
        // The renderer works in order, so a picture that is still being copied to the window is copied before it is
        // drawn over or let go.
        if (_size != (width, height))
        {
            Unload();
            Load(width, height);
        }

        Bind();
    }

    /// <summary>Sends what is drawn from now on to the frame's picture again.</summary>
    public void Bind() => Gl.Screen = _framebuffer;

    /// <summary>Has the picture drawn since <see cref="Aim"/> copied to the window and shown there.</summary>
    public void Post()
    {
        // The window's back buffer is written only once the frame before has been shown from it.
        lock (_gate)
        {
            while (_isShowing)
            {
                Monitor.Wait(_gate);
            }
        }

        var (width, height) = _size;
        Gl.SetScissor(null);
        Rlgl.BindFramebuffer(ReadFramebuffer, _framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        SystemGl.CopyFramebuffer(width, height);
        var copied = SystemGl.Fence();
        SystemGl.Flush();
        Bind();
        lock (_gate)
        {
            (_copied, _isCopied, _isShowing) = (copied, true, true);
            Monitor.PulseAll(_gate);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isStopping = true;
            Monitor.PulseAll(_gate);
        }

        _thread.Join();
        if (_isCopied)
        {
            SystemGl.Delete(_copied);
        }

        Glx.Destroy(_display, _context);
        Gl.Screen = 0;
        Unload();
    }

    private void Load(int width, int height)
    {
        _size = (width, height);
        _framebuffer = Rlgl.LoadFramebuffer();
        _picture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var depth = Rlgl.LoadTextureDepth(width, height, useRenderBuffer: true);
        Rlgl.FramebufferAttach(_framebuffer, _picture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    // Unloading a framebuffer deletes its depth buffer too; its picture is deleted here.
    private void Unload()
    {
        if (_framebuffer == 0)
        {
            return;
        }

        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(_picture);
        (_framebuffer, _picture) = (0, 0);
    }

    private void Run()
    {
        if (!Glx.MakeCurrent(_display, _drawable, _context))
        {
            _started.SetResult(false);
            return;
        }

        _started.SetResult(true);
        while (Next() is { } copied)
        {
            if (copied != 0)
            {
                SystemGl.Await(copied);
                SystemGl.Delete(copied);
            }

            Glx.SwapBuffers(_display, _drawable);
            lock (_gate)
            {
                _isShowing = false;
                Monitor.PulseAll(_gate);
            }
        }

        Glx.MakeCurrent(_display, 0, 0);
    }

    private nint? Next()
    {
        lock (_gate)
        {
            while (!_isStopping && !_isCopied)
            {
                Monitor.Wait(_gate);
            }

            _isCopied = false;
            return _isStopping ? null : _copied;
        }
    }
}
