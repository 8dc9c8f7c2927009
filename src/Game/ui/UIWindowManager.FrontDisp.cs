/*
 * Keeps the ordered list of blurred windows in front. WindowAnimController adds a window once its
 * opening reaches Idle and removes it when its closing begins. The first entry sets the default
 * layer's alpha to 0 and the last removal sets it back to 1, while hand-overs in between only move
 * the parent-group exemption to the newest entry.
 */
namespace Game;

// Blurred windows in front: while one is shown, the default layer is hidden behind its snapshot.
public partial class UIWindowManager
{
    /// <summary>Lists a blurred window in front; the first one hides the default layer and tells the blur observers.</summary>
    public void SetFrontDispUIWindow(UIWindow? window)
    {
        // Refusing a listed window keeps entries unique, so one removal is enough to bring the
        // count back to 0.
        if (window?.canvasGroup == null || m_FrontDispWindowList.Contains(window))
            return;
        if (m_FrontDispWindowList.Count == 0)
        {
            if (uiWindowCanvas?.defaultCanvasGroup is { } layer)
                layer.Alpha = 0f;
            NotifyGaussFilter(true);
        }
        else
        {
            // The previous newest window obeys its parent groups again, so a hidden parent layer
            // hides it too.
            SetIgnoreParentGroups(m_FrontDispWindowList[^1], false);
        }
        SetIgnoreParentGroups(window, true);
        window.isFrontDispUIWindow = true;
        m_FrontDispWindowList.Add(window);
    }

    public void RemoveFrontDispUIWindow(UIWindow? window)
    {
        if (window?.canvasGroup == null || !m_FrontDispWindowList.Contains(window))
            return;
        window.isFrontDispUIWindow = false;
        m_FrontDispWindowList.Remove(window);
        if (m_FrontDispWindowList.Count == 0)
        {
            if (uiWindowCanvas?.defaultCanvasGroup is { } layer)
                layer.Alpha = 1f;
            NotifyGaussFilter(false);
            return;
        }
        // With A, B, C listed, closing C exempts B; closing A merely repeats the call on C.
        SetIgnoreParentGroups(m_FrontDispWindowList[^1], true);
    }

    public bool IsFrontDispUIWindow() => m_FrontDispWindowList.Count > 0;

    private static void SetIgnoreParentGroups(UIWindow window, bool ignore)
    {
        window.SetIgnoreParentCanvasGroup(ignore);
        if (window.parent is UIWindowController controller)
            controller.SetIgnoreParentCanvasGroup(ignore);
    }

    private static void NotifyGaussFilter(bool covered)
    {
        if (Core.IsCreated && Core.main.observeManager is { } hub)
            hub.subject.gaussFilterSubject.Notify(covered);
    }
}
