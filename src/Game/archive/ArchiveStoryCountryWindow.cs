namespace Game;

/// <summary>The right page's list of main-story groups.</summary>
public class ArchiveStoryCountryWindow : ScrollWindowBase<ArchiveStoryCountryItem, IArchiveStoryData>
{
}
