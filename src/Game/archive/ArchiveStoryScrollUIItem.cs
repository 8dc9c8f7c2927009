namespace Game;

/// <summary>A story row component the story book's templates may carry; the book's own rows do the work.</summary>
public class ArchiveStoryScrollUIItem : UIBehaviour
{
}
