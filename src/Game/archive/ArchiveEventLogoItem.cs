using Engine;

namespace Game;

/// <summary>One event on the right page: its name on its logo; a press shows the event on the left.</summary>
public class ArchiveEventLogoItem : ArchiveNameItem<IArchiveEventStoryData>
{
    public Label? m_EventName;
    public SceneObject? m_EventLogoObj;

    public IArchiveEventStoryData? eventStoryData => data;

    protected override Label? nameLabel => m_EventName;

    public override void OnSetup(IArchiveEventStoryData record)
    {
        base.OnSetup(record);
        // The content has no event logo images: the logo's frame shows at once.
        SetLoadingEventLogo(false);
    }

    /// <summary>The logo stays hidden while it loads.</summary>
    public void SetLoadingEventLogo(bool loading) => m_EventLogoObj?.SetActive(!loading);

    protected override string NameOf(IArchiveEventStoryData record) => record.eventName ?? "";
}
