/*
 * Shows a row's name and text, with the user's name filled in, and appends the shown line to a
 * list that the log window can be given.
 */
namespace Game;

/// <summary>The name plate and text of the text-story window; it logs every line it shows.</summary>
public sealed class StoryTextView : Component, IStoryViewCommand
{
    public SceneObject? m_NameObj;
    public Label? m_NameText;
    public Label? m_Text;

    private readonly List<StoryLogData> m_StoryLogDatas = [];

    public List<StoryLogData> storyLogDatas => m_StoryLogDatas;

    public void ExecCommand(IStoryTextMData data)
    {
        var name = data.name ?? "";
        // A row without a name hides the plate.
        m_NameObj?.SetActive(name.Length > 0);
        if (name.Length > 0 && m_NameText != null)
            m_NameText.Text = StoryText.WithUserName(name);
        var text = data.text ?? "";
        // A row without text leaves the previous text on screen and logs nothing.
        if (text.Length == 0 || m_Text == null)
            return;
        var shown = StoryText.WithUserName(text);
        // The tag anywhere in the text blanks the whole line, and a blank line is not logged.
        if (shown.Contains(StoryText.NoneTag, StringComparison.Ordinal))
            shown = "";
        m_Text.Text = shown;
        m_Text.Alignment = data.center ? BoxAlignment.TopCenter : BoxAlignment.TopLeft;
        if (shown.Length > 0)
            m_StoryLogDatas.Add(new StoryLogData { logName = name.Length > 0 ? StoryText.WithUserName(name) : "", logText = shown, center = data.center });
    }

    public bool IsCommandEnd() => true;

    public void Init() { }
}
