/*
 * Tests the tutorial manager on the shipped tables that TutorialFixture loads. Most tests set the
 * current step's name in userData, call the manager and look at the result, using Reloaded to read
 * progress back from the store where saving matters. Step objects are made by CreateTutorialStep
 * for a scene root and belong to the manager until they are destroyed.
 */
using Content.Tutorial;
using Game.Tests.Core;

namespace Game.Tests.Tutorial;

/// <summary>The tutorial's progress, its chain of steps as shipped, the quest data of its battle and the step objects of scenes.</summary>
[Collection(CoreCollection.Name)]
public sealed class TutorialManagerTests : IDisposable
{
    private readonly TutorialFixture _t = new();

    public void Dispose() => _t.Dispose();

    [Fact]
    public void TheShippedChainIsWholeAndEveryStepNamesARecordAndAScene()
    {
        var steps = _t.Manager.tutorialStepData!.Values.ToList();
        var names = steps.Select(s => s.tutorial).ToHashSet();
        // The set drops repeated names, so equal counts prove that step names are unique, which
        // looking steps up by name relies on.
        Assert.Equal(steps.Count, names.Count);
        Assert.All(steps, s => Assert.Contains(s.next, names));
        Assert.All(steps, s => Assert.Contains(s.resume, names));
        // These two are the starting points before and after registration, to which an unknown
        // step falls back in a later test.
        Assert.Equal("Opening", steps.First(s => s.pre).tutorial);
        Assert.Equal("Home1", steps.First(s => s.after).tutorial);
        var objectScenes = new Dictionary<string, SceneType>
        {
            ["TutorialGacha"] = SceneType.TutorialGacha, ["Home1"] = SceneType.Home, ["Edit1"] = SceneType.Party,
            ["Home2"] = SceneType.Home, ["Map1"] = SceneType.Map, ["QuestBattle"] = SceneType.Battle,
        };
        Assert.All(objectScenes, kv => Assert.Equal(kv.Value, steps.Single(s => s.tutorial == kv.Key).scene));
        // TutorialGacha is excepted: its step need not name a story.
        Assert.All(steps.Where(s => objectScenes.ContainsKey(s.tutorial) && s.tutorial != "TutorialGacha"), s => Assert.NotEmpty(s.stroyPath));
        var scripts = TutorialDramaScripts.All().Select(s => s.Dir).Concat([global::Content.Story.SampleDramaScripts.OpeningDir]).ToHashSet();
        Assert.All(steps.Where(s => s.stroyPath.Length > 0), s => Assert.Contains(s.stroyPath, scripts));
    }

    [Fact]
    public void TheBattleQuestDataTakesWavesByIdAndPlacesEachEnemyAtItsOneBasedPosition()
    {
        // The quest data is chosen by the current step, so the step is set before asking.
        _t.Manager.userData.tutorialStep = "Battle1";
        var quest = _t.Manager.GetTutorialQuestData()!;
        var battle = TutorialData.Battles().Single();
        Assert.Equal((battle.m_DisplayName, battle.m_ResourcePath), (quest.questName, quest.resourcePath));
        // Rebuilds the expected waves from the content itself: waves in id order, each matched
        // with the one formation it names.
        var formations = TutorialData.Waves().OrderBy(w => w.m_Id).Select(w => TutorialData.Formations().Single(f => f.m_Id == w.m_EnemyFormationId)).ToList();
        Assert.Equal(formations.Count, quest.enemyWaveDatas!.Length);
        for (var w = 0; w < formations.Count; w++)
        {
            // Positions run from 1 to 12 and 0 marks an empty place: an enemy id 7 at position 3,
            // say, is expected as (7, 3).
            var expected = Enumerable.Range(1, 12).Where(p => formations[w].GetPostion(p) != 0).Select(p => (formations[w].GetPostion(p), p));
            Assert.Equal(expected, quest.enemyWaveDatas[w].deployDatas!.Select(d => (d.enemyId, d.enemyPosition)));
        }
        var deployed = quest.enemyWaveDatas.SelectMany(w => w.deployDatas!).Select(d => d.enemyId).ToList();
        Assert.Equal(deployed, quest.enemyData!.Select(e => e.enemyId));
        // No enemy is deployed twice, so the enemy list can be compared with the deployments one
        // to one.
        Assert.Equal(deployed.Count, deployed.Distinct().Count());
        Assert.Equal(TutorialData.Party().Select(p => p.m_UnitMId), _t.Manager.GetTutorialPartyList().Select(p => p.unitMId));

        // A step without a battle has no quest data; a formation naming a missing enemy is a data fault.
        _t.Manager.userData.tutorialStep = "Home1";
        Assert.Null(_t.Manager.GetTutorialQuestData());
        _t.Manager.userData.tutorialStep = "Battle1";
        // The last deployed enemy leaves the table while its formation still names it, so building
        // the quest must throw rather than skip it.
        _t.Manager.tutorialEnemyData!.Remove(deployed[^1]);
        Assert.Throws<KeyNotFoundException>(() => _t.Manager.GetTutorialQuestData());
    }

    [Fact]
    public void TheShippedEnemyFileCarriesEveryFieldOfTheBattlesEnemyRecords()
    {
        var shipped = TutorialData.Enemies();

        // Comparing packed records covers the packed fields at once and does not depend on the
        // type defining equality.
        Assert.Equal(shipped.Select(e => ObjectPacker.Pack(e)), shipped.Select(e => ObjectPacker.Pack(_t.Manager.tutorialEnemyData![e.enemyId])));
        Assert.Contains(shipped, e => e.boss && e.hp > 0 && e.pawnId > 0 && e.aIPattern > 0);
        IEnemyData boss = _t.Manager.tutorialEnemyData!.Values.Single(e => e.boss);
        Assert.True(boss.hp > 0 && boss.characterName?.Length > 0);
    }

