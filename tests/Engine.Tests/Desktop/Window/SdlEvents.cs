using System.Runtime.InteropServices;
using System.Text;
using Engine.Desktop;

namespace Engine.Tests.Desktop.Window;

/// <summary>
/// Puts keyboard events into the window system's queue, as if typed, so a test drives the whole path from
/// the window to the game. Events go to the window of <paramref name="windowHandle"/>.
/// </summary>
internal sealed class SdlEvents(IntPtr windowHandle)
{
    private const uint WindowEvent = 0x200;
    private const byte WindowEventClose = 14;
    private const uint KeyDown = 0x300;
    private const uint KeyUp = 0x301;
    private const uint TextInput = 0x303;
    private const int EventSize = 56;
    private static readonly Api Sdl = Api.Load();

    /// <summary>A key press of a key with this key code and scan code (Backspace: 8, 42; Return: 13, 40; Tab: 9, 43).</summary>
    public void Key(int keyCode, int scanCode)
    {
        var e = Event(KeyDown);
        e[12] = 1; // pressed
        BitConverter.TryWriteBytes(e.AsSpan(16), scanCode);
        BitConverter.TryWriteBytes(e.AsSpan(20), keyCode);
        Push(e);
    }

    public void Release(int keyCode, int scanCode)
    {
        var e = Event(KeyUp);
        BitConverter.TryWriteBytes(e.AsSpan(16), scanCode);
        BitConverter.TryWriteBytes(e.AsSpan(20), keyCode);
        Push(e);
    }

    /// <summary>The window's close button, as the window manager reports a click on it.</summary>
    public void CloseButton()
    {
        var e = Event(WindowEvent);
        e[12] = WindowEventClose;
        Push(e);
    }

    /// <summary>Moves and sizes the window as a player dragging it would.</summary>
    public void Place(int x, int y, int width, int height)
    {
        Sdl.SetWindowPosition(windowHandle, x, y);
        Sdl.SetWindowSize(windowHandle, width, height);
    }

    /// <summary>Text as the input method hands it over: UTF-8, at most 31 bytes an event.</summary>
    public void Text(string text)
    {
        var e = Event(TextInput);
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > 31)
            throw new ArgumentException("One text event holds at most 31 bytes.", nameof(text));
        bytes.CopyTo(e, 12);
        Push(e);
    }

    private byte[] Event(uint type)
    {
        var e = new byte[EventSize];
        BitConverter.TryWriteBytes(e.AsSpan(0), type);
        BitConverter.TryWriteBytes(e.AsSpan(8), Sdl.GetWindowId(windowHandle));
        return e;
    }

    private static void Push(byte[] e)
    {
        var memory = Marshal.AllocHGlobal(EventSize);
        try
        {
            Marshal.Copy(e, 0, memory, EventSize);
            if (Sdl.PushEvent(memory) < 0)
                throw new InvalidOperationException("The window system refused the event.");
        }
        finally
        {
            Marshal.FreeHGlobal(memory);
        }
    }

    private sealed class Api
    {
        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        public delegate int PushEventFn(IntPtr e);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        public delegate uint GetWindowIdFn(IntPtr window);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        public delegate void SetWindowIntsFn(IntPtr window, int a, int b);

        public required PushEventFn PushEvent { get; init; }

        public required SetWindowIntsFn SetWindowPosition { get; init; }

        public required SetWindowIntsFn SetWindowSize { get; init; }

        public required GetWindowIdFn GetWindowId { get; init; }

        public static Api Load()
        {
            var library = NativeLibrary.Load("libSDL2-2.0.so.0", typeof(DesktopHost).Assembly, null);
            return new Api
            {
                PushEvent = Marshal.GetDelegateForFunctionPointer<PushEventFn>(NativeLibrary.GetExport(library, "SDL_PushEvent")),
                GetWindowId = Marshal.GetDelegateForFunctionPointer<GetWindowIdFn>(NativeLibrary.GetExport(library, "SDL_GetWindowID")),
                SetWindowPosition = Marshal.GetDelegateForFunctionPointer<SetWindowIntsFn>(NativeLibrary.GetExport(library, "SDL_SetWindowPosition")),
                SetWindowSize = Marshal.GetDelegateForFunctionPointer<SetWindowIntsFn>(NativeLibrary.GetExport(library, "SDL_SetWindowSize")),
            };
        }
    }
}
