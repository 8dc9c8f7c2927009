/*
 * Exposes the typed texts and turns each button press into a number, but runs no search and checks
 * no input. The numbers are FriendSearchWindowController.UIResult values; that controller
 * registers a callback for each through SetButtonEvent, and ButtonEventInvoke is given the same
 * number on a press. It also calls UpdatePlaceholders while idle, to keep the hints in step with
 * typing.
 */
namespace Game;

/// <summary>The search dialog: name, id and level inputs and four buttons, each raising its result's event.</summary>
public class FriendSearchWindow : UIWindow
{
    public TextInput? m_InputName;
    public TextInput? m_InputId;
    public TextInput? m_InputLevel;
    public ButtonEx? m_SearchNameButton;
    public ButtonEx? m_SearchIdButton;
    public ButtonEx? m_SearchLevelButton;
    public ButtonEx? m_CancelButton;
    /// <summary>
    /// Matched by position to the name, id and level inputs, so the order must be kept.
    /// </summary>
    public SceneObject[] m_Placeholders = [];

    public string inputName => m_InputName?.Text ?? "";

    public string inputId => m_InputId?.Text ?? "";

    public string inputLevel => m_InputLevel?.Text ?? "";

    public void Setup(IBehaviour _parent) => Attach(_parent);

    /// <summary>Each input's placeholder shows while the input is empty and not being typed in.</summary>
    public void UpdatePlaceholders()
    {
        TextInput?[] inputs = [m_InputName, m_InputId, m_InputLevel];
        // Stops at the shorter array, so a dialog with two placeholders updates only name and id.
        // A missing input hides its placeholder.
        for (var i = 0; i < inputs.Length && i < m_Placeholders.Length; i++)
            m_Placeholders[i].SetActive(inputs[i] is { IsFocused: false, Text.Length: 0 });
    }

    public void OnPressSearchName() => ButtonEventInvoke((int)FriendSearchWindowController.UIResult.SearchName);

    public void OnPressSearchId() => ButtonEventInvoke((int)FriendSearchWindowController.UIResult.SearchId);

    public void OnPressSearchLevel() => ButtonEventInvoke((int)FriendSearchWindowController.UIResult.SearchLevel);

    public void OnPressCancel() => ButtonEventInvoke((int)FriendSearchWindowController.UIResult.Cancel);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_SearchNameButton?.OnPress.Bind(OnPressSearchName);
        m_SearchIdButton?.OnPress.Bind(OnPressSearchId);
        m_SearchLevelButton?.OnPress.Bind(OnPressSearchLevel);
        m_CancelButton?.OnPress.Bind(OnPressCancel);
    }
}