    /// <summary>
    /// The first four steps resume at themselves, while Map1 and QuestBattle go back to Home2.
    /// </summary>
    [Theory]
    [InlineData("Opening", "Opening")]
    [InlineData("Battle1", "Battle1")]
    [InlineData("TutorialGacha", "TutorialGacha")]
    [InlineData("Regist1", "Regist1")]
    [InlineData("Map1", "Home2")]
    [InlineData("QuestBattle", "Home2")]
    public void AStoredStepResumesAtItsResumeStepAcrossARestart(string stored, string resumed)
    {
        _t.Player.pre = true;
        _t.Manager.userData.tutorialStep = stored;
        _t.Manager.SetResumeStep(false);
        // Reloaded restarts the store and has the manager read it again, so this passes only if
        // SetResumeStep saved the step.
        Assert.Equal(resumed, _t.Reloaded().tutorialStep);
    }

    [Fact]
    public void AnUnknownStepStartsOverForTheRegistrationStateAndClearsTheHelpFlags()
    {
        _t.Player.pre = true;
        _t.Manager.userData.tutorialStep = "Gone";
        // Each help type is one bit of the flag; setting the Map bit gives the fallback something
        // to clear to 0.
        _t.Manager.userData.subTutorialFlag = 1 << (int)SubTutorialType.Map;
        _t.Manager.NextStep();
        var progress = _t.Reloaded();
        Assert.Equal(("Opening", 0, false), (progress.tutorialStep, progress.subTutorialFlag, progress.isResistUserData));

        // For a registered player the same fallback starts at Home1, marks the user data as
        // registered and takes over the player's name.
        _t.Player.pre = false;
        _t.Player.userName = "ミレル";
        _t.Manager.userData.tutorialStep = "Gone";
        _t.Manager.NextStep();
        progress = _t.Reloaded();
        Assert.Equal(("Home1", true, false, "ミレル"), (progress.tutorialStep, progress.isResistUserData, progress.complete, progress.inputUserName));
    }

    [Fact]
    public void TheTutorialRunsBeforeRegistrationUntilCompleteAndThenOnlyWhileAStepObjectLives()
    {
        _t.Player.pre = true;
        Assert.True(_t.Manager.IsTutorial());
        _t.Player.pre = false;
        // With pre false, the tutorial does not run until ResistUserData marks the registration in
        // its progress.
        Assert.False(_t.Manager.IsTutorial());
        _t.Manager.ResistUserData();
        Assert.True(_t.Manager.IsTutorial());

        _t.Manager.userData.tutorialStep = "QuestBattle";
        // Conversion is reported as completed because tutorial events are dropped before that, and
        // the completion event is checked below.
        var attribution = new Game.Tests.Title.RecordingAttribution { IsConversionCompleted = true };
        Game.Core.main.World.Services.Set<Engine.IAttributionService>(attribution);
        FoxEventController.ResetForTests();
        Game.Core.main.foxManager.SetUuid("install");
        Game.Core.main.foxManager.InitializeFoxActivate();
        var scene = _t.Prefs.Core.CreateRoot<TutorialFixture.SceneRoot>("Scene");
        _t.Manager.CreateTutorialStep(scene, SceneType.Battle);
        var step = Assert.IsType<Tutorial5Battle>(_t.Manager.tutorialStep);
        // One frame lets the battle step run; it must save completion and send the event.
        _t.Prefs.Core.Host.Step();
        Assert.True(_t.Reloaded().complete);
        Assert.Equal(["activate", "event TUTORIAL_COMP 11665 install"], attribution.Calls);
        // Progress is complete, but the living step object keeps the tutorial running until its
        // destruction clears the manager's reference.
        Assert.True(_t.Manager.IsTutorial());
        step.BehaviourOnDestroy();
        Assert.Null(_t.Manager.tutorialStep);
        Assert.False(_t.Manager.IsTutorial());
    }

    [Fact]
    public void AStepObjectIsMadeOnlyInTheSceneOfTheCurrentStepAndCommandsWithoutOneAreDropped()
    {
        _t.Manager.userData.tutorialStep = "Map1";
        // No step object exists yet, so the command must simply be dropped without throwing.
        _t.Manager.SendTutorialCommand(TutorialCommand.WaitMap, null);
        var scene = _t.Prefs.Core.CreateRoot<TutorialFixture.SceneRoot>("Scene");
        // Map1 belongs to the Map scene, so asking for Home creates nothing.
        _t.Manager.CreateTutorialStep(scene, SceneType.Home);
        Assert.Null(_t.Manager.tutorialStep);
        _t.Manager.CreateTutorialStep(scene, SceneType.Map);
        Assert.IsType<Tutorial4Map>(_t.Manager.tutorialStep);

        // A missing table gives Unknown, whereas a loaded table lacking the current step is an
        // error that names the step.
        _t.Manager.tutorialStepData = null;
        Assert.Equal(SceneType.Unknown, _t.Manager.GetNextSceneType());
        TutorialFixture.LoadTables(_t.Manager);
        _t.Manager.userData.tutorialStep = "Nowhere";
        var error = Assert.Throws<ArgumentException>(() => _t.Manager.GetNextSceneType());
        Assert.Contains("チュートリアルデータが見つかりません Nowhere", error.Message, StringComparison.Ordinal);
    }
}
