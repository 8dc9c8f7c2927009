/*
 * Turns an ArchiveTopAnimType into the text the animator knows it by, through one fixed table
 * shared by all callers.
 */
namespace Game;

/// <summary>The name table of <see cref="ArchiveTopAnimType"/>: the animator's trigger and state names.</summary>
public static class ArchiveAnimTypeExtention
{
    /// <summary>
    /// The strings must match the animator's own names exactly. OpenPawn, for example, gives
    /// "open_pawn"; a new enum value needs its own pair here.
    /// </summary>
    private static readonly EnumNameTable<ArchiveTopAnimType> s_table = new(
        (ArchiveTopAnimType.OpenUnit, "open_unit"),
        (ArchiveTopAnimType.CloseUnit, "close_unit"),
        (ArchiveTopAnimType.OpenPawn, "open_pawn"),
        (ArchiveTopAnimType.ClosePawn, "close_pawn"),
        (ArchiveTopAnimType.OpenStory, "open_story"),
        (ArchiveTopAnimType.CloseStory, "close_story"));

    public static string GetName(ArchiveTopAnimType value) => s_table.GetName(value);
}
