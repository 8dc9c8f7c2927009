namespace Engine;

/// <summary>
/// Base of the interactive UI controls: an interactable switch (combined with the UI groups above it),
/// pressed and hovered state, and a simple colour tint of a target graphic.
/// </summary>
public class Control : Component, IPointerPressHandler, IPointerHoverHandler, ILateFrameUpdate
{
    private bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            var changed = _interactable != value;
            _interactable = value;
            RefreshTint();
            if (changed)
                OnInteractableChanged();
        }
    }

    public ControlTransition Transition { get; set; } = ControlTransition.ColorTint;

    /// <summary>The graphic tinted by the state; the first graphic of the object unless set.</summary>
    public UiGraphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Place in <see cref="World.Controls"/>: controls are listed in the order they were created.</summary>
    public long CreationOrder { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Enabled, its own switch on, and no UI group above it turns interaction off.</summary>
    public virtual bool IsInteractable() => _interactable && IsActiveAndEnabled && UiGroup.Resolve(Owner).Interactable;

    protected internal override void OnCreated()
    {
        CreationOrder = World.NextControlOrder();
        TargetGraphic ??= GetComponent<UiGraphic>();
    }

    protected internal override void OnEnabled()
    {
        World.RegisterControl(this);
        RefreshTint();
    }

    protected internal override void OnDisabled()
    {
        World.UnregisterControl(this);
        IsPressed = false;
        IsHovered = false;
        RefreshTint();
    }

    public virtual void OnPointerPress(PointerEvent e)
    {
        IsPressed = true;
        RefreshTint();
    }

    public virtual void OnPointerRelease(PointerEvent e)
    {
        IsPressed = false;
        RefreshTint();
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        IsHovered = true;
        RefreshTint();
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        IsHovered = false;
        RefreshTint();
    }

    /// <summary>The control's own switch was turned on or off; a control with a look of its own follows it here.</summary>
    protected virtual void OnInteractableChanged()
    {
    }

    /// <summary>Groups above may change without telling the control; the tint follows once a frame.</summary>
    public virtual void OnLateFrame() => RefreshTint();

    protected void RefreshTint()
    {
        if (Transition != ControlTransition.ColorTint || Owner == null)
            return;
        // The graphic may be added after the control.
        TargetGraphic ??= GetComponent<UiGraphic>();
        if (TargetGraphic == null)
            return;
        TargetGraphic.Tint = !IsInteractable() ? DisabledColor
            : IsPressed ? PressedColor
            : IsHovered ? HighlightedColor
            : NormalColor;
    }
}
