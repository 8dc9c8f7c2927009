/*
 * Joins the log's close button to onPressClose and passes the lines to the scroll view. A press
 * only raises the signal; StoryLogWindowController listens to it and does the closing, and OnClose
 * then closes the window through its animation controller.
 */
namespace Game;

/// <summary>The story log window: the lines so far and a close button.</summary>
public sealed class StoryLogWindow : UIWindow
{
    public StoryLogScrollView? m_StoryLogScrollView;
    public WindowAnimController? m_WindowAnimController;
    public Image? m_Bg;
    public ButtonEx? m_CloseButton;

    public OnPressClose onPressClose { get; } = new();

    public Image? bg
    {
        get => m_Bg;
        set => m_Bg = value;
    }

    public void Setup(IBehaviour parent, IReadOnlyList<StoryLogData> list)
    {
        Attach(parent);
        m_StoryLogScrollView?.Setup(this, list);
        Open();
    }

    public void OnPressCloseButton() => onPressClose.Invoke();

    public override void OnClose() => m_WindowAnimController?.Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
