namespace Game;

/// <summary>
/// The Story scene: fetches the story's rows and characters, plays a text story in its window or a drama
/// story on the scene's "Story" object, and changes to the scene that asked for it.
/// </summary>
public partial class StoryScene : SceneState
{
    private static readonly (int From, int To)[] s_oldStories =
    [
        (10000102, 10000119), (10000202, 10000216), (10000302, 10000316), (10000402, 10000416),
    ];

    private StoryController? m_Story;
    private bool m_IsConnectionSucces;
    private readonly OrderedDictionary<int, IStoryTextMData> m_StoryTextMDatas = [];
    private readonly OrderedDictionary<int, IStoryCharacterMData> m_StoryCharacterMDatas = [];
    private int m_StoryMId = -1;
    private bool m_OldStory;
    private int m_EventId = -1;
    private SceneChangeLocater.TargetScene m_StoryOverScene = SceneChangeLocater.TargetScene.Unknown;
    private bool _ended;

    public StoryScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public IStoryMData? data { get; private set; }

    public StoryController? story => m_Story;

    public DStory? dramaStory { get; private set; }

    public IReadOnlyDictionary<int, IStoryTextMData> storyTextMDatas => m_StoryTextMDatas;

    public static bool IsOldStory(int mId) => s_oldStories.Any(r => mId >= r.From && mId <= r.To);

    public override void OnSceneState(SubState _subState)
    {
        switch (_subState.GetState())
        {
            case 0:
                if (_subState.IsOnEnter())
                    Load();
                if (IsLoadingDoneAll() && m_IsConnectionSucces)
                    _subState.SetState(1, true);
                break;
            case 1:
                Start();
                _subState.SetState(2, true);
                break;
            case 2:
                if (dramaStory != null && (dramaStory.IsKilled() || dramaStory.IsComplete()))
                    End();
                break;
        }
    }

    public override bool IsSetupReady() => true;

    /// <summary>
    /// The default way back to the title, leaving nothing of the story on the blackboard: a quest name kept
    /// for the way into a battle would otherwise show at the end of a later story.
    /// </summary>
    public override void UndefinedErrorStatus(TvWWW? _www, ResponseStatus _status)
    {
        var cache = Core.cacheManager;
        cache.Remove(CacheKey.StoryOverScene);
        cache.Remove(CacheKey.StoryEventId);
        cache.Remove(CacheKey.QuestNameToBattleFromStory);
        base.UndefinedErrorStatus(_www, _status);
    }

    public override void OnAbortRequest() { }

    private void Load()
    {
        m_StoryMId = Core.cacheManager.GetIntOnce(CacheKey.StoryMId, -1);
        m_OldStory = IsOldStory(m_StoryMId);
        var parameter = new Parameter(new StoryDataRequest { storyId = m_StoryMId });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<StoryDataResponse>();
            data = Core.dataManager.storyMDatas?.GetValueOrDefault(m_StoryMId);
            foreach (var row in answer?.storyTextMDatas ?? [])
            {
                // A second row under one id is dropped: the first keeps its place in the order.
                if (row != null)
                    m_StoryTextMDatas.TryAdd(row.storyTextMId, row);
            }
            foreach (var chara in answer?.storyCharacterMDatas ?? [])
            {
                if (chara != null)
                    m_StoryCharacterMDatas.TryAdd(chara.storyCharacterId, chara);
            }
            m_IsConnectionSucces = true;
        });
        Core.httpManager.WWW(StoryConnectionUri.StoryDataUri, parameter, false, true);
    }

    private void Start()
    {
        m_EventId = Core.cacheManager.GetIntOnce(CacheKey.StoryEventId, -1);
        m_StoryOverScene = (SceneChangeLocater.TargetScene)Core.cacheManager.GetIntOnce(CacheKey.StoryOverScene, -1);
        if (data == null)
        {
            // A story the master data does not know cannot be played: go back to where it was asked for.
            World.Log.Warning($"Story {m_StoryMId} has no master record; it is skipped.");
            End();
            return;
        }
        switch (data.storyPlayType)
        {
            case StoryPlayType.DramaStory:
                // Seen as a text story is: the server noted it on the fetch, and the map must not offer it again.
                RecordSeen(data.storyType == StoryType.Event);
                // The flat picture is the text story's: a drama is seen on its stage, which the picture would cover.
                World.Scenes.Active.Find("bg_canvas")?.SetActive(false);
                var stage = World.Scenes.Active.Find("Story");
                dramaStory = DStory.CreateDStory(this, stage, data.storyDirPath ?? "", data.storyIndex, false, false);
                break;
            case StoryPlayType.Story:
                if ((int)m_StoryOverScene == -1)
                    throw new InvalidOperationException("終了後の遷移先のシーンが設定されていません");
                m_Story = (StoryController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.Story);
                m_Story.Setup(m_StoryTextMDatas, m_StoryCharacterMDatas, m_StoryMId, m_StoryOverScene, data.storyType == StoryType.Event, m_EventId, m_OldStory);
                break;
            default:
                End();
                break;
        }
    }

    private void RecordSeen(bool _isEvent)
    {
        if (m_StoryOverScene == SceneChangeLocater.TargetScene.Archive)
            return;
        if (_isEvent)
            new BrowseEventStoryCommand(m_StoryMId, m_EventId).Exec();
        else
            new BrowseStoryCommand(m_StoryMId).Exec();
    }

    private void End()
    {
        if (_ended)
            return;
        _ended = true;
        var scene = (int)m_StoryOverScene == -1 ? SceneChangeLocater.TargetScene.Home : m_StoryOverScene;
        StoryController.EndOfStory(scene);
    }

    private World World => Core.sequenceManager.World;
}
