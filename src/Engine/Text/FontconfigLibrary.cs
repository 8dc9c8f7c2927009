using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>What fontconfig matches for a pattern: the font's file, and whether the font has Japanese glyphs.</summary>
public readonly record struct FontMatch(string File, bool HasJapanese);

/// <summary>
/// fontconfig's library, asked in this process: once its configuration is loaded (a few milliseconds, once) a match
/// takes a fraction of a millisecond, where running fc-match starts a process, tens of milliseconds at a start-up.
/// </summary>
internal static class FontconfigLibrary
{
    private const string Library = "libfontconfig.so.1";
    private const int FcMatchPattern = 0;
    private const int FcResultMatch = 0;
    private const int FcLangEqual = 0;

    private static readonly byte[] FileObject = "file\0"u8.ToArray();
    private static readonly byte[] LangObject = "lang\0"u8.ToArray();
    private static readonly byte[] Japanese = "ja\0"u8.ToArray();

    // fontconfig is asked from the window's start, the content's packing and its art at once: one call at a time.
    private static readonly Lock s_lock = new();
    private static bool? s_usable;

    /// <summary>As fc-match answers the pattern: its substitutions made, the best installed font; null when the library is not installed.</summary>
    public static FontMatch? Match(string pattern)
    {
        lock (s_lock)
        {
            if (!IsUsable())
                return null;
            var name = NullTerminated(pattern);
            var asked = Native.FcNameParse(name);
            if (asked == IntPtr.Zero)
                return null;
            try
            {
                // It fails only out of memory.
                if (Native.FcConfigSubstitute(IntPtr.Zero, asked, FcMatchPattern) == 0)
                    return null;
                Native.FcDefaultSubstitute(asked);
                var found = Native.FcFontMatch(IntPtr.Zero, asked, out _);
                if (found == IntPtr.Zero)
                    return null;
                try
                {
                    if (Native.FcPatternGetString(found, FileObject, 0, out var file) != FcResultMatch || Marshal.PtrToStringUTF8(file) is not { Length: > 0 } path)
                        return null;
                    var japanese = Native.FcPatternGetLangSet(found, LangObject, 0, out var languages) == FcResultMatch
                        && Native.FcLangSetHasLang(languages, Japanese) == FcLangEqual;
                    return new FontMatch(path, japanese);
                }
                finally
                {
                    Native.FcPatternDestroy(found);
                }
            }
            finally
            {
                Native.FcPatternDestroy(asked);
            }
        }
    }

    // Loads the library and its configuration the first time; a machine without either answers null from then on.
    private static bool IsUsable()
    {
        if (s_usable is { } known)
            return known;
        try
        {
            s_usable = NativeLibrary.TryLoad(Library, out _) && Native.FcInit() != 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            s_usable = false;
        }
        return s_usable.Value;
    }

    private static byte[] NullTerminated(string text)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    // Blittable signatures only: no marshalling code is made for them at run time.
    private static class Native
    {
        [DllImport(Library)]
        public static extern int FcInit();

        [DllImport(Library)]
        public static extern IntPtr FcNameParse(byte[] name);

        [DllImport(Library)]
        public static extern int FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

        [DllImport(Library)]
        public static extern void FcDefaultSubstitute(IntPtr pattern);

        [DllImport(Library)]
        public static extern IntPtr FcFontMatch(IntPtr config, IntPtr pattern, out int result);

        [DllImport(Library)]
        public static extern int FcPatternGetString(IntPtr pattern, byte[] obj, int index, out IntPtr value);

        [DllImport(Library)]
        public static extern int FcPatternGetLangSet(IntPtr pattern, byte[] obj, int index, out IntPtr value);

        [DllImport(Library)]
        public static extern int FcLangSetHasLang(IntPtr languages, byte[] language);

        [DllImport(Library)]
        public static extern void FcPatternDestroy(IntPtr pattern);
    }
}
