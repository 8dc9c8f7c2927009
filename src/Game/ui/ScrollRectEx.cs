namespace Game;

/// <summary>
/// The game's scroll view: hands its drags to a button pressed inside it, can put its vertical position
/// back to a stored value, and does no per-frame work while scaled to nothing.
/// </summary>
public class ScrollRectEx : ScrollView, IScrollRectButtonController
{
    public bool autoScrollResetFlg;

    public float resetPositionValue;

    public bool isDrag { get; private set; }

    /// <summary>The button that handed its press to the view, until the end of the next drag.</summary>
    public ButtonEx? pressedButton { get; private set; }

    public bool vertical => Vertical;

    public bool horizontal => Horizontal;

    public void SetDefaultScrollPosition(float resetValue) => resetPositionValue = resetValue;

    public void ResetScrollPosition() => VerticalNormalizedPosition = resetPositionValue;

    /// <summary>The automatic reset and a <see cref="ScrollStartPosition"/> beside the view exclude each other.</summary>
    public void SetAutoScrollResetFlg(bool flg)
    {
        autoScrollResetFlg = flg;
        if (GetComponent<ScrollStartPosition>() is { } start)
            start.Enabled = !flg;
    }

    public void SetPressedButton(ButtonEx button) => pressedButton = button;

    /// <summary>Also false while any axis of the world scale is zero (a window opening from scale 0).</summary>
    public override bool IsActive()
    {
        if (!base.IsActive())
            return false;
        var scale = Owner.LossyScale;
        return scale.X != 0f && scale.Y != 0f && scale.Z != 0f;
    }

    public override void OnDragStart(PointerEvent e)
    {
        base.OnDragStart(e);
        isDrag = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        pressedButton?.OnScrollRectDrag(e);
    }

    public override void OnDragEnd(PointerEvent e)
    {
        base.OnDragEnd(e);
        isDrag = false;
        var button = pressedButton;
        pressedButton = null;
        button?.OnScrollRectUp(e);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (autoScrollResetFlg)
            VerticalNormalizedPosition = resetPositionValue;
    }
}
