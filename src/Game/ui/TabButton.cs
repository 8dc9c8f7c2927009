namespace Game;

/// <summary>One tab of a tab bar: shows its record's label and raises its index when pressed.</summary>
public class TabButton : Component
{
    /// <summary>Raised with the tab's index.</summary>
    public sealed class UITabEvent : Signal<int>
    {
    }

    private static readonly Color ActiveColor = new(1f, 1f, 1f, 1f);
    private static readonly Color InactiveColor = new(0.5f, 0.5f, 0.5f, 1f);

    public int m_TabIdx;
    public Image? m_TabImage;
    public Label? m_TabText;
    public UITabEvent m_UITabEvent = new();

    public int tabIdx => m_TabIdx;

    public void Setup(IUITabData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        m_TabIdx = data.idx;
        m_TabText.SetText(data.text);
    }

    /// <summary>Makes the action the only run-time listener of the tab's event.</summary>
    public void SetTabEvent(Action<int> action)
    {
        m_UITabEvent.RemoveAll();
        m_UITabEvent.Add(action);
    }

    public void OnPressTab() => m_UITabEvent.Invoke(m_TabIdx);

    public void SetTabActive(bool active)
    {
        if (m_TabImage != null)
            m_TabImage.Color = active ? ActiveColor : InactiveColor;
    }

    /// <summary>A button on the tab's object presses the tab.</summary>
    protected override void OnCreated() => GetComponent<ButtonEx>()?.OnPress.Bind(OnPressTab);
}
