/*
 * Drives the arena matching screen by clicks and checks which party it shows, which one it makes
 * current and how the display slides. Fill and Remove first shape the arena parties through the
 * game's commands; Open then creates the window and waits until it rests, so parties must be
 * shaped before it. A slide replaces the display object, which is why Shown is read anew and
 * SlideEnds returns the new one. The unit window test skips the screen and gives a party to an
 * ArenaUnitWindow directly.
 */
using Engine;
using Game.Tests.UnitScreens;

namespace Game.Tests.Arena;

/// <summary>The matching screen's arena parties on its built-in templates: paging, toggles and the party display's slides.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArenaMatchingPartyTests : IDisposable
{
    private static readonly int[] Kinds = [101, 103, 105, 107, 101, 103, 105, 107];

    /// <summary>
    /// Units get ids 1 to 8 from their index. Fill puts the same ids into parties, so eight is the
    /// largest member count it can fill with units that exist.
    /// </summary>
    private readonly UnitScreenFixture _fx = new([.. Kinds.Select((kind, i) => UnitScreenFixture.Unit(i + 1, kind, 10))]);

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void PagingAndTogglesWrapSlideTheDisplayOutAndInTowardTheirSideAndMakeThePartyCurrent()
    {
        // Arena parties 5, 6 and 7 hold one, two and eight members; party 8 is gone.
        Fill(5, 1);
        Fill(6, 2);
        Fill(7, 8);
        Remove(8);
        var window = Open();
        Assert.Equal([true, true, true, false, false, false, false, false, false, false], window.m_ToggleList.Select(t => t.Owner.ActiveSelf));
        Assert.True(window.m_ToggleObject!.ActiveSelf && window.m_RightCursolObject!.Owner.ActiveSelf);
        Assert.Equal(0, window.nowPartyIdx);
        Assert.True(window.m_ToggleList[0].IsOn);

        // Left from the first wraps to the last: the display slides out to the left and the new one in toward the left.
        var first = Shown(window);
        _fx.Ui.Click(window.m_LeftCursolObject!.Owner);
        Assert.Equal(ArenaMatchingWindow.State.SlideLeft, window.windowState);
        Assert.True(Playing(first, "CloseLeft"));
        // Nothing else is taken while the slide runs.
        _fx.Ui.Click(window.m_LeftCursolObject.Owner);
        var third = SlideEnds(window, first, "OpenLeft");
        // The index counts the parties left and is not their id: from 0, left wraps to 2, which is
        // party 7. Had the second click been taken, the index would have gone on to 1.
        Assert.Equal((2, 7, 7L), (window.nowPartyIdx, Game.Core.userDataManager.userClientData!.pvpPartyId, third.partyData!.id));
        Assert.True(window.m_ToggleList[2].IsOn);
        // Eight members, six figures.
        Assert.Equal(6, third.m_Skeletons.Count(s => s.Owner.ActiveSelf));

        // Right from the last wraps to the first, sliding the other way.
        _fx.Ui.Click(window.m_RightCursolObject.Owner);
        Assert.True(Playing(third, "CloseRight"));
        var again = SlideEnds(window, third, "OpenRight");
        Assert.Equal((0, 5), (window.nowPartyIdx, Game.Core.userDataManager.userClientData!.pvpPartyId));
        Assert.Equal(1, again.m_Skeletons.Count(s => s.Owner.ActiveSelf));

        // Toggle 2 lies to the right of party 1: slides left; toggle 1 from there slides right; the shown one's toggle does nothing.
        foreach (var (toggle, side) in new[] { (1, "Left"), (0, "Right") })
        {
            // Taken before the click, since SlideEnds has to recognise the display that is going
            // away.
            var shown = Shown(window);
            _fx.Ui.Click(window.m_ToggleList[toggle].Owner);
            Assert.True(Playing(shown, "Close" + side));
            SlideEnds(window, shown, "Open" + side);
            Assert.Equal(toggle, window.nowPartyIdx);
        }
        var still = Shown(window);
        _fx.Ui.Click(window.m_ToggleList[0].Owner);
        _fx.Host.Step(2);
        // The loop ended on index 0, so this toggle belongs to the shown party; the same display
        // object proves that no slide ran.
        Assert.Same(still, Shown(window));
        Assert.Equal(ArenaMatchingWindow.State.Idle, window.windowState);
    }

    [Fact]
    public void OneEmptyArenaPartyShowsNoPagingAndTheNoUnitNote()
    {
        foreach (var id in new[] { 6, 7, 8 })
            Remove(id);
        var window = Open();
        Assert.False(window.m_ToggleObject!.ActiveSelf || window.m_RightCursolObject!.Owner.ActiveSelf || window.m_LeftCursolObject!.Owner.ActiveSelf);
        var display = Shown(window);
        Assert.True(display.m_NoUnit!.ActiveSelf);
        Assert.DoesNotContain(display.m_Skeletons, s => s.Owner.ActiveSelf);
    }

    [Fact]
    public void TheFormationEditorHidesTheScreenAndItsHeaderAndBackShowsThePartyItEndedOnAsCurrent()
    {
        Fill(5, 1);
        Fill(6, 2);
        var window = Open(out var controller);
        _fx.Ui.Click(window.m_FormationButton!.Owner);
        // Three things must settle before the next click: the party window's controller, its
        // entity's animation and the fade. A fader that is null counts as gone, since null !=
        // false is true.
        _fx.Host.StepUntil(() => window.preBattleController?.partySelectConctoller is { } w && w.IsUpdateState(UIWindowController.UpdateState.Idle) && w.window.entity?.IsAnimeIdle() == true && window.fader?.IsKilled() != false, 240, "the arena party window, the fade gone");
        _fx.Host.Step(2);
        var step = window.preBattleController!;
        // The screen and its header give way to the party stage; the arena window has no go.
        Assert.Equal((0f, false), (window.m_CanvasGroup!.Alpha, window.m_CanvasGroup.BlocksRaycasts));
        Assert.Null(controller.arenaHeader);
        Assert.Null(step.partySelectConctoller!.window.entity!.m_GoButton);
        Assert.Equal(5, step.partyEdit!.currentParty!.id);

        // Paging to the next arena party in the window, then back: the screen shows that party, current, with the header again.
        _fx.Ui.Click(step.partySelectConctoller.window.entity.m_NextButton!.Owner);
        // The party has to change before back is pressed, because the screen takes over the party
        // the editor ended on.
        _fx.Host.StepUntil(() => step.preBattleData!.GetCurrentData().id == 6, 30, "the next arena party in the window");
        _fx.Ui.Click(step.partySelectConctoller.window.entity.m_BackButton!.Owner);
        _fx.Host.StepUntil(() => window.IsIdle() && window.preBattleController == null, 600, "the matching screen again");
        Assert.Equal((6, 6L, 1f), (window.formationPartyId, Game.Core.userDataManager.userClientData!.pvpPartyId, window.m_CanvasGroup.Alpha));
        Assert.Equal((1, 6L), (window.nowPartyIdx, window.nowSelectPartyData!.id));
        Assert.True(window.m_ToggleList[1].IsOn);
        Assert.NotNull(controller.arenaHeader);
    }

    [Fact]
    public void TheUnitWindowShowsFiveOfASevenUnitPartyAsFigures()
    {
        Fill(7, 7);
        var root = _fx.World.CreateObject("arena_unit_win");
        // Six slots for a seven-unit party: the sixth staying empty shows that the cut is at five,
        // not at the number of slots.
        var graphics = Enumerable.Range(0, 6).Select(i =>
        {
            var slot = _fx.World.CreateObject("unit_" + i);
            slot.SetParent(root, keepWorldPlacement: false);
            return slot.AddComponent<SkeletonAnimation>();
        }).ToArray();
        var window = root.AddComponent<ArenaUnitWindow>();
        window.m_Skeletons = graphics;
        window.Setup(Game.Core.uiWindowManager, Game.Core.userDataManager.GetPartyDatas()![7]);
        // Figures get their data over several steps, so the wait is on the first five, and the
        // sixth is checked after they have arrived.
        _fx.Host.StepUntil(() => graphics.Take(5).All(g => g.Data != null), 240, "the five figures");
        Assert.Null(graphics[5].Data);
    }

    private ArenaMatchingWindow Open() => Open(out _);

    private ArenaMatchingWindow Open(out ArenaMatchingController controller)
    {
        controller = (ArenaMatchingController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaMatchingWindow);
        controller.Setup(new ArenaData { arenaId = 1 }, []);
        _fx.Ui.StepUntilIdle(controller);
        var window = controller.matchingWindow!;
        // Waits for the opening animation as well as the idle state, since clicks are dropped
        // while the display slides.
        _fx.Host.StepUntil(() => window.IsIdle() && Shown(window).IsOpenAnimationEnd(), 120, "the first party at rest");
        return window;
    }

    private static ArenaPartyUnitWindow Shown(ArenaMatchingWindow window) => window.m_PartyUnitWindowEntity!;

    /// <summary>
    /// Compares the hash of the current state's short name, the one without its layer.
    /// </summary>
    private static bool Playing(ArenaPartyUnitWindow display, string state) =>
        display.m_Anim!.animator!.GetCurrentStateInfo().ShortNameHash == AnimatorHash.Of(state);

    // The old display is destroyed by its slide; the new one slides in and comes to rest.
    private ArenaPartyUnitWindow SlideEnds(ArenaMatchingWindow window, ArenaPartyUnitWindow old, string open)
    {
        // The waits follow the slide's order: the old display goes, another object takes its
        // place, its opening state plays, the screen idles.
        _fx.Host.StepUntil(() => ArenaPartyUnitWindow.IsGone(old), 120, "the old display to slide out");
        _fx.Host.StepUntil(() => !ReferenceEquals(Shown(window), old), 10, "the new display");
        var shown = Shown(window);
        // Idle also ends this wait, so a wrong or missed opening state fails at the assertion
        // below instead of running into the step limit.
        _fx.Host.StepUntil(() => Playing(shown, open) || window.IsIdle(), 10, "the new display's " + open);
        Assert.True(Playing(shown, open));
        _fx.Host.StepUntil(window.IsIdle, 120, "the screen idle again");
        return shown;
    }

    /// <summary>
    /// Gives a party its members by building a new PartyData from the held one, replacing its units
    /// and running the edit command. Member i takes position i + 1 and unit i + 1, so Fill(6, 2)
    /// yields units 1 and 2 at positions 1 and 2; the same units may serve in several parties.
    /// </summary>
    private static void Fill(int partyId, int members)
    {
        var manager = Game.Core.userDataManager;
        var party = new PartyData(manager.GetPartyDatas()![partyId]);
        party.partyUnitDatas.Clear();
        for (var i = 0; i < members; i++)
            party.partyUnitDatas.Add(new PartyUnitData { position = i + 1, tUnitId = i + 1 });
        new PartyEditCommand(party).Exec();
    }

    private static void Remove(int partyId) => new PartyRemoveCommand(Game.Core.userDataManager.GetPartyDatas()![partyId]).Exec();
}
