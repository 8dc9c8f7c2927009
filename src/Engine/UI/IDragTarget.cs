namespace Engine;

/// <summary>Takes the drags that start on its object (or a child), once the pointer moves past the threshold.</summary>
public interface IDragTarget
{
    /// <summary>The pointer went down over the target: a drag may follow.</summary>
    void OnDragPending(PointerEvent e) { }

    void OnDragStart(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnDragEnd(PointerEvent e);
}
