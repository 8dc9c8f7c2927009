namespace Engine;

/// <summary>
/// Engine-wide work run once a frame after the frame updates and routines and before the
/// late updates (tweens, animators, particles, skeletons).
/// </summary>
public interface IEngineSystem
{
    void Tick(World world);
}
