using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The three SDL clipboard entry points, bound at run time from the SDL library shipped with the window backend.</summary>
internal sealed class SdlClipboardApi
{
    private SdlClipboardApi(SetTextFn set, GetTextFn get, FreeFn free)
    {
        SetClipboardText = set;
        GetClipboardText = get;
        Free = free;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int SetTextFn([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate IntPtr GetTextFn();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void FreeFn(IntPtr memory);

    public SetTextFn SetClipboardText { get; }

    /// <summary>Returns memory that must go back through <see cref="Free"/>.</summary>
    public GetTextFn GetClipboardText { get; }

    public FreeFn Free { get; }

    /// <summary>Null when no SDL library could be loaded.</summary>
    public static SdlClipboardApi? TryLoad()
    {
        foreach (var name in SdlLibrary.Names())
        {
            if (!NativeLibrary.TryLoad(name, Assembly.GetExecutingAssembly(), null, out var library))
                continue;
            if (NativeLibrary.TryGetExport(library, "SDL_SetClipboardText", out var set)
                && NativeLibrary.TryGetExport(library, "SDL_GetClipboardText", out var get)
                && NativeLibrary.TryGetExport(library, "SDL_free", out var free))
            {
                return new SdlClipboardApi(
                    Marshal.GetDelegateForFunctionPointer<SetTextFn>(set),
                    Marshal.GetDelegateForFunctionPointer<GetTextFn>(get),
                    Marshal.GetDelegateForFunctionPointer<FreeFn>(free));
            }
        }
        return null;
    }
}
