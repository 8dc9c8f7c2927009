namespace Game;

/// <summary>The home top screen; this part holds the back key's quit request, which the screen's flow answers.</summary>
public partial class HomeTopController
{
    /// <summary>The back key asked to quit; the screen opens its quit confirmation when idle and clears it.</summary>
    public bool isQuitRequested { get; set; }

    /// <summary>The back key on the home screen with no back button registered.</summary>
    public void QuitApllication() => isQuitRequested = true;
}
