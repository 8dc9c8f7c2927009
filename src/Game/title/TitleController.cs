namespace Game;

/// <summary>The title screen; this part holds the back key's quit request, which the screen's flow answers.</summary>
public partial class TitleController
{
    /// <summary>The back key asked to quit; the title moves to its quit state while it waits for a tap, and clears it.</summary>
    public bool isQuitRequested { get; set; }

    /// <summary>The back key on the title screen with no back button registered.</summary>
    public void QuitApplication() => isQuitRequested = true;
}
