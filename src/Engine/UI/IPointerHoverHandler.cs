namespace Engine;

/// <summary>Told when the pointer comes over its object (or a child) and leaves it.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent e);

    void OnPointerExit(PointerEvent e);
}
