namespace Engine;

/// <summary>Told of wheel movement while the pointer is over its object (or a child).</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent e);
}
