namespace Engine;

// Draw list building: every enabled drawable of every active object, in hierarchy order, then sorted.
public sealed partial class World
{
    public ScreenInfo Screen { get; } = new();

    /// <summary>Fills the list with this frame's drawing.</summary>
    public void BuildDrawList(DrawList list)
    {
        list.Clear();
        VisitActive(obj =>
        {
            var components = obj.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IDrawable d && components[i].IsActiveAndEnabled)
                    d.Draw(list);
            }
        });
        list.Sort();
    }
}
