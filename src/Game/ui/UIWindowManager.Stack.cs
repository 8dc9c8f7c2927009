namespace Game;

// The window stack and the front controller: what is active, and closing with everything above.
public partial class UIWindowManager
{
    /// <summary>Creates the controller of the type on top of the stack; the window below is deactivated.</summary>
    public UIWindowController CreateWindowInstance(UIWindowType windowType)
    {
        var controller = CreateInstance(this, windowType, null);
        Push(controller);
        return controller;
    }

    /// <summary>Puts a controller the factory does not make (the item detail view) on top of the stack, as the factory's are.</summary>
    public T CreateWindowInstance<T>(Func<IBehaviour, SceneObject?, T> make) where T : UIWindowController
    {
        ArgumentNullException.ThrowIfNull(make);
        var controller = make(this, uiWindowCanvas?.defaultTransform);
        Push(controller);
        return controller;
    }

    /// <summary>
    /// Creates the controller on the error layer, in front of every window; the top of the stack is
    /// deactivated until it closes. An earlier front controller stays open, no longer tracked.
    /// </summary>
    public UIWindowController CreateFrontWindowInstance(UIWindowType windowType)
    {
        var controller = CreateInstance(this, windowType, errorWindowTransform);
        if (m_ControllerList.Count > 0)
            m_ControllerList[^1].ChangeActiveWindow(false);
        m_FrontController = controller;
        controller.onCloseEvent.Add(RemoveFrontWindowController);
        return controller;
    }

    /// <summary>A controller under another one, its windows under the transform; not stacked.</summary>
    public UIWindowController CreateChildWindowInstance(UIWindowController parent, UIWindowType windowType, SceneObject? transform) =>
        CreateInstance(parent, windowType, transform);

    /// <summary>The close listener of stacked controllers: everything above goes too, and the new top is reactivated.</summary>
    public void RemoveWindowController(UIWindowController controller)
    {
        if (m_ControllerList.Count == 0)
            return;
        var index = m_ControllerList.FindIndex(c => ReferenceEquals(c, controller));
        if (index >= 0)
        {
            // Each upper close runs this listener for itself, which shortens the list as it goes.
            for (var j = index + 1; j < m_ControllerList.Count; j++)
                m_ControllerList[j].Close();
            if (index < m_ControllerList.Count)
                m_ControllerList.RemoveRange(index, m_ControllerList.Count - index);
        }
        if (m_ControllerList.Count > 0)
            m_ControllerList[^1].ChangeActiveWindow(true);
    }

    public void RemoveFrontWindowController(UIWindowController controller)
    {
        if (!ReferenceEquals(m_FrontController, controller))
            return;
        m_FrontController = null;
        if (m_ControllerList.Count > 0)
            m_ControllerList[^1].ChangeActiveWindow(true);
    }

    /// <summary>Closes the stack from the bottom; the front and child controllers are left alone.</summary>
    public void CloseAll()
    {
        for (var i = 0; i < m_ControllerList.Count; i++)
            m_ControllerList[i]?.Close();
    }

    /// <summary>True when the stack is empty or every controller on it was killed.</summary>
    public bool IsCloseAll()
    {
        foreach (var c in m_ControllerList)
        {
            if (!c.IsKilled())
                return false;
        }
        return true;
    }

    // The new top: the window below is deactivated, and a window pushed while an error dialog is in front starts inactive.
    private void Push(UIWindowController controller)
    {
        if (m_ControllerList.Count > 0)
            m_ControllerList[^1].ChangeActiveWindow(false);
        m_ControllerList.Add(controller);
        controller.onCloseEvent.Add(RemoveWindowController);
        if (m_FrontController != null)
            controller.ChangeActiveWindow(false);
    }
}
