namespace Game;

/// <summary>The name window: a text field and an OK button.</summary>
public sealed class UserNameInputDialog : UIWindow
{
    public sealed class OnInputName : Signal<string>
    {
    }

    public TextInput? m_InputField;
    public Label? m_InputText;
    public ButtonEx? m_OkButton;

    public OnInputName onPressOK { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (m_InputField != null)
            m_InputField.TextLabel ??= m_InputText;
        m_InputField?.EditEnded.Add(OnEndEdit);
        m_OkButton?.OnPress.AddListener(OnPressOK);
    }

    /// <summary>A name past the limit is cut to it as it is typed.</summary>
    public void OnEndEdit(string _input)
    {
        var limit = Core.dataManager.GetGamePreferenceValue(PreferenceKey.PROFILE_NAME_LIMIT);
        if (m_InputField != null && _input.Length > limit)
            m_InputField.Text = _input.WithMaxLength(limit);
    }

    public void OnPressOK() => onPressOK.Invoke(m_InputField?.Text ?? "");
}
