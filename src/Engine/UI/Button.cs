namespace Engine;

/// <summary>A control that raises <see cref="Clicked"/> when tapped while interactable.</summary>
public class Button : Control, ITapHandler
{
    public Signal Clicked { get; set; } = new();

    public virtual void OnTap(PointerEvent e)
    {
        if (IsInteractable())
            Clicked.Invoke();
    }
}
