namespace Game;

/// <summary>
/// Plays one drama story: opens the talk window, loads and checks the script and its message list, then
/// runs commands every frame until the script ends or the player confirms a skip. A script that cannot be
/// read ends the play before its first command; the caller then closes the player.
/// </summary>
public sealed partial class DStory : ChildBehaviour
{
    public enum State
    {
        Setup = 0,
        Play = 1,
        Next = 2,
    }

    public enum ResultType
    {
        Continue = 0,
        Skip = 1,
        End = 2,
    }

    /// <summary>A wait for tasks that lasts longer than this ends anyway, so a stuck task cannot hold the story.</summary>
    public const float MaxTaskWaitSeconds = 60f;

    private readonly ManagedResource m_StoryData = new();
    private readonly ManagedResource m_LangData = new();
    private readonly StoryContainer m_Container = new();

    private DStory(IBehaviour parent, SceneObject? transform, DStoryPath _path, bool _talkOnly, bool _download) : base(parent, transform)
    {
        path = _path;
        talkOnly = _talkOnly;
        download = _download;
    }

    /// <summary>The player made last.</summary>
    public static DStory? entity { get; private set; }

    /// <summary>
    /// The window types a script may open and wait on: those whose controllers wait for a story
    /// (<see cref="IStoryUIController"/>). Any other name is refused before a window is made.
    /// </summary>
    public static IReadOnlySet<UIWindowType> waitableWindowTypes { get; } = new HashSet<UIWindowType>
    {
        UIWindowType.TapScreen,
        UIWindowType.TutorialInputUserName,
    };

    public DStoryPath path { get; }

    public StoryCommandReader? reader { get; private set; }

    public DStoryUIController? talkWindow { get; private set; }

    public bool talkOnly { get; }

    public bool download { get; }

    public bool activeSkip { get; private set; }

    public StoryContainer container => m_Container;

    /// <summary>Why the play ended early (a script that cannot be read), or none.</summary>
    public string? error { get; private set; }

    public static DStory CreateDStory(IBehaviour parent, SceneObject? transform, string storyDir, int storyIndex, bool talkOnly, bool download)
    {
        var story = new DStory(parent, transform, new DStoryPath(storyDir, storyIndex), talkOnly, download);
        entity = story;
        return story;
    }

    public bool IsComplete() => state.IsState((int)State.Next);

    public void SetActiveSkip(bool b)
    {
        if (talkWindow == null)
            return;
        activeSkip = b;
        talkWindow.SetActiveSkip(b);
    }

    /// <summary>Closes the talk window at once and kills the player with everything it made.</summary>
    public void Close()
    {
        talkWindow?.Close(true);
        talkWindow = null;
        m_Container.skipDialog?.Close();
        m_Container.skipDialog = null;
        Kill();
    }

    public void OnPressNextTalk() => m_Container.tapWait = false;

    public void OnPressSkip()
    {
        if (!activeSkip || m_Container.waitUI != null || m_Container.skipDialog != null)
            return;
        var dialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(StoryTextType.IsSkipStory));
        m_Container.skipDialog = dialog;
    }

    public void OnPressTapScreen() { }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Setup:
                UpdateSetup();
                break;
            case State.Play:
                UpdatePlay();
                break;
        }
    }

    private void UpdateSetup()
    {
        if (state.IsOnEnter())
        {
            talkWindow = (DStoryUIController)Core.uiWindowManager.CreateWindowInstance(talkOnly ? UIWindowType.DStoryWindowWithGauss : UIWindowType.DStoryWindow);
            talkWindow.Setup(download);
            m_StoryData.LoadAsync<TextAsset>(this, path.dataPath, LoadType.Single);
            m_LangData.LoadAsync<TextAsset>(this, path.languagePath, LoadType.Single);
        }
        if (Core.resourceManager.IsLoadingDone())
            state.SetState((int)State.Play, true);
    }

    private void UpdatePlay()
    {
        if (state.IsOnEnter() && !StartPlay())
        {
            state.SetState((int)State.Next, false);
            return;
        }
        var result = UpdateStory();
        if (result != ResultType.Continue)
            state.SetState((int)State.Next, false);
    }

    private bool StartPlay()
    {
        try
        {
            var script = m_StoryData.resource?.GetAsset<TextAsset>() ?? throw new StoryScriptException($"The drama-story script {path.dataPath} is missing.");
            var messages = m_LangData.resource?.GetAsset<TextAsset>() ?? throw new StoryScriptException($"The drama-story message list {path.languagePath} is missing.");
            var key = StoryCommand.ScrambleKeyOf(World.Services.TryGet<GameSettings>(out var settings) ? settings : null);
            reader = new StoryCommandReader(new MemoryStream(script.Bytes), new MemoryStream(messages.Bytes), key);
            reader.Verify();
        }
        catch (Exception e) when (StoryCommandReader.IsReadFault(e))
        {
            Fail(e.Message);
            return false;
        }
        if (talkWindow != null)
        {
            talkWindow.onPressNextTalk.Add(OnPressNextTalk);
            talkWindow.onPressStorySkip.Add(OnPressSkip);
            talkWindow.onPressTapScreen.Add(OnPressTapScreen);
        }
        return true;
    }

    private void Fail(string message)
    {
        error = message;
        World.Log.Error("Drama story " + path.dataPath + ": " + message);
    }

    private World World => Core.sequenceManager.World;
}
