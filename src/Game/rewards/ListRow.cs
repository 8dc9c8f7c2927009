/*
 * Fills one row's widgets and relays its two buttons as signals for the list's owner. Show may be
 * repeated on the same row, because it sets the visibility of the icon and both buttons anew.
 */
namespace Game;

/// <summary>One row of the home's lists: an icon, a name, a second line and an action button.</summary>
public class ListRow : UIBehaviour
{
    public ItemIcon? m_Icon;
    public Label? m_NameText;
    public Label? m_SubText;
    public ButtonEx? m_ActionButton;
    public Label? m_ActionText;
    public ButtonEx? m_SecondButton;
    public Label? m_SecondText;

    public Signal onAction { get; } = new();

    public Signal onSecond { get; } = new();

    public void Show(IItemParam? _icon, string _name, string _sub, string? _action, bool _enabled, string? _second = null)
    {
        // Without an icon the earlier one stays set up and is only hidden.
        if (_icon != null)
            m_Icon?.Setup(_icon);
        m_Icon?.Owner.SetActive(_icon != null);
        m_NameText.SetText(_name);
        m_SubText.SetText(_sub);
        // A null action hides the button; _enabled false leaves it visible but not pressable.
        m_ActionButton?.Owner.SetActive(_action != null);
        if (m_ActionButton != null)
            m_ActionButton.Interactable = _enabled;
        m_ActionText.SetText(_action ?? "");
        m_SecondButton?.Owner.SetActive(_second != null);
        m_SecondText.SetText(_second ?? "");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onAction);
        AddEvent(onSecond);
        // Bound at creation rather than in Show, so refilling a row does not touch the handlers.
        m_ActionButton?.OnPress.Bind(onAction.Invoke);
        m_SecondButton?.OnPress.Bind(onSecond.Invoke);
    }
}
