using Engine;

namespace Game;

/// <summary>The event page's summary: the event's picture and text.</summary>
public class ArchiveEventStorySummaryWin : UIBehaviour
{
    public SceneObject? m_StoryImageObj;
    public Label? m_SummaryText;

    public IArchiveEventStoryData? archiveEventStoryData { get; private set; }

    public void Setup(IBehaviour _parent, IArchiveEventStoryData _event)
    {
        Attach(_parent);
        Open();
        archiveEventStoryData = _event;
        if (m_SummaryText != null)
            m_SummaryText.Text = _event.summary ?? "";
        // The content holds no event pictures: the picture's place shows its frame only.
        SetLoadingImage(false);
    }

    public void SetLoadingImage(bool _loading) => m_StoryImageObj?.SetActive(!_loading);
}
