namespace Game;

/// <summary>
/// Opens the links of a rich text: a press and release on the same link hands that link's id (the address in
/// its tag, not the shown words) to the browser; a release elsewhere opens nothing.
/// </summary>
public sealed class TMPEx_HyperLink : Component, IPointerPressHandler, ITMPEx_IgnoreRaycastTargetOff
{
    private Label? m_TextComponent;

    public Label? textComponent => m_TextComponent ??= GetComponent<Label>();

    public void OnPointerDown(PointerEvent _event)
    {
    }

    public void OnPointerUp(PointerEvent _event)
    {
        ArgumentNullException.ThrowIfNull(_event);
        if (textComponent is not { } text)
            return;
        var link = text.FindLinkAt(_event.Position, _event.PressCamera);
        // A press that began on another link, or beside every link, and was dragged here opens nothing.
        if (link != null && link == text.FindLinkAt(_event.PressPosition, _event.PressCamera))
            Browser.Open(link);
    }

    void IPointerPressHandler.OnPointerPress(PointerEvent e) => OnPointerDown(e);

    void IPointerPressHandler.OnPointerRelease(PointerEvent e) => OnPointerUp(e);
}
