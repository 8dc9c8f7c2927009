namespace Game;

// A popup in front keeps the back key to itself: the newest back button inside it (its close or cancel, or a back
// target of its own) answers the key as if tapped, and a popup without one keeps the key, so the screen behind
// never acts on a key meant for what covers it.
public partial class BackKeyManager
{
    /// <summary>
    /// The popup in front: of the window in front (the front controller on the error layer, else the top of the
    /// window stack, with its child windows), the newest window shown over its own shade; null when it shows none.
    /// </summary>
    public UIWindow? FrontPopup()
    {
        if (Core.uiWindowManager is not { } windows)
            return null;
        var top = windows.frontController is { } front && !front.IsKilled() ? front : windows.controllerList.LastOrDefault(c => !c.IsKilled());
        return top == null ? null : WindowsOf(top).LastOrDefault(IsShownPopup);
    }

    /// <summary>
    /// What the back key presses on the popup: its newest back button, or where it has none, the newest of the
    /// windows its controller owns besides it (a list's header); only when that can be pressed now as a tap would
    /// press it (a close switched off until a box has opened cannot). Null when the popup keeps the key.
    /// </summary>
    public BackKeyObserver? TargetIn(UIWindow popup)
    {
        var inside = Newest(o => IsInside(o.Owner, popup.Owner));
        if (inside == null && OwnerOf(popup) is { } controller)
        {
            var windows = WindowsOf(controller).Where(w => w.Owner.ActiveInHierarchy).ToList();
            inside = Newest(o => windows.Exists(w => IsInside(o.Owner, w.Owner)));
        }
        return inside != null && inside.Owner.ActiveInHierarchy && (inside.hiddleBtn || inside.GetComponent<ButtonEx>()?.IsInteractable() == true) ? inside : null;
    }

    private BackKeyObserver? Newest(Func<BackKeyObserver, bool> where)
    {
        for (var i = m_BackKeys.Count - 1; i >= 0; i--)
        {
            if (!m_BackKeys[i].IsDestroyed && where(m_BackKeys[i]))
                return m_BackKeys[i];
        }
        return null;
    }

    private static UIWindowController? OwnerOf(UIWindow window)
    {
        for (var node = window.parent; node != null; node = node.parent)
        {
            if (node is UIWindowController controller)
                return controller;
        }
        return null;
    }

    // A window over its own shade, shown and taking presses (not closing, not covered by one stacked on it).
    private static bool IsShownPopup(UIWindow window) =>
        window.backBgObject != null && window.Owner.ActiveInHierarchy && !window.IsClosed()
        && UiGroup.Resolve(window.Owner).Interactable;

    /// <summary>The windows of a controller and of its child controllers, in the order they were attached.</summary>
    private static IEnumerable<UIWindow> WindowsOf(IBehaviour node)
    {
        for (var child = node.child; child != null; child = child.next)
        {
            if (child is UIWindow window && !window.IsDestroyed)
                yield return window;
            if (child is UIWindowController)
            {
                foreach (var inner in WindowsOf(child))
                    yield return inner;
            }
        }
    }
}
