/*
 * Tests the tutorial's free draw and its step logic without playing through the tutorial. The draw
 * tests call the weighted pick and the reward conversion directly, on small tables that the
 * constructor puts into the shared game data. The input tests tag buttons with tutorial commands
 * and read back which ones still accept raycasts. The map test feeds commands to a step and
 * follows its state. The draw's random source and the game data are static, so the class runs
 * inside the core collection and puts the random source back on disposal.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Tutorial;

/// <summary>The free draw's weights and duplicates, the input restriction by tags, and the map step's commands.</summary>
[Collection(CoreCollection.Name)]
public sealed class TutorialStepTests : IDisposable
{
    private readonly TutorialFixture _t = new();

    public TutorialStepTests()
    {
        // The random source is static and outlives the test, so it is seeded here for repeatable
        // draws and replaced by a freshly seeded one in Dispose.
        TutorialGacha.random = new Random(7);
        Game.Core.dataManager.unitMDatas = new Dictionary<int, IUnitMData>
        {
            [1] = new UnitMData { unitId = 1, baseUnitId = 1, defaultPawnId = 1 },
            [2] = new UnitMData { unitId = 2, baseUnitId = 2, defaultPawnId = 1 },
        };
        Game.Core.dataManager.pawnDatas = new Dictionary<int, IPawnData> { [1] = new PawnData { pawnId = 1, pawnMinNum = 2 } };
        // Only base unit 1 has a conversion entry; its 30 is the seal amount expected once that
        // unit can awaken no further.
        Game.Core.dataManager.awakeExpDatas = new Dictionary<int, IAwakeExpData> { [1] = new AwakeExpData { baseUnitId = 1, convertExp = 30 } };
    }

    public void Dispose()
    {
        TutorialGacha.random = new Random(Guid.NewGuid().GetHashCode());
        _t.Dispose();
    }

    private static TutorialGachaData Prize(int id, int rate, int confirm) =>
        new() { m_Id = id, m_RewardType = (int)RewardType.Unit, m_RewardId = id, m_Amount = 1, m_Rate = rate, m_ConfirmRate = confirm };

    [Fact]
    public void TheFirstDrawFollowsTheConfirmedWeightsAndTheOthersTheNormalOnes()
    {
        // Each prize has weight in one column only, so the result is certain whatever the seed:
        // the confirmed column can give only prize 1, the normal column only prize 2.
        TutorialGachaData[] table = [Prize(1, 0, 1), Prize(2, 5, 0)];
        for (var run = 0; run < 20; run++)
        {
            var drawn = TutorialGacha.Pick(table, 10, 1);
            Assert.Equal([1, 2, 2, 2, 2, 2, 2, 2, 2, 2], drawn.Select(d => d.m_Id));
        }
    }

    /// <summary>
    /// Null, empty and all-zero weights must end in the same exception. The message is compared
    /// whole, so passing a parameter name to the exception would also fail this test, because .NET
    /// appends it to the message.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    public void WeightsThatCannotBeDrawnFromAreRefused(int[]? rates) =>
        Assert.Equal("Rateの配列がおかしい", Assert.Throws<ArgumentException>(() => TutorialGacha.Pick(rates)).Message);

    [Fact]
    public void ADuplicateAwakensTheFirstDrawUpToFourThenGivesSeals()
    {
        var step = new TutorialGacha(_t.Prefs.Core.CreateRoot<TutorialFixture.SceneRoot>("Scene"), null);
        // Six copies of unit 1 cover a new unit, four awakenings and one copy too many; unit 2 at
        // the end shows that the count is kept per unit.
        var rewards = Enumerable.Range(0, 6).Select(_ => new RewardData(RewardType.Unit, 1, 1, 0, 0, 1)).Append(new RewardData(RewardType.Unit, 2, 1, 0, 0, 1)).ToArray();
        var entries = step.GetReceiveUnits(rewards);
        Assert.Equal(Enumerable.Range(0, 7), entries.Select(e => e.sortId));
        Assert.Equal(
            [ReceiveUnitType.New, ReceiveUnitType.Rebirth, ReceiveUnitType.Rebirth, ReceiveUnitType.Rebirth, ReceiveUnitType.Rebirth, ReceiveUnitType.RebirthItem, ReceiveUnitType.New],
            entries.Select(e => e.receiveUnitType));
        // Each entry keeps the count as it stood at its own draw, so the sixth copy stays at 4 and
        // unit 2 starts again from 0.
        Assert.Equal([0, 1, 2, 3, 4, 4, 0], entries.Select(e => e.rebirthCount));
        Assert.Equal([0, 0, 0, 0, 0, 30, 0], entries.Select(e => e.rebirthItemData!.num));
        // All six copies share the unit object of the first draw, which therefore already holds
        // the final awakening count of 4 when it is read here.
        Assert.All(entries.Take(6), e => Assert.Same(entries[0].unitData, e.unitData));
        Assert.Equal(4, entries[0].unitData!.awakeNum);
        Assert.Equal(2, step.unitList.Count);
    }

    [Fact]
    public void OnlyTheAwaitedAndIgnoredControlsStayUsableAndOnlyFirstTargetsAreFound()
    {
        var world = _t.Prefs.Core.World;
        var step = new Tutorial4Map(_t.Prefs.Core.CreateRoot<TutorialFixture.SceneRoot>("Scene"), null);
        // Every tag becomes a separate target component on the same object, in the order given,
        // and that order decides what the search below finds.
        ButtonEx Button(string name, params (TutorialCommand Command, bool Ignore)[] tags)
        {
            var obj = world.CreateObject(name);
            obj.AddComponent<Image>();
            var button = obj.AddComponent<ButtonEx>();
            foreach (var (command, ignore) in tags)
            {
                var target = button.Owner.AddComponent<TutorialTarget>();
                target.m_TutorialCommand = command;
                target.ignore = ignore;
            }
            return button;
        }
        var area = Button("area", (TutorialCommand.ClickArea, false));
        var second = Button("second", (TutorialCommand.Story, false), (TutorialCommand.ClickArea, false));
        var always = Button("always", (TutorialCommand.Story, true));
        var other = Button("other", (TutorialCommand.ClickQuest, false));
        var plain = Button("plain");

        TutorialStepExtention.UpdateInputs(step, TutorialCommand.ClickArea);
        // One matching tag in any position keeps a button usable, as does an ignored tag of
        // another command; a button with no tag is switched off too.
        Assert.Equal([true, true, true, false, false], new[] { area, second, always, other, plain }.Select(b => b.Owner.GetComponent<Image>()!.RaycastTarget));
        // The search looks only at an object's first target, so "second", which carries ClickArea
        // as its second tag, is usable but not found.
        Assert.Equal([area.Owner], TutorialStepExtention.SearchTutorialTargets(step, TutorialCommand.ClickArea).Select(t => t.Owner));

        // With no awaited command, only the ignored tag still exempts a button.
        TutorialStepExtention.DisableInputs(step);
        Assert.Equal([false, false, true, false, false], new[] { area, second, always, other, plain }.Select(b => b.Owner.GetComponent<Image>()!.RaycastTarget));
        TutorialStepExtention.EnableInputs(step);
        Assert.All(new[] { area, second, always, other, plain }, b => Assert.True(b.Owner.GetComponent<Image>()!.RaycastTarget));
    }

    [Fact]
    public void TheMapStepTakesOnlyTheCommandItWaitsForAndPointsAtEachTargetOnce()
    {
        var step = new Tutorial4Map(_t.Prefs.Core.CreateRoot<TutorialFixture.SceneRoot>("Scene"), null);
        // A command sent out of turn leaves the step in its starting state.
        step.OnReceiveTutorialCommand(TutorialCommand.ClickArea, null);
        Assert.True(step.state.IsState((int)Tutorial4Map.Step.WaitMap));
        foreach (var (command, next) in new[]
        {
            (TutorialCommand.WaitMap, Tutorial4Map.Step.ClickArea), (TutorialCommand.ClickArea, Tutorial4Map.Step.ClickStage),
            (TutorialCommand.ClickFirstStage, Tutorial4Map.Step.ClickQuest), (TutorialCommand.ClickFirstQuest, Tutorial4Map.Step.ClickSupporter),
            (TutorialCommand.ClickSupporter, Tutorial4Map.Step.WaitTime),
        })
        {
            // ClickGoQuest is awaited in none of these states, so sending it before each expected
            // command shows that it neither advances nor derails the sequence.
            step.OnReceiveTutorialCommand(TutorialCommand.ClickGoQuest, null);
            step.OnReceiveTutorialCommand(command, null);
            Assert.Equal(next, (Tutorial4Map.Step)step.state.GetState());
        }
        var target = _t.Prefs.Core.World.CreateObject("go").AddComponent<TutorialTarget>();
        // The same target passed twice gets one pointer, and the empty list that follows neither
        // adds a pointer nor removes the existing one.
        step.pointerList.AddPointerTargets([target, target], TutorialPointerType.Tap);
        step.pointerList.AddPointerTargets([], TutorialPointerType.Tap);
        Assert.Single(step.pointerList.controllerList);
    }
}
