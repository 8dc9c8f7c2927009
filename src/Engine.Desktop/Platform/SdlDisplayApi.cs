using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The usable area of every display, read from the SDL library shipped with the window backend.</summary>
internal static class SdlDisplayApi
{
    // Called through function pointers: these signatures need no marshalling, and a marshalled delegate's stub, made
    // at its first call, cost the window's thread about a millisecond on its way to the first frame.

    /// <summary>Each display's usable area in desktop coordinates; empty when SDL cannot say.</summary>
    public static unsafe IReadOnlyList<Rect> UsableBounds()
    {
        if (Library() is not { } library
            || !NativeLibrary.TryGetExport(library, "SDL_GetNumVideoDisplays", out var count)
            || !NativeLibrary.TryGetExport(library, "SDL_GetDisplayUsableBounds", out var bounds))
            return [];
        var getCount = (delegate* unmanaged[Cdecl]<int>)count;
        var getBounds = (delegate* unmanaged[Cdecl]<int, SdlRect*, int>)bounds;
        var displays = new List<Rect>();
        var n = getCount();
        for (var i = 0; i < n; i++)
        {
            SdlRect r;
            if (getBounds(i, &r) == 0 && r.W > 0 && r.H > 0)
                displays.Add(new Rect(r.X, r.Y, r.W, r.H));
        }
        return displays;
    }

    /// <summary>The whole area of the display the window is on, in desktop coordinates; null when SDL cannot say.</summary>
    public static unsafe Rect? BoundsOf(IntPtr window)
    {
        if (Library() is not { } library
            || !NativeLibrary.TryGetExport(library, "SDL_GetWindowDisplayIndex", out var index)
            || !NativeLibrary.TryGetExport(library, "SDL_GetDisplayBounds", out var bounds))
            return null;
        var display = ((delegate* unmanaged[Cdecl]<IntPtr, int>)index)(window);
        SdlRect r;
        if (display < 0 || ((delegate* unmanaged[Cdecl]<int, SdlRect*, int>)bounds)(display, &r) != 0 || r.W <= 0 || r.H <= 0)
            return null;
        return new Rect(r.X, r.Y, r.W, r.H);
    }

    private static IntPtr? Library()
    {
        foreach (var name in SdlLibrary.Names())
        {
            if (NativeLibrary.TryLoad(name, Assembly.GetExecutingAssembly(), null, out var library))
                return library;
        }
        return null;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlRect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
    }
}
