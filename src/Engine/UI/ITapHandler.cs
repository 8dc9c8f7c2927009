namespace Engine;

/// <summary>Told of a tap: pressed and released over the same handler, with no drag in between.</summary>
public interface ITapHandler
{
    void OnTap(PointerEvent e);
}
