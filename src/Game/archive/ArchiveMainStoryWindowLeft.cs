namespace Game;

/// <summary>A main-story group's page: its name and its stories; a story's press replays it.</summary>
public class ArchiveMainStoryWindowLeft : UIBehaviour
{
    public Label? m_CountryNameText;
    public ArchiveStorySelectScrollWin? storySelectWin;

    public IArchiveStoryData? archiveStoryData { get; private set; }

    public void Setup(IBehaviour _parent, IArchiveStoryData _group, TemplateDocument _storyRow)
    {
        Attach(_parent);
        state.SetState((int)UIState.Nop, true);
        Open();
        archiveStoryData = _group;
        m_CountryNameText.SetText(_group.storyGroupName ?? "");
        if (storySelectWin is not { } list)
            return;
        list.m_ItemPrefab = _storyRow;
        list.Attach(this);
        list.Setup(_group.storyMDatas ?? [], 0.03f);
    }

    public void OnPressSelectItem(StoryMData _story) =>
        ArchiveStoryWindow.Replay(_story, new ChangeStorySceneData { isEvent = false, archiveStoryData = archiveStoryData });

    /// <summary>The list empties before the page is set up with another group.</summary>
    public void RemoveStorySelectList()
    {
        if (storySelectWin is { m_ItemPrefab: not null } list)
            list.Setup([], 0f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        storySelectWin?.onPressItem.Add(OnPressSelectItem);
    }
}
