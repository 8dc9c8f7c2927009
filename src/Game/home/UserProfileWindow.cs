using System.Globalization;
using Engine;

namespace Game;

/// <summary>The player's profile: id, level, name and comment inputs with their change buttons.</summary>
public class UserProfileWindow : UIWindow
{
    public Label? m_IdText;
    public Label? m_LevelText;
    public TextInput? m_NameInput;
    public TextInput? m_CommentInput;
    public ButtonEx? m_NameButton;
    public ButtonEx? m_CommentButton;
    public ButtonEx? m_CloseButton;

    public OnPressOK onChangeName { get; } = new();

    public OnPressOK onChangeComment { get; } = new();

    public OnPressClose onPressClose { get; } = new();

    public void Setup(IBehaviour _parent, IUserData _user)
    {
        Attach(_parent);
        if (m_IdText != null)
            m_IdText.Text = string.Format(CultureInfo.InvariantCulture, "ID {0}", _user.userId);
        if (m_LevelText != null)
            m_LevelText.Text = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", _user.countryLevel);
        Revert(_user);
        Open();
    }

    /// <summary>Puts the stored name and comment back into the inputs.</summary>
    public void Revert(IUserData _user)
    {
        if (m_NameInput != null)
            m_NameInput.Text = _user.userName ?? "";
        if (m_CommentInput != null)
            m_CommentInput.Text = _user.comment ?? "";
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onChangeName);
        AddEvent(onChangeComment);
        AddEvent(onPressClose);
        m_NameButton?.OnPress.Bind(onChangeName.Invoke);
        m_CommentButton?.OnPress.Bind(onChangeComment.Invoke);
        m_CloseButton?.OnPress.Bind(onPressClose.Invoke);
    }
}
