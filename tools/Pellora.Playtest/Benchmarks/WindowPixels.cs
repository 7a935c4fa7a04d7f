using System.Runtime.InteropServices;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// Copies a window's pixels straight from the X server. A screenshot tool would grab the whole server while it copies,
/// and every frame that the game presented meanwhile would wait for it, as no player's game ever does.
/// </summary>
public sealed unsafe partial class WindowPixels : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ~0UL;

    private readonly nint _display;

    public WindowPixels()
    {
        // Xlib's own handler ends the process, as a window that is being unmapped as it is copied would.
        SetErrorHandler(&IgnoreError);
        _display = OpenDisplay(null);
        if (_display == 0)
            throw new PlaytestException("The X display could not be opened to look at the window.");
    }

    /// <summary>
    /// The window's pixels, row by row, in three bytes each: red, green and blue. None when it cannot be read now.
    /// </summary>
    public byte[] Copy(ulong window, int width, int height)
    {
        var image = GetImage(_display, window, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image == 0)
            return [];
        try
        {
            var layout = Marshal.PtrToStructure<ImageLayout>(image);
            if (layout.BitsPerPixel != 32 || layout.Width != width || layout.Height != height)
                return [];
            var (red, green, blue) = (Shift(layout.RedMask), Shift(layout.GreenMask), Shift(layout.BlueMask));
            var row = new int[width];
            var rgb = new byte[width * height * 3];
            for (var y = 0; y < height; y++)
            {
                Marshal.Copy(layout.Data + y * layout.BytesPerLine, row, 0, width);
                for (var x = 0; x < width; x++)
                {
                    var (pixel, at) = ((uint)row[x], (y * width + x) * 3);
                    rgb[at] = (byte)(pixel >> red);
                    rgb[at + 1] = (byte)(pixel >> green);
                    rgb[at + 2] = (byte)(pixel >> blue);
                }
            }

            return rgb;
        }
        finally
        {
            DestroyImage(image);
        }
    }

    public void Dispose() => CloseDisplay(_display);

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    private static int Shift(ulong mask) => System.Numerics.BitOperations.TrailingZeroCount(mask);

    /// <summary>The leading fields of Xlib's image record, as laid out on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ImageLayout
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public nint Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
        public ulong RedMask;
        public ulong GreenMask;
        public ulong BlueMask;
    }

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Library, EntryPoint = "XGetImage")]
    private static partial nint GetImage(
        nint display, ulong window, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Library, EntryPoint = "XDestroyImage")]
    private static partial int DestroyImage(nint image);
}
