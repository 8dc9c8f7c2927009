/*
 * Drives the archive screen as a state machine: Idle builds the back header or finds a hand-over,
 * an Open state plays a book's animation and creates its child window, and the matching Close
 * state leads back to Idle. UpdateIdle keeps the SubState it is given, which archiveState reads,
 * and that SubState's child counts the steps inside a state. Setup has to supply the data before a
 * book opens. Button presses change the state only while it is Idle. ReOpenStory shows the story
 * book without either animation and returns to Idle directly.
 */
namespace Game;

/// <summary>
/// The archive's top screen: three books under a back-only header, one opened at a time; a replay's return
/// and an event's direct entry open the story book at once on the group they name.
/// </summary>
public class ArchiveTopController : UIOneWindowController<ArchiveTopWindow>
{
    /// <summary>
    /// The order is used in arithmetic: a Close value directly follows its Open, so UpdateOpen
    /// leaves by adding 1, for instance from OpenPawn 3 to ClosePawn 4.
    /// </summary>
    public enum ArchiveState
    {
        Idle = 0,
        OpenUnit = 1,
        CloseUnit = 2,
        OpenPawn = 3,
        ClosePawn = 4,
        OpenStory = 5,
        CloseStory = 6,
        ReOpenStory = 7,
    }

    /// <summary>
    /// The value is also the index into the window's book list, so the two orders have to agree.
    /// </summary>
    public enum ArchiveBookType
    {
        Unit = 0,
        Pawn = 1,
        Story = 2,
    }

    /// <summary>
    /// Carries the hand-over from EnterIdle to step 2 of UpdateReOpenStory, which passes it to the
    /// story book and clears it.
    /// </summary>
    private ChangeStorySceneData? m_ChangeStorySceneData;
    private SubState? m_State;

    public ArchiveTopController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public ArchiveSceneDataResponse? archiveData { get; private set; }

    public BackOnlyHeader? archiveHeader { get; private set; }

    public ArchiveUnitController? archiveUnitController { get; private set; }

    public ArchivePawnController? archivePawnController { get; private set; }

    public ArchiveStoryController? archiveStoryController { get; private set; }

    /// <summary>The top window's animator driver, once the window has loaded.</summary>
    public ArchiveTopWindowAnimController? anim { get; private set; }

    /// <summary>
    /// Reads as Idle before the first update as well, when no SubState has been kept yet.
    /// </summary>
    public ArchiveState archiveState => (ArchiveState)(m_State?.GetState() ?? 0);

