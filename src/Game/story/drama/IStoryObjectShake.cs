namespace Game;

/// <summary>A drama-story target that can shake.</summary>
public interface IStoryObjectShake : IStoryObject
{
    void SetShake(float power, float duration);
}
