namespace Engine;

/// <summary>A component whose tint an animator clip may key ("color.r" … "color.a", and "alpha" when no <see cref="IAlphaAnimatable"/> is present).</summary>
public interface IColorAnimatable
{
    Color AnimatedColor { get; set; }
}
