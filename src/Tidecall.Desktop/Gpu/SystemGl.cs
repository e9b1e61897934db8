using System.Runtime.InteropServices;

namespace Tidecall.Desktop.Gpu;

/// <summary>Calls that raylib lacks. Off Linux they do nothing, and every fence counts as passed.</summary>
internal static unsafe class SystemGl
{
    private const uint GpuCommandsComplete = 0x9117;
    private const uint FlushCommands = 0x1;
    private const uint AlreadySignaled = 0x911A;
    private const uint ConditionSatisfied = 0x911C;
    private const ulong Forever = ulong.MaxValue;
    private const uint ColorBit = 0x4000;
    private const uint Nearest = 0x2600;

    private static readonly nint s_flush = Find("glFlush");
    private static readonly nint s_fenceSync = Find("glFenceSync");
    private static readonly nint s_clientWaitSync = Find("glClientWaitSync");
    private static readonly nint s_deleteSync = Find("glDeleteSync");
    private static readonly nint s_texParameteriv = Find("glTexParameteriv");
    private static readonly nint s_blitFramebuffer = Find("glBlitFramebuffer");

    /// <summary>Sets the renderer's threads to work on what has been drawn, while the rest is being prepared.</summary>
    public static void Flush()
    {
        if (s_flush != 0)
        {
            ((delegate* unmanaged<void>)s_flush)();
        }
    }

    public static bool CanFence => s_fenceSync != 0 && s_clientWaitSync != 0 && s_deleteSync != 0;

    public static bool CanCopyFramebuffers => s_blitFramebuffer != 0;

    /// <summary>Marks what has been drawn so far, so that one can tell when the renderer is through with it.</summary>
    public static nint Fence() =>
        s_fenceSync == 0 ? 0 : ((delegate* unmanaged<uint, uint, nint>)s_fenceSync)(GpuCommandsComplete, 0);

    /// <summary>Whether everything drawn before the fence is done, without waiting for it.</summary>
    public static bool HasPassed(nint fence) =>
        fence == 0 || s_clientWaitSync == 0
        || ((delegate* unmanaged<nint, uint, ulong, uint>)s_clientWaitSync)(fence, FlushCommands, 0)
            is AlreadySignaled or ConditionSatisfied;

    /// <summary>Waits for everything drawn before the fence to be done; on any thread whose context shares it.</summary>
    public static void Await(nint fence)
    {
        if (fence != 0 && s_clientWaitSync != 0)
        {
            ((delegate* unmanaged<nint, uint, ulong, uint>)s_clientWaitSync)(fence, 0, Forever);
        }
    }

    /// <summary>Copies the colours of the bound read framebuffer to the bound draw framebuffer, pixel for pixel.</summary>
    public static void CopyFramebuffer(int width, int height)
    {
        if (s_blitFramebuffer != 0)
        {
            ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)s_blitFramebuffer)(
                0, 0, width, height, 0, 0, width, height, ColorBit, Nearest);
        }
    }

    public static void Delete(nint fence)
    {
        if (fence != 0 && s_deleteSync != 0)
        {
            ((delegate* unmanaged<nint, void>)s_deleteSync)(fence);
        }
    }

    /// <summary>Has the bound texture give its one channel as all four, so that it reads as white of that opacity.</summary>
    public static void ReadRedAsAll()
    {
        const uint texture2D = 0x0DE1, swizzle = 0x8E46, red = 0x1903;
        if (s_texParameteriv != 0)
        {
            var all = stackalloc int[] { (int)red, (int)red, (int)red, (int)red };
            ((delegate* unmanaged<uint, uint, int*, void>)s_texParameteriv)(texture2D, swizzle, all);
        }
    }

    private static nint Find(string name) => Glx.Proc(name);
}
