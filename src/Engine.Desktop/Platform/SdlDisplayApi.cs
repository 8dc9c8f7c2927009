using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The usable area of every display, read from the SDL library shipped with the window backend.</summary>
internal static class SdlDisplayApi
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetNumVideoDisplaysFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetDisplayBoundsFn(int displayIndex, out SdlRect rect);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetWindowDisplayIndexFn(IntPtr window);

    /// <summary>Each display's usable area in desktop coordinates; empty when SDL cannot say.</summary>
    public static IReadOnlyList<Rect> UsableBounds()
    {
        if (Library() is not { } library
            || !NativeLibrary.TryGetExport(library, "SDL_GetNumVideoDisplays", out var count)
            || !NativeLibrary.TryGetExport(library, "SDL_GetDisplayUsableBounds", out var bounds))
            return [];
        var getCount = Marshal.GetDelegateForFunctionPointer<GetNumVideoDisplaysFn>(count);
        var getBounds = Marshal.GetDelegateForFunctionPointer<GetDisplayBoundsFn>(bounds);
        var displays = new List<Rect>();
        for (var i = 0; i < getCount(); i++)
        {
            if (getBounds(i, out var r) == 0 && r.W > 0 && r.H > 0)
                displays.Add(new Rect(r.X, r.Y, r.W, r.H));
        }
        return displays;
    }

    /// <summary>The whole area of the display the window is on, in desktop coordinates; null when SDL cannot say.</summary>
    public static Rect? BoundsOf(IntPtr window)
    {
        if (Library() is not { } library
            || !NativeLibrary.TryGetExport(library, "SDL_GetWindowDisplayIndex", out var index)
            || !NativeLibrary.TryGetExport(library, "SDL_GetDisplayBounds", out var bounds))
            return null;
        var display = Marshal.GetDelegateForFunctionPointer<GetWindowDisplayIndexFn>(index)(window);
        if (display < 0 || Marshal.GetDelegateForFunctionPointer<GetDisplayBoundsFn>(bounds)(display, out var r) != 0 || r.W <= 0 || r.H <= 0)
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
