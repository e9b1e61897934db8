using System.Runtime.InteropServices;

namespace Tidecall.Desktop.Gpu;

/// <summary>Two calls that raylib lacks. They only help software rendering, and do nothing off Linux.</summary>
internal static unsafe class SystemGl
{
    private const int Lines = 1;

    private static readonly nint s_library = NativeLibrary.TryLoad("libGL.so.1", out var library) ? library : 0;
    private static readonly nint s_flush = Find("glFlush");
    private static readonly nint s_drawArrays = Find("glDrawArrays");

    /// <summary>Sets the renderer's threads to work on what has been drawn, while the rest is being prepared.</summary>
    public static void Flush()
    {
        if (s_flush != 0)
        {
            ((delegate* unmanaged<void>)s_flush)();
        }
    }

    public static void DrawLines(int vertexCount)
    {
        if (s_drawArrays != 0)
        {
            ((delegate* unmanaged<int, int, int, void>)s_drawArrays)(Lines, 0, vertexCount);
        }
    }

    private static nint Find(string name) => s_library == 0 ? 0 : NativeLibrary.GetExport(s_library, name);
}
