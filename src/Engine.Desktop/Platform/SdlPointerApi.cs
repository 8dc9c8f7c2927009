using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Where the pointer is over the window, as the window's own pointer events put it. The backend's mouse reads the
/// desktop-wide pointer instead, which SDL refreshes only on raw device motion: a pointer placed by absolute
/// positions (a tablet, a remote desktop, a tool that warps it) moves the window's events but not that, so a drag
/// made of such moves would be read where it was pressed until it is let go.
/// </summary>
internal static unsafe class SdlPointerApi
{
    private const uint InitVideo = 0x20;
    private static delegate* unmanaged[Cdecl]<int*, int*, uint> s_getMouseState;
    private static bool s_bound;

    /// <summary>The pointer in window coordinates (as the backend's mouse gives them); null when SDL cannot say.</summary>
    public static (int X, int Y)? WindowPosition()
    {
        if (!s_bound)
            Bind();
        if (s_getMouseState == null)
            return null;
        int x, y;
        s_getMouseState(&x, &y);
        return (x, y);
    }

    // The library the backend runs on, found as it found it; one that never started its video is another copy,
    // whose pointer would read 0, 0, and is not used.
    private static void Bind()
    {
        s_bound = true;
        foreach (var name in SdlLibrary.Names())
        {
            if (!NativeLibrary.TryLoad(name, Assembly.GetExecutingAssembly(), null, out var library))
                continue;
            if (NativeLibrary.TryGetExport(library, "SDL_WasInit", out var wasInit)
                && NativeLibrary.TryGetExport(library, "SDL_GetMouseState", out var state)
                && (((delegate* unmanaged[Cdecl]<uint, uint>)wasInit)(InitVideo) & InitVideo) != 0)
            {
                s_getMouseState = (delegate* unmanaged[Cdecl]<int*, int*, uint>)state;
                return;
            }
        }
    }
}
