namespace Game;

/// <summary>
/// A script's template instance that the script shows and hides (a stage prop, a UI object): it waits for its load,
/// then keeps the instance shown or hidden as the script last said, whether it said so before or after the load.
/// </summary>
public abstract class StoryShownObject : ChildBehaviour
{
    private readonly bool m_Pooled;
    private ManagedPrefab? m_Instance;

    protected StoryShownObject(IBehaviour parent, SceneObject? transform, string resourcePath, bool pooled, bool shown) : base(parent, transform)
    {
        m_Pooled = pooled;
        instance.LoadAsync(this, resourcePath);
        show = shown;
    }

    public bool show { get; private set; }

    protected ManagedPrefab instance => m_Instance ??= new ManagedPrefab(this, m_Pooled, refTransform);

    public void SetShow(bool _show)
    {
        show = _show;
        if (instance.entity is { } shownNow)
            Show(shownNow);
    }

    public override void OnUpdateState()
    {
        if (state.IsState(0))
        {
            if (instance.IsLoadingDone())
                state.SetState(1, false);
            return;
        }
        if (instance.entity is not { } loaded)
            return;
        Place(loaded);
        Show(loaded);
    }

    /// <summary>Puts the loaded instance where it stands each frame; nothing in the base.</summary>
    protected virtual void Place(SceneObject _loaded) { }

    private void Show(SceneObject _loaded)
    {
        if (_loaded.ActiveSelf != show)
            _loaded.SetActive(show);
    }
}
