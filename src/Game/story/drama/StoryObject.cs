using System.Numerics;

namespace Game;

/// <summary>A prop on the drama stage: a template instance placed at its position and shown or hidden.</summary>
public sealed class StoryObject : StoryShownObject, IStoryObjectPosition, IStoryObjectRoutable
{
    private ManagedPrefab<EmotionAnimation>? m_EmotionAnimation;

    public StoryObject(IBehaviour parent, SceneObject? transform, Vector3 _position, string resourcePath)
        : base(parent, transform, resourcePath, pooled: false, shown: true)
    {
        position = _position;
    }

    public Vector3 position { get; set; }

    public int targetRoutePointId { get; set; }

    public List<Vector3>? routePoints { get; set; }

    public ManagedPrefab storyObject => instance;

    /// <summary>A balloon slot; the object never loads one itself.</summary>
    public ManagedPrefab<EmotionAnimation> emotionAnimation => m_EmotionAnimation ??= new ManagedPrefab<EmotionAnimation>(this, false, refTransform);

    protected override void Place(SceneObject _loaded) => _loaded.Position = position;
}
