namespace Engine.Desktop;

/// <summary>File names the SDL library of the window backend goes by on each system.</summary>
internal static class SdlLibrary
{
    public static string[] Names()
    {
        if (OperatingSystem.IsWindows())
            return ["SDL2.dll"];
        if (OperatingSystem.IsMacOS())
            return ["libSDL2-2.0.0.dylib", "libSDL2.dylib"];
        return ["libSDL2-2.0.so.0", "libSDL2.so"];
    }
}
