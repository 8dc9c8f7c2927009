/*
 * Gathers what the story window needs before it opens: the two record arrays, the replay hand-over
 * and the row templates. Setup stores the data, OnInit starts loading three templates beside the
 * base class's own, and OnLoadedWindow passes everything to the window. Setup therefore has to run
 * before the window has loaded, or the window gets empty arrays.
 */
namespace Game;

/// <summary>The story book: main-story groups and events, each one's stories, a story replayed on a press.</summary>
public class ArchiveStoryController(IBehaviour? parent, SceneObject? transform) : ArchiveBookController<ArchiveStoryWindow>(parent, transform)
{
    public const string ItemPathName = "UI/Archive/Prefabs/archive_story_item";
    public const string GroupRowPath = "UI/Archive/Prefabs/archive_story_country_item";
    public const string LogoRowPath = "UI/Archive/Prefabs/archive_event_logo_item";
    public const string EventStoryRowPath = "UI/Archive/Prefabs/archive_event_story_item";

    private readonly ManagedResource m_GroupRes = new();
    private readonly ManagedResource m_LogoRes = new();
    private readonly ManagedResource m_EventStoryRes = new();
    private ChangeStorySceneData? m_ChangeStorySceneData;

    public IArchiveStoryData[] archiveStoryDatas { get; private set; } = [];

    public IArchiveEventStoryData[] archiveEventStoryDatas { get; private set; } = [];

    protected override string WindowPath => UIAssetPath.ArchiveStoryWindow;

    protected override string ItemPath => ItemPathName;

    /// <summary>The groups, the events, and the group to show again after a replay (or none).</summary>
    public void Setup(IArchiveStoryData[] _stories, IArchiveEventStoryData[] _events, ChangeStorySceneData? _changeStorySceneData)
    {
        archiveStoryDatas = _stories;
        archiveEventStoryDatas = _events;
        m_ChangeStorySceneData = _changeStorySceneData;
    }

    public override void OnInit()
    {
        base.OnInit();
        // Each template has its own resource holder; the same path constants are used again in
        // OnLoadedWindow to fetch them.
        foreach (var (res, path) in new[] { (m_GroupRes, GroupRowPath), (m_LogoRes, LogoRowPath), (m_EventStoryRes, EventStoryRowPath) })
        {
            res.LoadLocalTemplate(this, path);
        }
    }

    public override void OnLoadedWindow(ArchiveStoryWindow _window)
    {
        // Must be set before the window's Setup, which reads it to choose the opening tab, group
        // or event and then clears it.
        _window.m_ChangeStorySceneData = m_ChangeStorySceneData;
        _window.Setup(this, archiveStoryDatas, archiveEventStoryDatas,
            new ArchiveStoryWindow.Rows(m_GroupRes.RequireTemplate(GroupRowPath), m_LogoRes.RequireTemplate(LogoRowPath), ItemTemplate, m_EventStoryRes.RequireTemplate(EventStoryRowPath)));
        // The hand-over serves one opening; a kept one would bring a later opening back to the
        // replayed story's group.
        m_ChangeStorySceneData = null;
    }
}
