namespace Engine.Tests.Desktop.Window;

/// <summary>Draws whatever the test hands it, every frame.</summary>
internal sealed class PaintComponent : Component, IDrawable
{
    public Action<DrawList> Paint { get; set; } = _ => { };

    public void Draw(DrawList list) => Paint(list);
}
