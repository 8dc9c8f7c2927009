/*
 * Opens the unit book over five server rows and follows a press from the list on the right to the
 * detail page on the left. Open creates the window and waits until the list has items and the
 * detail page has finished loading, so a test can read both at once. The tests then compare the
 * rows shown, the texts, the motion player and the child windows after each press. The pick log is
 * kept in the player preferences, outside the fixture, and is cleared before and after each test.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Archive;

/// <summary>The unit book on its built-in templates, driven by pointer input: tabs, selection, the pick log, skill texts, motions and the illustration.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArchiveUnitBookTests : IDisposable
{
    private const int Held = (int)UnitHoldType.Held;
    private const int Never = (int)UnitHoldType.Never;

    // Server order, with a unit twice; the Slash units are 101, 102 and 111, the Impact one here is 103.
    private static readonly ArchiveUnitData[] s_Rows =
    [
        new() { unitMId = 111, holdType = Held },
        new() { unitMId = 101, holdType = Never },
        new() { unitMId = 103, holdType = Never },
        new() { unitMId = 102, holdType = Held },
        new() { unitMId = 111, holdType = Held },
    ];

    private readonly UnitScreenFixture _fx = new([]);

    /// <summary>
    /// The fixture's field initialiser runs before this body, so the game is already set up when
    /// the log is cleared.
    /// </summary>
    public ArchiveUnitBookTests() => PlayerPrefsController.DeleteArchiveSelectUnit();

    public void Dispose()
    {
        PlayerPrefsController.DeleteArchiveSelectUnit();
        _fx.Dispose();
    }

    /// <summary>
    /// Waits for the list and the detail page separately, because the window being idle doesn't
    /// mean that either is filled.
    /// </summary>
    private (ArchiveUnitController, ArchiveUnitWindow) Open()
    {
        var book = (ArchiveUnitController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArchiveUnitWindow);
        book.Setup(s_Rows);
        _fx.Ui.StepUntilIdle(book);
        var window = book.window.entity!;
        _fx.Host.StepUntil(() => Items(window).Length > 0 && window.archiveUnitLeft!.IsLoadingDoneAll(), 120, "the book to fill");
        _fx.Host.Step(2);
        return (book, window);
    }

    /// <summary>
    /// Looked up afresh on each call, leaving out items that are inactive or destroyed, so it
    /// follows the list after a tab change.
    /// </summary>
    private static ArchiveUnitScrollItem[] Items(ArchiveUnitWindow window) =>
        [.. window.archiveUnitRight!.archiveUnitScrollWindowEntity!.scrollContent.Owner.GetComponentsInChildren<ArchiveUnitScrollItem>().Where(i => i.Owner.ActiveSelf && !i.IsDestroyed)];

    /// <summary>
    /// Reads the data behind the list rather than its items, so the order and the repeats are those
    /// of the filter itself.
    /// </summary>
    private static int[] Shown(ArchiveUnitWindow window) => [.. window.archiveUnitRight!.dispArchiveUnitDatas.Select(r => r.unitMId)];

    [Fact]
    public void TabsFilterInMasterOrderOnceEachAndSelectTheFirstHeldUnitWhileOnlyPressesAreLogged()
    {
        var (_, window) = Open();
        var (right, left) = (window.archiveUnitRight!, window.archiveUnitLeft!);
        // The first tab keeps the server order and the repeat. Three of the five rows are held,
        // 111 twice and 102 once, which gives 3/5.
        Assert.Equal([111, 101, 103, 102, 111], Shown(window));
        Assert.Equal("3/5", right.m_UnitCountText!.Text);
        Assert.Equal("紅月カグラ", left.m_Name!.Text);
        // Unit 111 was selected by the book itself as the first held row, and that leaves the log
        // empty.
        Assert.Empty(PlayerPrefsController.LoadArchiveSelectUnit());
        var never = Items(window).First(i => i.data!.unitMId == 101);
        Assert.True(never.m_UnknownUnitIcon!.Owner.ActiveSelf && !never.m_UnitIcon!.Owner.ActiveSelf);

        _fx.Ui.Click(right.m_TabButtons[1].Owner);
        // The repeat of 111 is gone and the ids run upwards. Units 102 and 111 are held, hence
        // 2/3, and the selection skips 101, which isn't held, and lands on 102.
        Assert.Equal([101, 102, 111], Shown(window));
        Assert.Equal(("2/3", "蒼刃のハヤト"), (right.m_UnitCountText.Text, left.m_Name.Text));
        Assert.Equal(102, right.selectingId);
        Assert.True(Items(window).Single(i => i.data!.unitMId == 102).m_SelectingObj!.ActiveSelf);

        var kagura = Items(window).Single(i => i.data!.unitMId == 111);
        // Pressing the unit already selected still adds to the log, so three presses give three
        // equal entries.
        for (var i = 0; i < 3; i++)
            _fx.Ui.Click(kagura.Owner);
        Assert.Equal([111, 111, 111], PlayerPrefsController.LoadArchiveSelectUnit());
        Assert.Equal("紅月カグラ", left.m_Name.Text);
        Assert.False(Items(window).Single(i => i.data!.unitMId == 102).m_SelectingObj!.ActiveSelf);

        // A tab without a held unit empties the detail page and makes it inert.
        _fx.Ui.Click(right.m_TabButtons[2].Owner);
        // Unit 103 is the one row of this tab and isn't held, so the count is 0/1 and nothing can
        // be selected.
        Assert.Equal([103], Shown(window));
        Assert.Equal(("0/1", ""), (right.m_UnitCountText.Text, left.m_Name.Text));
        Assert.True(left.m_NoSelectObj!.ActiveSelf);
        Assert.Equal((0f, false), (left.m_ActiveCanvas!.Alpha, left.m_ActiveCanvas.Interactable));
    }

    [Fact]
    public void AHeldDetailButtonShowsItsTextUntilReleasedAndTheIllustrationTakesTheHeaderWhileOpen()
    {
        var (book, window) = Open();
        var left = window.archiveUnitLeft!;
        var ultimate = left.m_UltimateButton!.Owner;
        // The pointer goes down and stays down, since a click would release it and start closing
        // the text.
        _fx.Host.PointerDown(Game.Tests.UI.UiGameFixture.ScreenPoint(ultimate));
        _fx.Host.Step(2);
        var popup = left.m_SkillDescriptionController;
        Assert.NotNull(popup);
        Assert.Equal(("月下乱舞", ArchiveUnitWindowLeft.ArchiveState.OpenWindow), (popup!.m_Title, left.m_State));
        Assert.StartsWith("消費SP：", popup.m_Description2);
        _fx.Host.Step(30);
        // Thirty frames of holding neither close the text nor replace it with a new window.
        Assert.Same(popup, left.m_SkillDescriptionController);
        _fx.Host.PointerUp();
        // The popup was captured earlier because the page clears its own field once the text has
        // closed.
        _fx.Host.StepUntil(() => left.m_State == ArchiveUnitWindowLeft.ArchiveState.Idle && left.m_SkillDescriptionController == null, 60, "the text to close");
        Assert.False(popup.IsUpdateState(UIWindowController.UpdateState.Idle));

        // A tap presses and releases at once, so the release can come while the text is still
        // opening; the page must get back to idle all the same.
        _fx.Ui.Click(left.m_SkillButton!.Owner);
        _fx.Host.StepUntil(() => left.m_State == ArchiveUnitWindowLeft.ArchiveState.Idle, 60, "a tap's text to close");

        _fx.Ui.Click(left.m_IllustButton!.Owner);
        var viewer = left.m_UnitIllustController!;
        // The book gives up its header as soon as the viewer is made, before the viewer has one of
        // its own.
        Assert.Null(window.archiveHeader);
        // The viewer has to be idle and hold its header before it is closed through that header's
        // handler.
        _fx.Host.StepUntil(() => viewer.IsUpdateState(UIWindowController.UpdateState.Idle) && viewer.header != null, 120, "the viewer to open");
        Assert.Equal("紅月カグラ", viewer.m_UnitMData!.characterName);
        viewer.OnPressHeaderClose();
        _fx.Host.StepUntil(() => window.archiveHeader != null, 120, "the book's header again");
        Assert.Null(left.m_UnitIllustController);
    }

    [Fact]
    public void MotionButtonsPlayTheirMotionsAndTheSequencesFallBackToWaiting()
    {
        var (_, window) = Open();
        var left = window.archiveUnitLeft!;
        var player = left.m_ArchiveUnitAnimation!;
        _fx.Ui.Click(left.m_MotionTab!.Owner);
        Assert.Equal(ArchiveParamTabType.Motion, left.m_ParamTabType);
        Assert.True(left.m_MotionWindowObj!.ActiveSelf && !left.m_ParamWindowObj!.ActiveSelf);
        // The current state is null until the skeleton has loaded, so a value here is the sign
        // that motions can be played.
        _fx.Host.StepUntil(() => player.currentState != null, 60, "the skeleton to load");
        Assert.Equal("unit_wait01", player.currentAnimation);
        Assert.True(player.skeleton!.Owner.ActiveSelf);
        Assert.False(left.m_SkeletonLoadingObj!.ActiveSelf);

        // The buttons are indexed by the animation state's number: Run is button 2 and Wait is
        // button 0, as the select marks show.
        var motions = left.m_MotionButtons;
        _fx.Ui.Click(motions[(int)ArchiveUnitAnimation.ArchiveAnimState.Run].Owner);
        Assert.Equal("unit_run", player.currentAnimation);
        Assert.True(motions[2].Owner.Find("select")!.ActiveSelf);
        Assert.False(motions[0].Owner.Find("select")!.ActiveSelf);

        var seen = new List<string>();
        // Steps one frame at a time and notes an animation only when it differs from the last one
        // noted, so a long loop gives one entry. The list carries over between calls, so two
        // watches read as one sequence.
        void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                _fx.Host.Step();
                if (player.currentAnimation is { } a && (seen.Count == 0 || seen[^1] != a))
                    seen.Add(a);
            }
        }
        _fx.Ui.Click(motions[(int)ArchiveUnitAnimation.ArchiveAnimState.Damage].Owner);
        Watch(20);
        // Asked again mid-sequence, the knock-back goes on as it was.
        _fx.Ui.Click(motions[(int)ArchiveUnitAnimation.ArchiveAnimState.Damage].Owner);
        Watch(100);
        // A restart from the loop by the second press would add another unit_knockback_begin. The
        // sequence ends in waiting without a further press.
        Assert.Equal(["unit_knockback_begin", "unit_knockback_loop", "unit_knockback_end", "unit_wait01"], seen);

        seen.Clear();
        _fx.Ui.Click(motions[(int)ArchiveUnitAnimation.ArchiveAnimState.Skill].Owner);
        Watch(120);
        Assert.Equal(["unit_skill_before", "unit_skill", "unit_wait01"], seen);

        // Wait during the loop switches at once; another unit starts again in waiting, on the motion tab still.
        _fx.Ui.Click(motions[(int)ArchiveUnitAnimation.ArchiveAnimState.Damage].Owner);
        Watch(20);
        _fx.Ui.Click(motions[(int)ArchiveUnitAnimation.ArchiveAnimState.Wait].Owner);
        Assert.Equal("unit_wait01", player.currentAnimation);
        // Another motion is chosen first, so that waiting after the unit change comes from the
        // reset and not from the press on Wait.
        _fx.Ui.Click(motions[(int)ArchiveUnitAnimation.ArchiveAnimState.Win].Owner);
        _fx.Ui.Click(Items(window).First(i => i.data!.unitMId == 102).Owner);
        _fx.Host.StepUntil(() => player.currentState != null, 60, "the next skeleton to load");
        Assert.Equal((ArchiveUnitAnimation.ArchiveAnimState.Wait, "unit_wait01"), (player.currentState!.Value, player.currentAnimation));
        // A motion asked for while the skeleton loads is dropped.
        player.SetSkeleton(111);
        player.ChangeAnimation(ArchiveUnitAnimation.ArchiveAnimState.Run);
        _fx.Host.StepUntil(() => player.currentState != null, 60, "the reload");
        // The extra frames give a motion kept back during the load the chance to start, which
        // would show as unit_run.
        _fx.Host.Step(2);
        Assert.Equal((ArchiveUnitAnimation.ArchiveAnimState.Wait, "unit_wait01"), (player.currentState!.Value, player.currentAnimation));
        Assert.Equal(ArchiveParamTabType.Motion, left.m_ParamTabType);
        Assert.True(motions[0].Owner.Find("select")!.ActiveSelf);
    }
}
