using System.Runtime.InteropServices;

namespace Tidecall.Desktop;

/// <summary>
/// Notices presses of the first mouse button on X11. The window library reports only the state at each poll, so it
/// misses a click that begins and ends within one frame, as a touchpad tap or an accessibility tool can.
/// </summary>
internal sealed unsafe partial class ClickCatcher : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int FirstButton = 1;

    private readonly nint _display;

    private ClickCatcher(nint display) => _display = display;

    /// <summary>Null on other systems.</summary>
    public static ClickCatcher? Open()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(XInput, out _)
            || XOpenDisplay(0) is not (not 0 and var display))
        {
            return null;
        }

        var (major, minor, events) = (2, 2, 1 << RawButtonPress);
        var mask = new EventMask(AllMasterDevices, sizeof(int), &events);
        if (XIQueryVersion(display, &major, &minor) == 0)
        {
            _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        }

        return new ClickCatcher(display);
    }

    /// <summary>Whether the button was pressed, anywhere on the desktop, since the last call.</summary>
    public bool TakePress()
    {
        var pressed = false;
        while (XPending(_display) > 0)
        {
            Event next;
            _ = XNextEvent(_display, &next);
            if (XGetEventData(_display, &next) != 0)
            {
                pressed |= next.Kind == RawButtonPress && next.Data->Button == FirstButton;
                XFreeEventData(_display, &next);
            }
        }

        return pressed;
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, Event* next);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, Event* next);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, Event* next);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    private readonly struct EventMask(int device, int length, int* bits)
    {
        public readonly int Device = device;
        public readonly int Length = length;
        public readonly int* Bits = bits;
    }

    // Only the fields that are read, where a 64-bit system keeps them.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
