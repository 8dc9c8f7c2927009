namespace Game;

/// <summary>The main page's list of a group's stories.</summary>
public class ArchiveStorySelectScrollWin : ScrollWindowBase<ArchiveStorySelectScrollItem, StoryMData>
{
}
