using System.Runtime.InteropServices;
using Engine;

namespace Engine.Desktop;

/// <summary>
/// The system clipboard through the SDL library that the window backend already loads. Needs SDL's video
/// part started (a window open); when the library or its clipboard is missing, the text stays in the process.
/// </summary>
public sealed class SdlClipboard : IClipboard
{
    private readonly MemoryClipboard _fallback = new();
    private readonly EngineLog? _log;
    private readonly SdlClipboardApi? _sdl;
    private bool _warned;

    public SdlClipboard(EngineLog? log = null)
    {
        _log = log;
        _sdl = SdlClipboardApi.TryLoad();
    }

    /// <summary>False when SDL could not be loaded and the clipboard is the process's own.</summary>
    public bool IsSystemClipboard => _sdl != null;

    public string GetText()
    {
        if (_sdl == null)
            return _fallback.GetText();
        var pointer = _sdl.GetClipboardText();
        if (pointer == IntPtr.Zero)
            return "";
        try
        {
            return Marshal.PtrToStringUTF8(pointer) ?? "";
        }
        finally
        {
            _sdl.Free(pointer);
        }
    }

    public void SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (_sdl != null && _sdl.SetClipboardText(text) == 0)
            return;
        if (!_warned)
        {
            _warned = true;
            _log?.Warning("The system clipboard is not available; copied text stays inside the program.");
        }
        _fallback.SetText(text);
    }
}
