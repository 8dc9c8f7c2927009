namespace Engine;

/// <summary>A component that adds commands to the frame's draw list while it is enabled.</summary>
/// <remarks>
/// In the world it is drawn once per camera that sees its object's layer, with <see cref="DrawList.Camera"/>
/// set: project with <see cref="DrawList.TryProject"/> or <see cref="DrawList.AddWorldQuad"/>. Inside a canvas
/// its commands take the canvas's sorting, mask and group alpha. With no camera at all it is drawn once and its
/// commands are window pixels, sorted by their own layer and order.
/// </remarks>
public interface IDrawable
{
    void Draw(DrawList list);
}
