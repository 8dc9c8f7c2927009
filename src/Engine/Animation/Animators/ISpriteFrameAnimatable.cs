namespace Engine;

/// <summary>A component showing one frame of a sprite list, which an animator clip may key ("frame").</summary>
public interface ISpriteFrameAnimatable
{
    int AnimatedFrame { get; set; }
}
