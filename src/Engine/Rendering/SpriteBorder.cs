namespace Engine;

/// <summary>Nine-slice borders of a sprite in texture pixels; the centre stretches, the corners keep their size.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Left <= 0f && Top <= 0f && Right <= 0f && Bottom <= 0f;
}
