namespace Game;

/// <summary>The event page's summary: the event's picture and text.</summary>
public class ArchiveEventStorySummaryWin : UIBehaviour
{
    private static readonly System.Text.CompositeFormat s_ImagePath = System.Text.CompositeFormat.Parse(UIAssetPath.EventMainImagePath);

    public SceneObject? m_StoryImageObj;

    /// <summary>The picture's image; the event's summary picture is loaded into it.</summary>
    public Image? m_StoryImageView;

    public Label? m_SummaryText;

    private ManagedImage? m_StoryImage;

    public IArchiveEventStoryData? archiveEventStoryData { get; private set; }

    public void Setup(IBehaviour _parent, IArchiveEventStoryData _event)
    {
        Attach(_parent);
        // A new event starts the page over, so that the old picture stays hidden until the new one has loaded.
        state.SetState((int)UIState.Nop, true);
        archiveEventStoryData = _event;
        m_SummaryText.SetText(_event.summary ?? "");
        if (storyImage is { } image && !string.IsNullOrEmpty(_event.eventImagePath))
        {
            SetLoadingImage(true);
            image.LoadAsync(this, PathUtility.Get(string.Format(System.Globalization.CultureInfo.InvariantCulture, s_ImagePath, _event.eventImagePath)), false);
        }
        else
        {
            SetLoadingImage(false);
        }
        Open();
    }

    public ManagedImage? storyImage => m_StoryImage ??= m_StoryImageView != null ? new ManagedImage { image = m_StoryImageView } : null;

    public override void OnOpened() => SetLoadingImage(false);

    public void SetLoadingImage(bool _loading) => m_StoryImageObj?.SetActive(!_loading);
}
