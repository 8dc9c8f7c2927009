using Engine;

namespace Game;

/// <summary>The merge list: one line per item of the other game's data, and close.</summary>
public class TavrinMargeWindow : UIWindow
{
    public sealed class OnClosedEvent : Signal
    {
    }

    public Label? m_InfoText;
    public ScrollRectEx? m_ScrollRectEx;
    public ButtonEx? m_CloseButton;

    private readonly List<string> m_InfoDatas = [];

    public IReadOnlyList<string> infoDatas => m_InfoDatas;

    public OnClosedEvent onClosedEvent { get; } = new();

    public void Setup(IBehaviour _parent, string[] _infoDatas)
    {
        Attach(_parent);
        Open();
        m_ScrollRectEx?.SetDefaultScrollPosition(1f);
        m_InfoDatas.Clear();
        m_InfoDatas.AddRange(_infoDatas);
        if (m_InfoText != null)
            m_InfoText.Text = string.Join("\n", m_InfoDatas);
        m_ScrollRectEx?.ResetScrollPosition();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onClosedEvent);
        m_CloseButton?.OnPress.Bind(onClosedEvent.Invoke);
    }
}
