namespace Game;

/// <summary>A script's UI object on the talk window's UI layer; hidden until the script shows it.</summary>
public sealed class StoryUIObject(IBehaviour parent, SceneObject? transform, string resourcePath)
    : StoryShownObject(parent, transform, resourcePath, pooled: true, shown: false)
{
    public ManagedPrefab storyUIObject => instance;
}
