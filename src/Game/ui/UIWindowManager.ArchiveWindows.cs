/*
 * Maps the archive's window types to new controllers, as the last lookup CreateInstance tries
 * before it throws.
 */
namespace Game;

// The archive's windows: the top and its three books.
public partial class UIWindowManager
{
    /// <summary>
    /// Null means the type is not an archive one, which makes CreateInstance throw.
    /// </summary>
    private static UIWindowController? CreateArchiveWindow(UIWindowType windowType, IBehaviour parent, SceneObject? place) => windowType switch
    {
        UIWindowType.ArchiveTopWindow => new ArchiveTopController(parent, place),
        UIWindowType.ArchiveUnitWindow => new ArchiveUnitController(parent, place),
        UIWindowType.ArchivePawnWindow => new ArchivePawnController(parent, place),
        UIWindowType.ArchiveStoryWindow => new ArchiveStoryController(parent, place),
        _ => null,
    };
}
