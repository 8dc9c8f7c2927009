using System.Numerics;

namespace Game;

/// <summary>A prop on the drama stage: a template instance placed at its position and shown or hidden.</summary>
public sealed class StoryObject : ChildBehaviour, IStoryObjectPosition, IStoryObjectRoutable
{
    private ManagedPrefab? m_StoryObject;
    private ManagedPrefab<EmotionAnimation>? m_EmotionAnimation;

    public StoryObject(IBehaviour parent, SceneObject? transform, Vector3 _position, string resourcePath) : base(parent, transform)
    {
        position = _position;
        storyObject.LoadAsync(this, resourcePath);
        show = true;
    }

    public Vector3 position { get; set; }

    public bool show { get; private set; }

    public int targetRoutePointId { get; set; }

    public List<Vector3>? routePoints { get; set; }

    public ManagedPrefab storyObject => m_StoryObject ??= new ManagedPrefab(this, false, refTransform);

    /// <summary>A balloon slot; the object never loads one itself.</summary>
    public ManagedPrefab<EmotionAnimation> emotionAnimation => m_EmotionAnimation ??= new ManagedPrefab<EmotionAnimation>(this, false, refTransform);

    public void SetShow(bool _show)
    {
        show = _show;
        if (storyObject.entity is { } instance && instance.ActiveSelf != show)
            instance.SetActive(show);
    }

    public override void OnUpdateState()
    {
        if (state.IsState(0))
        {
            if (storyObject.IsLoadingDone())
                state.SetState(1, false);
            return;
        }
        if (storyObject.entity is not { } instance)
            return;
        instance.Position = position;
        if (instance.ActiveSelf != show)
            instance.SetActive(show);
    }
}
