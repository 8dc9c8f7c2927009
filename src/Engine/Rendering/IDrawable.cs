namespace Engine;

/// <summary>A component that adds commands to the frame's draw list while it is enabled.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}
