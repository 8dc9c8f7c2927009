namespace Engine;

/// <summary>A component whose opacity an animator clip may key ("alpha"), such as a group fade.</summary>
public interface IAlphaAnimatable
{
    float AnimatedAlpha { get; set; }
}
