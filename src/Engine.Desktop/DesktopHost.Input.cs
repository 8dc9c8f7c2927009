namespace Engine.Desktop;

// What of the pointer the world has been handed, for a driver of the window (a test's pointer) that must not let
// go of the button before the game has read it: the window system may hand a press over frames after it was made.
public sealed partial class DesktopHost
{
    /// <summary>Presses of the left button the world has been handed since the window opened.</summary>
    public long PointerPressesTaken => _input.PressesTaken;

    /// <summary>Releases of the left button the world has been handed since the window opened.</summary>
    public long PointerReleasesTaken => _input.ReleasesTaken;
}
