/*
 * Draws one StoryLogData into its two labels. StoryLogScrollView creates the item, calls Setup and
 * then sets id to the item's place in its list; OnChanged passes the item and a number to
 * listeners.
 */
namespace Game;

/// <summary>One line of the log window.</summary>
public sealed class StoryLogItem : Component
{
    public Label? m_CharaName;
    public Label? m_Text;

    public int id { get; set; }

    public Signal<(StoryLogItem Item, int Id)> onChange { get; } = new();

    public void Setup(StoryLogData entry)
    {
        m_CharaName.SetText(entry.logName);
        if (m_Text != null)
        {
            m_Text.Text = entry.logText;
            m_Text.Alignment = entry.center ? BoxAlignment.TopCenter : BoxAlignment.TopLeft;
        }
    }

    public void OnChanged(int nextId) => onChange.Invoke((this, nextId));
}