    public void Setup(ArchiveSceneDataResponse _data) => archiveData = _data;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.ArchiveTopWindow);
    }

    public override void OnLoadedWindow(ArchiveTopWindow _window)
    {
        _window.Attach(this);
        anim = _window.animController;
        _window.onPressUnitArchive.Add(OnPressUnitArchive);
        _window.onPressPawnArchive.Add(OnPressPawnArchive);
        _window.onPressStoryArchive.Add(OnPressStoryArchive);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        var child = sub.GetChild();
        switch (archiveState)
        {
            case ArchiveState.Idle:
                if (sub.IsOnEnter())
                    EnterIdle(sub);
                break;
            case ArchiveState.OpenUnit:
            case ArchiveState.OpenPawn:
            case ArchiveState.OpenStory:
                UpdateOpen(sub, child);
                break;
            case ArchiveState.CloseUnit:
            case ArchiveState.ClosePawn:
            case ArchiveState.CloseStory:
                if (sub.IsOnEnter())
                {
                    windowEntity?.ParticleSetActive(true);
                    // The window takes input again while the book is still closing; Press drops
                    // the presses until Idle is reached.
                    windowEntity?.SetInteractableCanvasGroup(true);
                    anim?.StartAnim(CloseAnimOf(archiveState));
                }
                // Asked in the same update as the start. The driver compares the state's name as
                // well as its time, so an earlier animation that has run out does not count as
                // this one's end.
                if (IsAnimationEnd())
                    sub.SetState((int)ArchiveState.Idle, true);
                break;
            case ArchiveState.ReOpenStory:
                UpdateReOpenStory(sub, child);
                break;
        }
    }

    public void SetHeader()
    {
        // A header still alive is killed first, so a second call does not leave two on screen.
        if (!IsGone(archiveHeader))
            archiveHeader.Kill();
        var header = archiveHeader = (BackOnlyHeader)CreateChildWindow(UIWindowType.BackOnlyHeader, null);
        header.onPressHeaderClose.Add(OnPressHeaderClose);
        header.Setup();
    }

    /// <summary>The book is drawn above the other two.</summary>
    public void SetBookSibling(ArchiveBookType book)
    {
        // With no window loaded, or no entry for this book in the list, the drawing order stays as
        // it is.
        if (windowEntity?.bookTransforms is { } books && (int)book < books.Count)
            books[(int)book].SetAsLastSibling();
    }

    public void OnPressUnitArchive() => Press(ArchiveState.OpenUnit);

    public void OnPressPawnArchive() => Press(ArchiveState.OpenPawn);

    public void OnPressStoryArchive() => Press(ArchiveState.OpenStory);

    public void OnPressHeaderClose()
    {
        // While a book is opening, shown or closing the press is ignored, so the scene changes
        // only from the plain top screen.
        if (archiveState != ArchiveState.Idle)
            return;
        CloseHeader();
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
    }

    /// <summary>
    /// The group a replay came back from, else the event of a direct entry. An event without a story group
    /// here opens nothing: the plain top screen with its header, so the player is never left without a way back.
    /// </summary>
    public ChangeStorySceneData? TakeHandOver()
    {
        var cache = Core.cacheManager;
        var change = cache.Get<ChangeStorySceneData>(CacheKey.ArchiveStory);
        var direct = cache.Get<ArchiveSceneDirectData>(CacheKey.ArchiveSceneDirect);
        // Both entries are removed before the choice is made, so a hand-over works once. Otherwise
        // the return to Idle after closing the book would find it again and reopen the story.
        cache.Remove(CacheKey.ArchiveStory);
        cache.Remove(CacheKey.ArchiveSceneDirect);
        // A replay's return wins over a direct entry. With no replay, a direct entry that is
        // missing or has an id of 0 or less also ends here, and the result is null.
        if (change != null || direct is not { eventId: > 0 } entry)
            return change;
        var group = archiveData?.archiveEventStoryDatas?.FirstOrDefault(e => e.eventId == entry.eventId);
        if (group == null)
        {
            Core.main.World.Log.Warning($"表示させるイベントのストーリーが存在しません : EventId[{entry.eventId}]");
            return null;
        }
        return new ChangeStorySceneData { isEvent = true, archiveEventData = group };
    }

    private void EnterIdle(SubState sub)
    {
        // Runs at each entry to Idle, including the one after a book has closed. With a hand-over
        // no header is made yet; it comes when the story book is gone and Idle is entered again.
        m_ChangeStorySceneData = TakeHandOver();
        if (m_ChangeStorySceneData == null)
            SetHeader();
        else
            sub.SetState((int)ArchiveState.ReOpenStory, true);
    }

    private void UpdateOpen(SubState sub, SubState child)
    {
        var book = archiveState switch { ArchiveState.OpenUnit => ArchiveBookType.Unit, ArchiveState.OpenPawn => ArchiveBookType.Pawn, _ => ArchiveBookType.Story };
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    // The large book templates, skeletons and lists load next.
                    GC.Collect();
                    CloseHeader();
                    windowEntity?.SetInteractableCanvasGroup(false);
                    SetBookSibling(book);
                    // The openings sit at the even values of ArchiveTopAnimType: Unit 0 gives 0,
                    // Pawn 1 gives 2 (OpenPawn), Story 2 gives 4 (OpenStory).
                    anim?.StartAnim((ArchiveTopAnimType)((int)book * 2));
                }
                if (IsAnimationEnd())
                    child.SetState(1, true);
                break;
            case 1:
                if (child.IsOnEnter())
                {
                    windowEntity?.ParticleSetActive(false);
                    OpenBook(book, null);
                }
                // The step repeats with each update until the book's window has gone; only then
                // does the closing animation start.
                if (!IsBookGone())
                    return;
                ForgetBooks();
                sub.SetState((int)archiveState + 1, true);
                break;
        }
    }

    private static ArchiveTopAnimType CloseAnimOf(ArchiveState state) => state switch
    {
        ArchiveState.CloseUnit => ArchiveTopAnimType.CloseUnit,
        ArchiveState.ClosePawn => ArchiveTopAnimType.ClosePawn,
        _ => ArchiveTopAnimType.CloseStory,
    };

    /// <summary>
    /// Without an animation driver the answer is yes, so the Open and Close states pass on instead
    /// of waiting forever.
    /// </summary>
    private bool IsAnimationEnd() => anim == null || anim.IsAnimationEnd();

    // No book animation on this road: the story book opens over the top window as the scene fades in.
    private void UpdateReOpenStory(SubState sub, SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                // Holds this step while a fader exists and does not report closed; without a fader
                // the next step follows at once.
                if (Core.sequenceManager.fader is { } fader && !fader.IsClosed())
                    return;
                child.SetState(1, true);
                break;
            case 1:
                windowEntity?.SetInteractableCanvasGroup(false);
                SetBookSibling(ArchiveBookType.Story);
                child.SetState(2, true);
                break;
            case 2:
                if (child.IsOnEnter())
                {
                    windowEntity?.ParticleSetActive(false);
                    OpenBook(ArchiveBookType.Story, m_ChangeStorySceneData);
                    m_ChangeStorySceneData = null;
                }
                if (!IsBookGone())
                    return;
                ForgetBooks();
                // This road enters Idle without passing CloseStory, so the particles and the input
                // that a Close state would restore are restored here.
                windowEntity?.ParticleSetActive(true);
                windowEntity?.SetInteractableCanvasGroup(true);
                sub.SetState((int)ArchiveState.Idle, true);
                break;
        }
    }

    private void OpenBook(ArchiveBookType book, ChangeStorySceneData? handOver)
    {
        // Setup must have run by now: the data itself is taken as present, while a missing list
        // inside it becomes an empty book.
        var data = archiveData!;
        switch (book)
        {
            case ArchiveBookType.Unit:
                archiveUnitController = (ArchiveUnitController)CreateChildWindow(UIWindowType.ArchiveUnitWindow, null);
                archiveUnitController.Setup(data.archiveUnitDatas ?? []);
                break;
            case ArchiveBookType.Pawn:
                archivePawnController = (ArchivePawnController)CreateChildWindow(UIWindowType.ArchivePawnWindow, null);
                archivePawnController.Setup(data.archivePawnDatas ?? []);
                break;
            default:
                archiveStoryController = (ArchiveStoryController)CreateChildWindow(UIWindowType.ArchiveStoryWindow, null);
                archiveStoryController.Setup(data.archiveStoryDatas ?? [], data.archiveEventStoryDatas ?? [], handOver);
                break;
        }
    }

    /// <summary>
    /// Looks at the first controller that is set, in the order unit, pawn, story. This holds only
    /// while the other two are null: a closed unit book left in its property would make a freshly
    /// opened pawn book count as gone. ForgetBooks therefore runs after each book.
    /// </summary>
    private bool IsBookGone() =>
        IsGone(archiveUnitController ?? archivePawnController ?? (UIWindowController?)archiveStoryController);

    private void ForgetBooks()
    {
        archiveUnitController = null;
        archivePawnController = null;
        archiveStoryController = null;
    }

    private void CloseHeader()
    {
        CloseIfAlive(archiveHeader);
        archiveHeader = null;
    }

    /// <summary>
    /// m_State is tested by itself because archiveState already reads Idle while it is null. In a
    /// state other than Idle the press is dropped, so a second book cannot open over the first.
    /// </summary>
    private void Press(ArchiveState next)
    {
        if (m_State != null && archiveState == ArchiveState.Idle)
            m_State.SetState((int)next, true);
    }
}
