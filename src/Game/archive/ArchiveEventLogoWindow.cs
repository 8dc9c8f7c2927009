namespace Game;

/// <summary>The right page's list of event logos.</summary>
public class ArchiveEventLogoWindow : ScrollWindowBase<ArchiveEventLogoItem, IArchiveEventStoryData>
{
}
