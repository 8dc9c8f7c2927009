/*
 * Ties a text input's change, end-edit and focus events to the visibility of a placeholder object.
 * OnCreated subscribes the handlers; changes and the end of editing go through one shared check,
 * while gaining or losing focus sets the visibility directly. Without a field or placeholder the
 * visibility is left alone, but OnEndEdit still raises its signal.
 */
namespace Game;

/// <summary>Shows a text field's placeholder while the field is empty and not being edited.</summary>
public class InputFieldTextView : Component
{
    /// <summary>Raised when editing ends.</summary>
    public sealed class OnEndEditAction : Signal
    {
    }

    public TextInput? m_InputField;

    /// <summary>The placeholder object.</summary>
    public SceneObject? m_DefaultTextObject;

    public TextInput? inputField => m_InputField;

    public OnEndEditAction onEndEditAction { get; } = new();

    public void OnValueChanged() => ShowWhenIdleAndEmpty();

    public void OnEndEdit()
    {
        ShowWhenIdleAndEmpty();
        onEndEditAction.Invoke();
    }

    public void OnSelect()
    {
        if (m_InputField != null && m_DefaultTextObject != null)
            m_DefaultTextObject.SetActive(false);
    }

    public void OnDeselect()
    {
        // Looks only at the text, so the result does not depend on whether IsFocused has already
        // been cleared.
        if (m_InputField != null && m_DefaultTextObject != null)
            m_DefaultTextObject.SetActive(m_InputField.Text.Length == 0);
    }

    /// <summary>The input button: focuses the field.</summary>
    public void OnPressInputButton() => m_InputField?.Focus();

    protected override void OnCreated()
    {
        base.OnCreated();
        // The handlers are added only here, so a field assigned after creation gets none.
        if (m_InputField == null)
            return;
        m_InputField.ValueChanged.Add(_ => OnValueChanged());
        m_InputField.EditEnded.Add(_ => OnEndEdit());
        m_InputField.FocusGained.Add(OnSelect);
        m_InputField.FocusLost.Add(OnDeselect);
    }

    private void ShowWhenIdleAndEmpty()
    {
        if (m_InputField != null && m_DefaultTextObject != null)
            m_DefaultTextObject.SetActive(!m_InputField.IsFocused && m_InputField.Text.Length == 0);
    }
}
