using System.Runtime.InteropServices;

namespace Engine.Tests.Desktop.Window;

/// <summary>
/// Moves the display's real pointer and presses its button through the X test extension, so a click goes
/// the whole way from the display server through the window system into the game.
/// </summary>
internal sealed class XPointer : IDisposable
{
    private const uint Button1Mask = 1 << 8;
    private readonly IntPtr _display;

    public XPointer()
    {
        _display = XOpenDisplay(IntPtr.Zero);
        if (_display == IntPtr.Zero)
            throw new InvalidOperationException("Cannot open the X display for the pointer.");
    }

    /// <summary>Moves the pointer to a point of the screen and holds or releases the left button there.</summary>
    public void Set(int screenX, int screenY, bool pressed)
    {
        XTestFakeMotionEvent(_display, -1, screenX, screenY, 0);
        XTestFakeButtonEvent(_display, 1, pressed ? 1 : 0, 0);
        // Waits until the display server has taken the events: a press only sent may reach a busy server together
        // with its release, and the game would see neither between two of its frames.
        XSync(_display, false);
    }

    /// <summary>
    /// Places the pointer at a point of the screen and leaves the button as it is: absolute motion alone, with no raw
    /// device motion and no button event to go with it, as a tool that places the pointer (xdotool's mousemove), a
    /// remote desktop or a tablet moves it.
    /// </summary>
    public void Move(int screenX, int screenY)
    {
        XWarpPointer(_display, IntPtr.Zero, XDefaultRootWindow(_display), 0, 0, 0, 0, screenX, screenY);
        XSync(_display, false);
    }

    /// <summary>Where the display server has the pointer, and whether it holds the left button down.</summary>
    public (int ScreenX, int ScreenY, bool Pressed) Query()
    {
        XQueryPointer(_display, XDefaultRootWindow(_display), out _, out _, out var x, out var y, out _, out _, out var mask);
        return (x, y, (mask & Button1Mask) != 0);
    }

    public void Dispose()
    {
        XTestFakeButtonEvent(_display, 1, 0, 0);
        XFlush(_display);
        XCloseDisplay(_display);
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XSync(IntPtr display, bool discard);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern bool XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child, out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [DllImport("libX11.so.6")]
    private static extern int XWarpPointer(IntPtr display, IntPtr source, IntPtr destination, int sourceX, int sourceY, uint sourceWidth, uint sourceHeight, int x, int y);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);
}
