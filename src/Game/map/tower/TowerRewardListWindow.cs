using Engine;

namespace Game;

/// <summary>The list of every floor's first-clear reward, one row per floor, with the close button.</summary>
public class TowerRewardListWindow : UIWindow
{
    public TowerRewardItem?[] m_Rows = [];
    public ButtonEx? m_CloseButton;
    public ButtonEx? m_UpButton;
    public ButtonEx? m_DownButton;

    private Signal? m_OnPressClose;

    public Signal onPressClose => m_OnPressClose ??= new Signal();

    /// <summary>The first row shown; the arrows page through the list.</summary>
    public int top { get; private set; }

    public IReadOnlyList<TowerRewardData> list { get; private set; } = [];

    public void Setup(IReadOnlyList<TowerRewardData> _list)
    {
        list = _list;
        top = 0;
        Show();
        Open();
    }

    public void Scroll(int _rows)
    {
        top = Math.Clamp(top + _rows, 0, Math.Max(0, list.Count - m_Rows.Length));
        Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(onPressClose.Invoke);
        m_UpButton?.OnPress.Bind(() => Scroll(-m_Rows.Length));
        m_DownButton?.OnPress.Bind(() => Scroll(m_Rows.Length));
    }

    private void Show()
    {
        for (var i = 0; i < m_Rows.Length; i++)
        {
            if (m_Rows[i] is not { } row)
                continue;
            var at = top + i;
            row.Owner.SetActive(at < list.Count);
            if (at < list.Count)
                row.OnSetup(list[at]);
        }
    }
}
