using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidecall.Dev;

/// <summary>What the display shows, read from the X server, to tell whether a window shows what it drew.</summary>
internal static unsafe class WindowPixels
{
    private const ulong AllPlanes = ulong.MaxValue;
    private const int ZPixmap = 2;

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern XImage* XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    /// <summary>
    /// How far, on average over its channels, the display's pixels in the rectangle are from the PNG's, from 0 to
    /// 255; none if the display cannot be read.
    /// </summary>
    public static double? DistanceFrom(byte[] png, Vector2 corner)
    {
        using var drawn = SKBitmap.Decode(png);
        var display = XOpenDisplay(0);
        if (display == 0)
        {
            return null;
        }

        try
        {
            var root = XDefaultRootWindow(display);
            var image = XGetImage(display, root, (int)corner.X, (int)corner.Y, (uint)drawn.Width, (uint)drawn.Height, AllPlanes, ZPixmap);
            if (image == null)
            {
                return null;
            }

            if (image->BitsPerPixel != 32)
            {
                image->Destroy(image);
                return null;
            }

            var total = 0L;
            for (var y = 0; y < drawn.Height; y++)
            {
                var row = (uint*)(image->Data + (y * image->BytesPerLine));
                for (var x = 0; x < drawn.Width; x++)
                {
                    var (shown, color) = (row[x], drawn.GetPixel(x, y));
                    total += Math.Abs((int)((shown >> 16) & 0xFF) - color.Red)
                        + Math.Abs((int)((shown >> 8) & 0xFF) - color.Green)
                        + Math.Abs((int)(shown & 0xFF) - color.Blue);
                }
            }

            image->Destroy(image);
            return total / (3.0 * drawn.Width * drawn.Height);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The start of the X server's picture of a part of the screen, and its way of letting itself go.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
        public nint ObjectData;
        public nint CreateImage;
        public delegate* unmanaged<XImage*, int> Destroy;
    }
}
