using Engine;

namespace Game;

/// <summary>The story book: main-story groups and events, each group's stories, a story replayed on a press.</summary>
public class ArchiveStoryController(IBehaviour? parent, SceneObject? transform) : ArchiveBookController<ArchiveStoryWindow>(parent, transform)
{
    public const string ItemPathName = "UI/Archive/Prefabs/archive_story_item";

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

    public override void OnLoadedWindow(ArchiveStoryWindow _window)
    {
        _window.m_ItemPrefab = ItemTemplate;
        _window.Setup(this, archiveStoryDatas, archiveEventStoryDatas, m_ChangeStorySceneData);
        m_ChangeStorySceneData = null;
    }
}
