namespace Game;

/// <summary>
/// The base of every scene's state object: the scene's own machine, the abort protocol, an asset owned
/// by the scene, and the default handling of failed requests while the scene is current.
/// </summary>
public abstract partial class SceneState : ChildBehaviour, IHttpConnectionErrorHandler
{
    public enum State
    {
        SceneState = 0,
        CloseWait = 1,
        ErrorTitleBack = 2,
        ErrorApplicationUpdate = 3,
        ErrorLogoBack = 4,
    }

    private SceneChangeRequest? _pendingErrorChange;

    protected SceneState(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
        sequenceManager = _parent;
    }

    public CommonDialogController? dialog { get; protected set; }

    public ICommonDialogWindowData? dialogData { get; protected set; }

    public string applicationUrl { get; protected set; } = "";

    /// <summary>The scene's own machine (the child of the node's machine).</summary>
    public SubState? sceneState { get; private set; }

    public SceneType sceneType { get; set; }

    /// <summary>True when the scene was adopted from the engine's start rather than reached by a change.</summary>
    public bool isDirect { get; set; }

    public SequenceManager sequenceManager { get; }

    /// <summary>The scene's flow, called every pass while the scene runs.</summary>
    public abstract void OnSceneState(SubState _subState);

    /// <summary>The sequencer waits for this before it uncovers the screen.</summary>
    public abstract bool IsSetupReady();

    /// <summary>
    /// What the scene may allocate while it is shown before the garbage collector pauses a frame of it; 0 leaves the
    /// collector as it is. The scene change holds collections off that long from the scene's first frame in sight.
    /// </summary>
    public virtual long uncollectedBytes => 0;

    /// <summary>Whether the scene may be left now: by default once every window has closed.</summary>
    public virtual bool IsEnableAbort() => !Core.IsCreated || Core.main.uiWindowManager is not { } windows || windows.IsCloseAll();

    /// <summary>The scene's own work when it is being left.</summary>
    public abstract void OnAbortRequest();

    /// <summary>
    /// Holds the asset for the scene's life (released when the scene is killed); readiness is the node's
    /// <see cref="ChildBehaviour.IsLoadingDoneAll"/>. A path the bundle catalogue does not list is the built-in copy.
    /// </summary>
    public void LoadAsset(string _assetPath)
    {
        var listed = Core.IsCreated && Core.main.assetbundleManager is { } bundles && bundles.FileExists(_assetPath.ToLowerInvariant());
        new ManagedResource { localResoruce = !listed }.LoadAsync<Asset>(this, _assetPath, LoadType.Single);
    }

    /// <summary>Called by the sequencer when the scene is to be left.</summary>
    public void AbortRequest()
    {
        state.SetState((int)State.CloseWait, true);
        if (Core.IsCreated && Core.main.uiWindowManager is { } windows)
            windows.CloseAll();
        OnAbortRequest();
    }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.SceneState:
                if (state.IsOnEnter())
                {
                    sceneState = state.GetChild();
                    if (Core.IsCreated && Core.main.tutorialManager is { } tutorial && tutorial.IsTutorial())
                        tutorial.CreateTutorialStep(this, sceneType);
                }
                OnSceneState(sceneState!);
                break;
            case State.CloseWait:
                RetryErrorSceneChange();
                break;
            case State.ErrorTitleBack:
            case State.ErrorApplicationUpdate:
            case State.ErrorLogoBack:
                UpdateErrorDialog((State)state.GetState());
                break;
        }
    }

    /// <summary>
    /// What the sequencer waits for before it uncovers the screen: the scene's own readiness, or a
    /// failed request whose change back to Title or Logo is still waiting (so the change cannot deadlock).
    /// </summary>
    internal bool IsReadyForSequencer() => _pendingErrorChange != null || IsSetupReady();

    private void UpdateErrorDialog(State errorState)
    {
        if (state.IsOnEnter())
        {
            dialog = (CommonDialogController)Core.uiWindowManager.CreateFrontWindowInstance(UIWindowType.ErrorDialogOk);
            dialog.Setup(dialogData ?? new CommonDialogWindowData());
        }
        if (dialog == null || !dialog.IsSelected())
            return;

        if (errorState == State.ErrorApplicationUpdate && !string.IsNullOrEmpty(applicationUrl))
            Browser.Open(applicationUrl);
        RequestErrorSceneChange(errorState == State.ErrorLogoBack ? SceneType.Logo : SceneType.Title);
        dialog.Close();
        dialog = null;
        state.SetState((int)State.CloseWait, true);
    }

    private void RequestErrorSceneChange(SceneType target)
    {
        // The effect already on screen (for example the connection indicator) covers the change; one
        // that is already gone cannot, and the sequencer makes its own fade instead.
        var onScreen = Core.IsCreated ? Core.main.screenEffectManager?.screenEffect : null;
        _pendingErrorChange = new SceneChangeRequest
        {
            sceneType = target,
            screenEffect = onScreen is { } effect && !effect.IsKilled() ? effect : null,
        };
        RetryErrorSceneChange();
    }

    // The sequencer drops requests while it is busy; ask again each frame until it takes this one.
    private void RetryErrorSceneChange()
    {
        if (_pendingErrorChange == null || !sequenceManager.IsWaitRequest())
            return;
        if (_pendingErrorChange.screenEffect is { } effect && effect.IsKilled())
            _pendingErrorChange.screenEffect = null;
        sequenceManager.SceneChange(_pendingErrorChange);
        _pendingErrorChange = null;
    }
}
