/*
 * Runs a text story's window from loading to the scene change. Setup must come before the window
 * is loaded, because OnLoadedWindow hands its rows, characters and old-event mark to the window.
 * The window's signals become a pending UIResult, which UpdateIdle turns into one of four
 * sub-states: 0 waits, 1 shows the log, 2 asks about skipping, 3 exits. Exit closes the window
 * first and then the controller, whose OnCloseExit changes to the return scene.
 */
namespace Game;

/// <summary>
/// Owns the text-story window: records the story as seen, opens the log and the skip question, and at
/// the end closes itself and changes to the return scene.
/// </summary>
public class StoryController : UIOneWindowController<StoryWindow>
{
    /// <summary>The pending request from the window.</summary>
    public enum UIResult
    {
        None = 0,
        Log = 1,
        Skip = 2,
        Exit = 3,
    }

    private IReadOnlyDictionary<int, IStoryTextMData>? m_StoryTextMDatas;
    private IReadOnlyDictionary<int, IStoryCharacterMData> m_StoryCharacterMDatas = new Dictionary<int, IStoryCharacterMData>();
    private bool m_IsOldEvent;
    private UIResult m_UIResult;
    /// <summary>
    /// The sub-state last seen by UpdateIdle, kept so that Request can tell whether a press may be
    /// accepted; null until the first idle update.
    /// </summary>
    private SubState? m_State;

