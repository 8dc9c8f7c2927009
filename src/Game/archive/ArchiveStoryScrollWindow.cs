namespace Game;

/// <summary>A story list component the story book's templates may carry; the book's own lists do the work.</summary>
public class ArchiveStoryScrollWindow : UIBehaviour
{
}
