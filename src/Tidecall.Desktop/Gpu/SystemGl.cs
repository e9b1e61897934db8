using System.Runtime.InteropServices;

namespace Tidecall.Desktop.Gpu;

/// <summary>A call that raylib lacks. It only helps software rendering, and does nothing off Linux.</summary>
internal static unsafe class SystemGl
{
    private static readonly nint s_library = NativeLibrary.TryLoad("libGL.so.1", out var library) ? library : 0;
    private static readonly nint s_flush = Find("glFlush");

    /// <summary>Sets the renderer's threads to work on what has been drawn, while the rest is being prepared.</summary>
    public static void Flush()
    {
        if (s_flush != 0)
        {
            ((delegate* unmanaged<void>)s_flush)();
        }
    }

    private static nint Find(string name) => s_library == 0 ? 0 : NativeLibrary.GetExport(s_library, name);
}