    public StoryController(IBehaviour? parent, SceneObject? transform) : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
        fader = Core.screenEffectManager.Create(ScreenEffectType.Fade, true, null);
    }

    public IReadOnlyDictionary<int, IStoryTextMData> storyTextMDatas => m_StoryTextMDatas ??= new Dictionary<int, IStoryTextMData>();

    public StoryLogWindowController? storyLogWindowController => m_StoryLogWindowController;

    private StoryLogWindowController? m_StoryLogWindowController;

    public CommonDialogController? commonDialogController { get; private set; }

    /// <summary>
    /// Starts at -1, the value Setup refuses as a missing return scene.
    /// </summary>
    public SceneChangeLocater.TargetScene targetScene { get; private set; } = (SceneChangeLocater.TargetScene)(-1);

    public IScreenEffect? fader { get; protected set; }

    public StoryWindow? storyWindow => windowEntity;

    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    public void Setup(IReadOnlyDictionary<int, IStoryTextMData> rows, IReadOnlyDictionary<int, IStoryCharacterMData> characters, int storyMId, SceneChangeLocater.TargetScene _targetScene, bool isEvent, int eventId, bool isOldEvent)
    {
        // Checked first: a story without a return scene must not be recorded as seen and never played.
        if ((int)_targetScene == -1)
            throw new InvalidOperationException("終了後の遷移先のシーンが設定されていません");
        // A story returning to Archive is not recorded. StoryScene.RecordSeen keeps the same rule
        // for drama stories, so change both together.
        if (_targetScene != SceneChangeLocater.TargetScene.Archive)
        {
            // An eventId of -1 is passed on as it is; the command resolves it to the current event
            // when it checks for the opening story.
            if (isEvent)
                new BrowseEventStoryCommand(storyMId, eventId).Exec();
            else
                new BrowseStoryCommand(storyMId).Exec();
        }
        targetScene = _targetScene;
        m_StoryTextMDatas = rows;
        m_StoryCharacterMDatas = characters;
        m_IsOldEvent = isOldEvent;
    }

    public void OnPressLog() => Request(UIResult.Log);

    public void OnPressSkip() => Request(UIResult.Skip);

    public void OnExitStory() => Request(UIResult.Exit);

    public void CloseFade()
    {
        if (fader != null && !fader.IsClosed())
            fader.Close();
        // Dropping the reference makes a second call do nothing.
        fader = null;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.StoryWindow);
    }

    public override void OnLoadedWindow(StoryWindow _window)
    {
        // The handlers and isOldEvent are in place before the window's Setup, so a signal raised
        // during Setup is already heard.
        _window.onPressLog.Add(OnPressLog);
        _window.onPressSkip.Add(OnPressSkip);
        _window.onExitStory.Add(OnExitStory);
        WireFade(_window);
        _window.isOldEvent = m_IsOldEvent;
        _window.Setup(this, storyTextMDatas, m_StoryCharacterMDatas, fader);
    }

    /// <summary>
    /// Overridable, so a subclass can connect the window's fade signal differently.
    /// </summary>
    protected virtual void WireFade(StoryWindow _window) => _window.closeFade.Add(CloseFade);

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch (sub.GetState())
        {
            case 0:
                // The result is cleared when a handled press comes back here, not on entry: a press made in the
                // frame the window turned idle would be lost otherwise.
                switch (m_UIResult)
                {
                    case UIResult.Exit:
                        sub.SetState(3, true);
                        break;
                    case UIResult.Skip:
                        sub.SetState(2, true);
                        break;
                    case UIResult.Log:
                        sub.SetState(1, true);
                        break;
                }
                break;
            case 1:
                // The log window is created once, on entry, with the lines the window has gathered
                // so far, or an empty list without a window. Later updates only wait for it to be
                // gone.
                if (sub.IsOnEnter())
                {
                    m_StoryLogWindowController = (StoryLogWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.StoryLog);
                    m_StoryLogWindowController.Setup(windowEntity?.storyLogDatas ?? []);
                }
                if (TakeGone(ref m_StoryLogWindowController))
                    BackToIdle(sub);
                break;
            case 2:
                Skip(sub);
                break;
            case 3:
                Exit(sub);
                break;
        }
    }

    public override void OnCloseExit()
    {
        // Runs before the base handling, with the scene given to Setup.
        EndOfStory(targetScene);
        base.OnCloseExit();
    }

    public override void OnChangeActiveWindow(bool active) => windowEntity?.ChangeActiveWindow(active);

    /// <summary>The change to the return scene, with the quest-name effect when a quest name was stored.</summary>
    public static void EndOfStory(SceneChangeLocater.TargetScene scene)
    {
        // Read and removed in one go, so the name shows for one scene change and cannot turn up
        // after a later story. StoryScene calls this method too, for stories that end without this
        // controller.
        var cache = Core.cacheManager;
        var questName = cache.GetString(CacheKey.QuestNameToBattleFromStory, "") ?? "";
        cache.Remove(CacheKey.QuestNameToBattleFromStory);
        var request = new SceneChangeRequest();
        // With no stored name, or when no effect can be created, the request goes out without a
        // screen effect set here.
        if (questName.Length > 0 && Core.screenEffectManager.Create(ScreenEffectType.QuestName, false, null) is { } effect)
        {
            (effect as QuestStart)?.Setup(questName);
            request.screenEffect = effect;
        }
        Core.sequenceManager.ExecChangeScene(scene, request);
    }

    private void BackToIdle(SubState sub)
    {
        // Clearing the result before returning to 0 keeps the handled request from being run
        // again: a leftover Log would reopen the log on the next update.
        m_UIResult = UIResult.None;
        sub.SetState(0, true);
    }

    private void Request(UIResult result)
    {
        // Presses count only in sub-state 0 or before the first idle update. One made while the
        // log, the skip question or the exit is running is dropped.
        if (m_State == null || m_State.IsState(0))
            uiResult = result;
    }

    private void Skip(SubState sub)
    {
        // The child state keeps the answer while the dialog closes: 0 asks, 1 means yes, 2 means
        // no. For example, No closes the dialog and sets 2; once the dialog is gone, BackToIdle
        // clears the Skip request. Yes sets 1 and leads to sub-state 3, the same exit a finished
        // story takes.
        var child = sub.GetChild();
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                    commonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(StoryTextType.IsSkipStory));
                if (commonDialogController?.uiResult == CommonDialogController.UIResult.Yes)
                {
                    commonDialogController.Close();
                    child.SetState(1, true);
                }
                else if (commonDialogController?.uiResult == CommonDialogController.UIResult.No)
                {
                    commonDialogController.Close();
                    child.SetState(2, true);
                }
                break;
            default:
                if (IsGone(commonDialogController))
                {
                    // Read before the sub-state changes, since the child state is the only record
                    // of the answer by now.
                    var yes = child.IsState(1);
                    commonDialogController = null;
                    if (yes)
                        sub.SetState(3, true);
                    else
                        BackToIdle(sub);
                }
                break;
        }
    }

    private void Exit(SubState sub)
    {
        // Child state 0 closes the window and waits until windowEntity is null; only then does
        // state 1 close the controller, once, on entry. Closing in this order means the scene
        // change in OnCloseExit comes after the window has gone.
        var child = sub.GetChild();
        if (child.IsState(0))
        {
            if (child.IsOnEnter())
                windowEntity?.Close();
            if (windowEntity == null)
                child.SetState(1, true);
            return;
        }
        if (child.IsOnEnter())
            Close();
    }
}
