using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidecall.Desktop.Gpu;

/// <summary>
/// The X window system's side of OpenGL, for a second context that shares the window's objects. Every call is found
/// when the class loads; where one is missing, <see cref="IsAvailable"/> is false and only <see cref="Proc"/> may be
/// called.
/// </summary>
internal static unsafe class Glx
{
    private const int FbConfigId = 0x8013;
    private const int Screen = 0x800C;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 0x1;

    private static readonly nint s_gl = NativeLibrary.TryLoad("libGL.so.1", out var gl) ? gl : 0;
    private static readonly nint s_x11 = NativeLibrary.TryLoad("libX11.so.6", out var x11) ? x11 : 0;
    private static readonly delegate* unmanaged<nint> s_currentDisplay =
        (delegate* unmanaged<nint>)Find(s_gl, "glXGetCurrentDisplay");
    private static readonly delegate* unmanaged<nint> s_currentDrawable =
        (delegate* unmanaged<nint>)Find(s_gl, "glXGetCurrentDrawable");
    private static readonly delegate* unmanaged<nint> s_currentContext =
        (delegate* unmanaged<nint>)Find(s_gl, "glXGetCurrentContext");
    private static readonly delegate* unmanaged<nint, nint, int, int*, int> s_queryContext =
        (delegate* unmanaged<nint, nint, int, int*, int>)Find(s_gl, "glXQueryContext");
    private static readonly delegate* unmanaged<nint, int, int*, int*, nint*> s_chooseConfig =
        (delegate* unmanaged<nint, int, int*, int*, nint*>)Find(s_gl, "glXChooseFBConfig");
    private static readonly delegate* unmanaged<nint, nint, nint, int, int*, nint> s_createContext =
        (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Proc("glXCreateContextAttribsARB");
    private static readonly delegate* unmanaged<nint, nint, nint, int> s_makeCurrent =
        (delegate* unmanaged<nint, nint, nint, int>)Find(s_gl, "glXMakeCurrent");
    private static readonly delegate* unmanaged<nint, nint, void> s_swapBuffers =
        (delegate* unmanaged<nint, nint, void>)Find(s_gl, "glXSwapBuffers");
    private static readonly delegate* unmanaged<nint, nint, void> s_destroyContext =
        (delegate* unmanaged<nint, nint, void>)Find(s_gl, "glXDestroyContext");
    private static readonly delegate* unmanaged<void*, int> s_free = (delegate* unmanaged<void*, int>)Find(s_x11, "XFree");
    private static readonly delegate* unmanaged<nint, int, int> s_sync = (delegate* unmanaged<nint, int, int>)Find(s_x11, "XSync");
    private static readonly delegate* unmanaged<nint, nint> s_setErrorHandler =
        (delegate* unmanaged<nint, nint>)Find(s_x11, "XSetErrorHandler");

    private static int s_errors;

    public static bool IsAvailable =>
        s_currentDisplay != null && s_currentDrawable != null && s_currentContext != null && s_queryContext != null
        && s_chooseConfig != null && s_createContext != null && s_makeCurrent != null && s_swapBuffers != null
        && s_destroyContext != null && s_free != null && s_sync != null && s_setErrorHandler != null;

    /// <summary>The window and the context that are current on this thread, if there are both.</summary>
    public static (nint Display, nint Drawable, nint Context)? Current()
    {
        var (display, drawable, context) = (s_currentDisplay(), s_currentDrawable(), s_currentContext());
        return display == 0 || drawable == 0 || context == 0 ? null : (display, drawable, context);
    }

    /// <summary>A context like <paramref name="shared"/>, sharing its textures and fences; 0 if the display refuses.</summary>
    public static nint CreateSharing(nint display, nint shared)
    {
        int id, screen;
        if (s_queryContext(display, shared, FbConfigId, &id) != 0 || s_queryContext(display, shared, Screen, &screen) != 0)
        {
            return 0;
        }

        var wanted = stackalloc int[] { FbConfigId, id, 0 };
        int count;
        var configs = s_chooseConfig(display, screen, wanted, &count);
        if (configs == null)
        {
            return 0;
        }

        var attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
        var (config, context) = (count > 0 ? configs[0] : 0, (nint)0);
        var isMade = Refusing(display, () => context = config == 0 ? 0 : s_createContext(display, config, shared, 1, attributes));
        s_free(configs);
        if (context != 0 && !isMade)
        {
            s_destroyContext(display, context);
            return 0;
        }

        return context;
    }

    /// <summary>
    /// Does something that the display may refuse, which comes as an X error and would otherwise end the process.
    /// Errors that other threads meet meanwhile are counted too, so the work should be brief.
    /// </summary>
    /// <returns>Whether the display refused nothing.</returns>
    public static bool Refusing(nint display, Action work)
    {
        s_errors = 0;
        var previous = s_setErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&CountError);
        work();
        s_sync(display, 0);
        s_setErrorHandler(previous);
        return s_errors == 0;
    }

    public static bool MakeCurrent(nint display, nint drawable, nint context) =>
        s_makeCurrent(display, drawable, context) != 0;

    public static void SwapBuffers(nint display, nint drawable) => s_swapBuffers(display, drawable);

    public static void Destroy(nint display, nint context) => s_destroyContext(display, context);

    /// <summary>An OpenGL call, for whichever context is current on the calling thread.</summary>
    public static nint Proc(string name)
    {
        if (s_gl == 0)
        {
            return 0;
        }

        if (NativeLibrary.TryGetExport(s_gl, name, out var address))
        {
            return address;
        }

        var getProcAddress = (delegate* unmanaged<byte*, nint>)Find(s_gl, "glXGetProcAddressARB");
        if (getProcAddress == null)
        {
            return 0;
        }

        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* text = bytes)
        {
            return getProcAddress(text);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int CountError(nint display, nint error)
    {
        s_errors++;
        return 0;
    }

    private static nint Find(nint library, string name) =>
        library != 0 && NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
}
