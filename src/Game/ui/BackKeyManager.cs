namespace Game;

/// <summary>
/// Presses the topmost registered back button when the back key goes down; a popup in front and back-key windows
/// keep the key to the buttons inside them; with no back button the key asks to quit on the home and title screens.
/// </summary>
public partial class BackKeyManager : RootBehaviour, IManager
{
    private bool m_Invalid;
    private readonly List<BackKeyObserver> m_BackKeys = [];
    private readonly List<BackKeyWindow> m_FrontWindows = [];

    /// <summary>The back key is switched off.</summary>
    public bool invalid
    {
        get => m_Invalid;
        set => m_Invalid = value;
    }

    /// <summary>The registered back buttons in registration order; the last one is the target.</summary>
    public IReadOnlyList<BackKeyObserver> backKeys => m_BackKeys;

    /// <summary>The registered back-key windows; the last one confines the target.</summary>
    public IReadOnlyList<BackKeyWindow> frontWindows => m_FrontWindows;

    public void Init(VM _parent)
    {
        _parent.backKeyManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }

    public void AddBackKey(BackKeyObserver _observer)
    {
        if (!m_BackKeys.Contains(_observer))
            m_BackKeys.Add(_observer);
    }

    /// <summary>Without force only the last entry leaves; with force the observer leaves wherever it stands.</summary>
    public void DelBackKey(BackKeyObserver _observer, bool _force)
    {
        var at = m_BackKeys.IndexOf(_observer);
        if (at < 0)
            return;
        if (_force || at == m_BackKeys.Count - 1)
            m_BackKeys.RemoveAt(at);
    }

    /// <summary>Lists the window when it has a back button somewhere below it.</summary>
    public void AddFrontWindow(BackKeyWindow _window)
    {
        if (!m_FrontWindows.Contains(_window) && HasObserverBelow(_window.Owner))
            m_FrontWindows.Add(_window);
    }

    public void DelFrontWindow(BackKeyWindow _window) => m_FrontWindows.Remove(_window);

    public bool IsEnableBackKey() =>
        !m_Invalid && InputUtility.IsEnable() && !IsScequencStateEnabled() && IsLoadingDoneAll() && !ButtonEx.HasPressedButton();

    /// <summary>True while the scene sequencer is busy (or missing).</summary>
    public bool IsScequencStateEnabled() =>
        !Core.IsCreated || Core.main.sequenceManager is not { } sequencer
        || !(sequencer.state.IsState((int)SequenceManager.State.WaitRequest) || sequencer.state.IsState((int)SequenceManager.State.ChangeDataWin));

    public override void OnUpdateState()
    {
        UpdateCloseRequest();
        if (!World.Input.BackPressed || !IsEnableBackKey())
            return;
        if (FrontPopup() is { } popup)
        {
            TargetIn(popup)?.Exec();
            return;
        }
        if (m_BackKeys.Count > 0)
        {
            PressTarget(m_BackKeys[^1]);
            return;
        }
        if (m_FrontWindows.Count > 0)
            return;
        QuitFromScene();
    }

    private void PressTarget(BackKeyObserver target)
    {
        if (target.IsDestroyed || !target.Owner.ActiveInHierarchy)
            return;
        if (!target.hiddleBtn && !target.IsEnable())
            return;
        if (m_FrontWindows.Count > 0 && !IsInside(target.Owner, m_FrontWindows[^1].Owner))
            return;
        target.Exec();
    }

    private static void QuitFromScene()
    {
        switch (Core.main.sequenceManager?.currentScene)
        {
            case HomeScene { homeTopController: { } home }:
                var user = Core.userDataManager;
                if (!user.IsTutorial() && !user.IsTutorialAfterResistUserData())
                    home.QuitApllication();
                break;
            case TitleScene { titleController: { } title }:
                title.QuitApplication();
                break;
        }
    }

    private static bool IsInside(SceneObject obj, SceneObject window)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == window)
                return true;
        }
        return false;
    }

    // Depth first; a child with a back-key window of its own is looked at, but not below it.
    private static bool HasObserverBelow(SceneObject obj)
    {
        foreach (var child in obj.Children)
        {
            if (child.GetComponent<BackKeyObserver>() != null)
                return true;
            if (child.GetComponent<BackKeyWindow>() == null && HasObserverBelow(child))
                return true;
        }
        return false;
    }
}
