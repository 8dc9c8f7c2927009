namespace Game;

/// <summary>A script's UI object on the talk window's UI layer; hidden until the script shows it.</summary>
public sealed class StoryUIObject : ChildBehaviour
{
    private ManagedPrefab? m_StoryUIObject;

    public StoryUIObject(IBehaviour parent, SceneObject? transform, string resourcePath) : base(parent, transform)
    {
        storyUIObject.LoadAsync(this, resourcePath);
        show = false;
    }

    public bool show { get; private set; }

    public ManagedPrefab storyUIObject => m_StoryUIObject ??= new ManagedPrefab(this, true, refTransform);

    public void SetShow(bool _show)
    {
        show = _show;
        if (storyUIObject.entity is { } instance && instance.ActiveSelf != show)
            instance.SetActive(show);
    }

    public override void OnUpdateState()
    {
        if (state.IsState(0))
        {
            if (storyUIObject.IsLoadingDone())
                state.SetState(1, false);
            return;
        }
        if (storyUIObject.entity is { } instance && instance.ActiveSelf != show)
            instance.SetActive(show);
    }
}
