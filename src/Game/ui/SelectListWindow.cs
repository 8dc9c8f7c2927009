using Engine;

namespace Game;

/// <summary>A window of a title, an info line, up to <see cref="RowCount"/> pressable rows and a back button.</summary>
public class SelectListWindow : UIWindow
{
    public const int RowCount = 10;

    public Label? m_TitleText;
    public Label? m_InfoText;
    public ButtonEx?[] m_RowButtons = [];
    public Label?[] m_RowTexts = [];
    public ButtonEx? m_BackButton;

    /// <summary>Raised with the row index when a shown, enabled row is pressed.</summary>
    public Signal<int> onPressRow { get; } = new();

    /// <summary>Raised by the back button (and the back key through it).</summary>
    public Signal onPressBack { get; } = new();

    public void SetTitle(string _title, string _info = "")
    {
        if (m_TitleText != null)
            m_TitleText.Text = _title;
        if (m_InfoText != null)
            m_InfoText.Text = _info;
    }

    /// <summary>Shows one row per entry (text and whether it can be pressed) and hides the rest.</summary>
    public void SetRows(IReadOnlyList<(string Text, bool Enabled)> _rows)
    {
        for (var i = 0; i < m_RowButtons.Length; i++)
        {
            var shown = i < _rows.Count;
            m_RowButtons[i]?.Owner.SetActive(shown);
            if (!shown)
                continue;
            m_RowButtons[i]?.SetEnable(_rows[i].Enabled);
            if (i < m_RowTexts.Length && m_RowTexts[i] is { } text)
                text.Text = _rows[i].Text;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < m_RowButtons.Length; i++)
        {
            var index = i;
            m_RowButtons[i]?.OnPress.Bind(() => onPressRow.Invoke(index));
        }
        m_BackButton?.OnPress.Bind(onPressBack.Invoke);
    }
}
