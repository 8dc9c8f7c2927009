/*
 * Drives the archive's top window over one fixed set of server rows and checks its state, its
 * animator and its header at each step. Tests reach the window through Open, which creates it,
 * hands it the rows and steps frames until it is idle. Hand-over entries therefore go into the
 * cache before Open is called. The book test follows one full round, from idle through opening and
 * closing back to idle, while the others enter with such an entry. Dispose takes both cache keys
 * out again, so an entry left by one test can't steer the next.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Archive;

/// <summary>The archive's top screen on its built-in templates, driven by pointer input: a book comes forward and opens, goes back when closed, and the hand-overs open the story book without that animation.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArchiveTopTests : IDisposable
{
    /// <summary>
    /// The hand-over tests lean on these rows: the replay case passes the first story group, and
    /// the direct case names event 7, which must be present here for the story book to open on it.
    /// </summary>
    private static readonly ArchiveSceneDataResponse s_Data = new()
    {
        archiveUnitDatas = [new() { unitMId = 111, holdType = (int)UnitHoldType.Held }],
        archivePawnDatas = [],
        archiveStoryDatas = [new() { storyGroupName = "第一章", storyMDatas = [] }],
        archiveEventStoryDatas = [new() { eventId = 7, eventName = "月夜の祭典", summary = "", storyMDatas = [] }],
    };

    private readonly UnitScreenFixture _fx = new([]);

    /// <summary>
    /// The cache is reached through the static Game.Core, so the keys are removed by hand while the
    /// fixture still exists.
    /// </summary>
    public void Dispose()
    {
        Game.Core.cacheManager.Remove(CacheKey.ArchiveStory);
        Game.Core.cacheManager.Remove(CacheKey.ArchiveSceneDirect);
        _fx.Dispose();
    }

    private ArchiveTopController Open()
    {
        var top = (ArchiveTopController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArchiveTopWindow);
        top.Setup(s_Data);
        _fx.Ui.StepUntilIdle(top);
        _fx.Host.Step(2);
        return top;
    }

    /// <summary>
    /// Only usable once the window is loaded, since neither the animation nor its animator is
    /// checked for null.
    /// </summary>
    private static Engine.Animator Animator(ArchiveTopController top) => top.anim!.animator!;

    /// <summary>
    /// Tells which state the animator is in, not whether its clip has finished; NormalizedTime is
    /// read separately for that.
    /// </summary>
    private static bool InState(ArchiveTopController top, ArchiveTopAnimType type) =>
        Animator(top).GetCurrentStateInfo().IsName(ArchiveAnimTypeExtention.GetName(type));

    /// <summary>
    /// Searches the loaded scenes plus the persistent one, with Distinct so that a scene found both
    /// ways isn't counted twice. Inactive and destroyed headers are dropped, so Single fails if two
    /// headers are up at once.
    /// </summary>
    private IEnumerable<BackOnlyHeaderWindow> Headers() =>
        _fx.World.Scenes.Loaded.Append(_fx.World.Scenes.Persistent).Distinct().SelectMany(s => s.Roots)
            .SelectMany(r => r.GetComponentsInChildren<BackOnlyHeaderWindow>()).Where(h => h.Owner.ActiveInHierarchy && !h.IsDestroyed);

    [Fact]
    public void ABookComesForwardBeforeItOpensIgnoresOtherPressesAndGoesBackWhenClosed()
    {
        var top = Open();
        var window = top.window.entity!;
        Assert.NotNull(top.archiveHeader);
        _fx.Ui.Click(window.archiveButtons[(int)ArchiveTopController.ArchiveBookType.Pawn].Owner);
        Assert.Equal(ArchiveTopController.ArchiveState.OpenPawn, top.archiveState);
        Assert.True(InState(top, ArchiveTopAnimType.OpenPawn));
        // Drawn above the other books while it comes forward.
        Assert.Same(window.bookTransforms[1], window.bookTransforms[1].Parent!.Children[^1]);
        Assert.Null(top.archiveHeader);
        // The presses that follow are direct method calls, which don't pass through this canvas
        // group, so the controller's own state has to turn them down.
        Assert.False(window.canvasGroup!.Interactable);

        // Other presses during the animation do nothing, and the book is not made before it ends.
        top.OnPressUnitArchive();
        top.OnPressHeaderClose();
        Assert.Equal(ArchiveTopController.ArchiveState.OpenPawn, top.archiveState);
        Assert.Null(top.archivePawnController);
        _fx.Host.StepUntil(() => top.archivePawnController != null, 120, "the pawn book");
        // A normalized time of 1 is one full pass of the clip, so the book was made only after the
        // animation had run out.
        Assert.True(Animator(top).GetCurrentStateInfo().NormalizedTime >= 1f);
        Assert.False(window.m_Particle!.ActiveSelf);
        var book = top.archivePawnController!;
        _fx.Host.StepUntil(() => book.window.entity?.archiveHeader?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the book's header");

        _fx.Ui.Click(Headers().Single().m_BackButton!.Owner);
        // The book was captured earlier, so its end can be checked however the top treats its own
        // field on closing.
        _fx.Host.StepUntil(() => top.archiveState == ArchiveTopController.ArchiveState.ClosePawn, 120, "the book to close");
        Assert.True(book.IsKilled());
        Assert.True(InState(top, ArchiveTopAnimType.ClosePawn));
        _fx.Host.StepUntil(() => top.archiveState == ArchiveTopController.ArchiveState.Idle, 120, "the top again");
        // The idle state alone doesn't show that the header is ready, so the header is waited for
        // on its own.
        _fx.Host.StepUntil(() => top.archiveHeader?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the top's header");
        Assert.True(window.canvasGroup.Interactable && window.m_Particle.ActiveSelf);
        Assert.Single(Headers());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AHandOverOpensTheStoryBookWithoutTheBookAnimationAndTheReplaysGroupWinsOverADirectEntry(bool replay, bool direct)
    {
        if (replay)
            Game.Core.cacheManager.Set(CacheKey.ArchiveStory, new ChangeStorySceneData { isEvent = false, archiveStoryData = s_Data.archiveStoryDatas![0] });
        // Both cases set a direct entry: event 7 in the direct case, id 0 in the replay case,
        // where the cached story group opens the book on the Main tab.
        Game.Core.cacheManager.Set(CacheKey.ArchiveSceneDirect, new ArchiveSceneDirectData { eventId = direct ? 7 : 0 });
        var top = Open();
        _fx.Host.StepUntil(() => top.archiveStoryController?.window.entity?.archiveStoryRight != null, 120, "the story book");
        var book = top.archiveStoryController!.window.entity!;
        _fx.Host.Step(2);
        Assert.Equal(direct ? ArchiveStoryTabType.Event : ArchiveStoryTabType.Main, book.archiveStoryRight!.tab);
        // The entry is used up on entry, so opening the archive again wouldn't repeat the jump.
        Assert.Null(Game.Core.cacheManager.Get<ArchiveSceneDirectData>(CacheKey.ArchiveSceneDirect));
        Assert.False(InState(top, ArchiveTopAnimType.OpenStory));

        book.OnPressHeaderClose();
        _fx.Host.StepUntil(() => top.archiveState == ArchiveTopController.ArchiveState.Idle && top.archiveHeader != null, 120, "the top again");
        Assert.False(InState(top, ArchiveTopAnimType.CloseStory));
    }

    [Fact]
    public void ADirectEntryWithoutAnEventGivesThePlainTopWithItsHeader()
    {
        // Event id 0 counts as no event, so the top stays idle and makes no story book.
        Game.Core.cacheManager.Set(CacheKey.ArchiveSceneDirect, new ArchiveSceneDirectData { eventId = 0 });
        var top = Open();
        Assert.Equal(ArchiveTopController.ArchiveState.Idle, top.archiveState);
        Assert.NotNull(top.archiveHeader);
        Assert.Null(top.archiveStoryController);
    }
}
