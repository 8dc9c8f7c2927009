using System.Diagnostics.CodeAnalysis;

namespace Game;

// The slot a screen keeps for a window it opened: the window is gone once killed, and its slot is then emptied.
public abstract partial class UIWindowController
{
    /// <summary>True when there is no window, or the window has been killed (closed to its end).</summary>
    public static bool IsGone([NotNullWhen(false)] UIWindowController? window) => window == null || window.IsKilled();

    /// <summary>Closes the window unless it has gone already.</summary>
    public static void CloseIfAlive(UIWindowController? window)
    {
        if (!IsGone(window))
            window.Close();
    }

    /// <summary>Empties <paramref name="slot"/> once its window has gone; true then, and when it was empty.</summary>
    public static bool TakeGone<T>([NotNullWhen(false)] ref T? slot) where T : UIWindowController
    {
        if (!IsGone(slot))
            return false;
        slot = null;
        return true;
    }
}
