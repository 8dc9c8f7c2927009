namespace Engine;

/// <summary>Told when the pointer goes down on its object (or a child) and when that press ends.</summary>
public interface IPointerPressHandler
{
    void OnPointerPress(PointerEvent e);

    /// <summary>The press ended: released (anywhere), handed over to a drag, or cancelled.</summary>
    void OnPointerRelease(PointerEvent e) { }
}
