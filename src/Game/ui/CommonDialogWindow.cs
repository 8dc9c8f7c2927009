namespace Game;

/// <summary>
/// The window of a standard dialog: title, main text, a decide and a cancel button with their labels.
/// The template says which result each button reports; any part may be missing.
/// </summary>
public class CommonDialogWindow : UIWindow
{
    public Label? m_Title;
    public Label? m_MainText;
    public ButtonEx? m_DecideButton;
    public Label? m_DecideText;
    public ButtonEx? m_CancelButton;
    public Label? m_CancelText;
    public WindowAnimController? m_WindowAnimController;

    /// <summary>The close (cross) button of the A/B dialogs; it reports Cancel.</summary>
    public ButtonEx? m_CrossButton;

    /// <summary>What the decide button reports (OK, or Yes for a question).</summary>
    public CommonDialogController.UIResult m_DecideResult = CommonDialogController.UIResult.OK;

    /// <summary>What the cancel button reports (Cancel, or No for a question).</summary>
    public CommonDialogController.UIResult m_CancelResult = CommonDialogController.UIResult.Cancel;

    private readonly Dictionary<int, UIButtonEvent> m_ButtonEvents = [];

    /// <summary>Replaces the callback of a result: at most one is active per result.</summary>
    public void SetButtonEvent(CommonDialogController.UIResult result, Action callback)
    {
        if (m_ButtonEvents.TryGetValue((int)result, out var existing))
        {
            existing.RemoveAll();
        }
        else
        {
            existing = new UIButtonEvent();
            m_ButtonEvents[(int)result] = existing;
            AddEvent(existing);
        }
        existing.Add(callback);
    }

    /// <summary>Fills the texts the data gives (the template's stay otherwise), switches the buttons and opens.</summary>
    public void Setup(ICommonDialogWindowData data)
    {
        SetText(m_Title, data.title);
        SetText(m_MainText, data.mainText);
        SetText(m_DecideText, data.decideText);
        SetText(m_CancelText, data.cancelText);
        m_DecideButton?.SetEnable(data.enableDecideButton);
        m_CancelButton?.SetEnable(data.enableCancelButton);
        Open();
    }

    /// <summary>Moves the dialog to the error layer, above every other canvas.</summary>
    public void SetErrorWindow()
    {
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.SortingLayerName = UIWindowManager.ErrorSortingLayerName;
            canvas.OverrideSorting = true;
        }
        Owner.Layer = UIObjectLayer.NameToLayer(UIWindowManager.ErrorSortingLayerName);
    }

    public void OnPressOKButton() => ButtonEventInvoke(CommonDialogController.UIResult.OK);

    public void OnPressYesButton() => ButtonEventInvoke(CommonDialogController.UIResult.Yes);

    public void OnPressCancelButton() => ButtonEventInvoke(CommonDialogController.UIResult.Cancel);

    public void OnPressNoButton() => ButtonEventInvoke(CommonDialogController.UIResult.No);

    public void ButtonEventInvoke(CommonDialogController.UIResult result)
    {
        if (m_ButtonEvents.TryGetValue((int)result, out var buttonEvent))
            buttonEvent.Invoke();
    }

    public override void OnClose() => m_WindowAnimController?.Close();

    /// <summary>The layout's binding: each button reports the result the template gave it.</summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        m_DecideButton?.OnPress.Bind(HandlerOf(m_DecideResult));
        m_CancelButton?.OnPress.Bind(HandlerOf(m_CancelResult));
        m_CrossButton?.OnPress.Bind(OnPressCancelButton);
    }

    private Action HandlerOf(CommonDialogController.UIResult result) => result switch
    {
        CommonDialogController.UIResult.Yes => OnPressYesButton,
        CommonDialogController.UIResult.Cancel => OnPressCancelButton,
        CommonDialogController.UIResult.No => OnPressNoButton,
        _ => OnPressOKButton,
    };

    private static void SetText(Label? label, string? text)
    {
        if (label != null && !string.IsNullOrEmpty(text))
            label.Text = text;
    }
}
