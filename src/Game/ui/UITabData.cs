namespace Game;

/// <summary>The record of one tab of a tab bar.</summary>
public sealed class UITabData : IUITabData
{
    private readonly UITabEvent m_TabEvent = new();

    public UITabData(int _idx, string _text)
    {
        m_Idx = _idx;
        m_Text = _text;
    }

    public int m_Idx { get; set; }

    public string m_Text { get; set; }

    public int idx => m_Idx;

    public string text => m_Text;

    public UITabEvent tabEvent => m_TabEvent;
}
