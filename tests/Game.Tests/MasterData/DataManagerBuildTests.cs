/*
 * Runs the data manager's build routine on sample containers and watches which tables change, in
 * which frame, and what a second build keeps. Two ways of running are used: frame by frame on a
 * headless host, comparing table snapshots, and straight to the end where only the result or the
 * number of advances matters. The rules pinned here are one table per frame in a fixed order,
 * optional arrays that may be absent, and an error naming the array when a container is broken.
 */
using Engine;

namespace Game.Tests.MasterData;

public sealed class DataManagerBuildTests
{
    private readonly HeadlessHost _host = new();
    private readonly DataManager _dm = new();

    /// <summary>Runs a build a frame at a time: the tables each frame replaced, the last entry after the routine ended.</summary>
    private List<List<string>> RunFrameByFrame(ConnectionMasterData data, Action? onComplete)
    {
        // The first snapshot is taken before Start, so a table replaced while the routine is being
        // started is counted in the first entry.
        var before = MasterDataSamples.Tables(_dm);
        var routine = _host.World.Routines.Start(_dm.InitializeDataManager(data, onComplete));
        var frames = new List<List<string>>();
        while (routine.IsRunning)
        {
            // Each entry holds the difference from the snapshot before it, not from the beginning,
            // so a table replaced twice appears in two entries.
            var now = MasterDataSamples.Tables(_dm);
            frames.Add(MasterDataSamples.Changed(before, now));
            before = now;
            _host.Step();
        }
        // The loop ends as soon as the routine does, so changes made in its last step have to be
        // picked up here.
        frames.Add(MasterDataSamples.Changed(before, MasterDataSamples.Tables(_dm)));
        return frames;
    }

    [Fact]
    public void EachFrameOfTheBuildReplacesExactlyOneTableInTheStepOrder()
    {
        var completed = 0;
        var frames = RunFrameByFrame(MasterDataSamples.Full(), () => completed++);

        // missionStageDatas is listed twice: it is first filled from the stages, right after
        // stageDatas, and replaced after areaDatas by the container's own array. The cache tables
        // come last, after the tables whose records they group. A new build step needs its entry
        // at the matching place.
        string[] expected =
        [
            "stageDatas", "missionStageDatas", "questDatas", "hardQuestDatas", "gardenQuestDatas", "towerQuestDatas", "palaceQuestDatas", "missionDatas",
            "gardenStageDatas", "battlePreferenceDatas", "buffDatas", "buffGroupDatas", "damageDatas", "damageBoxDatas", "damageCircleDatas", "ultimateDatas",
            "awakeDamageDatas", "passiveEffectDatas", "passiveSkillDatas", "skillDatas", "bulletDatas", "pawnPathDatas", "pawnDatas", "unitResourceDatas",
            "unitMDatas", "summonMDatas", "areaCapDatas", "areaDatas", "missionStageDatas", "itemMDatas", "itemIconDatas", "unitEvoItemDatas",
            "pawnCCItemDatas", "trainingItemDatas", "trainingMDatas", "playerExpDatas", "unitExpDatas", "awakeExpDatas", "evoExpDatas", "pawnDraftDatas",
            "magicGemMDatas", "magicGemExpDatas", "magicGemRefineExpDatas", "magicGemSellDatas", "magicGemEffectDescriptions", "magicGemGradeDatas",
            "magicGemRareDatas", "aITargetDatas", "aIConditionDatas", "aISwitchDatas", "aIFrequencyDatas", "aIPatternDatas", "helpGroupDatas",
            "helpCategoryDatas", "gamePreferenceMasterDatas", "palaceStageDatas", "palaceStageDropDatas", "storyMDatas", "campaignDatas", "subTutorialDatas",
            "cacheStageDatas", "cacheQuestDatas", "cacheHardQuestDatas", "cacheMissionStageDatas", "cacheMissionHardStageDatas", "cacheGardenQuestDatas",
            "cachePalaceQuestDatas", "cacheBuffGroupDatas", "cacheAwakeDamage",
            "cacheStageMDatas", "cacheQuestMDatas", "cacheHardQuestMDatas", "cacheGardenQuestMDatas", "cacheTowerQuestMDatas", "cachePalaceQuestMDatas",
        ];
        // Frames without a change are dropped, so the test fixes the order and the limit of one
        // table a frame, but allows idle frames.
        var changes = frames.Where(f => f.Count > 0).ToList();
        Assert.All(changes, f => Assert.Single(f));
        Assert.Equal(expected, changes.Select(f => f[0]));
        Assert.Equal(1, completed);
        Assert.Equal("v1", _dm.version);
    }

    [Fact]
    public void ARebuildWithoutAnOptionalArrayKeepsTheEarlierTable()
    {
        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(MasterDataSamples.Full("v1"), null));
        // The table objects themselves are kept, because the checks after the second build compare
        // identity and not content.
        var buffs = _dm.buffDatas;
        var units = _dm.unitMDatas;

        var second = MasterDataSamples.Full("v2");
        second.buffDatas = null;
        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(second, null));

        Assert.Same(buffs, _dm.buffDatas);
        // An array that is present gives a new table object even where the sample content is
        // alike; only the absent one leaves the old table standing.
        Assert.NotSame(units, _dm.unitMDatas);
        Assert.Equal("v2", _dm.version);
    }

    [Fact]
    public void AbsentOptionalArraysTakeNoFrameAndStayAbsentOnAFirstBuild()
    {
        // RunToEnd returns the number of advances. The full build uses a manager of its own, so
        // the minimal one is a first build on _dm and its absent tables can still be null.
        var full = MasterDataSamples.RunToEnd(new DataManager().InitializeDataManager(MasterDataSamples.Full(), null));
        var minimal = MasterDataSamples.RunToEnd(_dm.InitializeDataManager(MasterDataSamples.Minimal(), null));

        // 52 optional arrays (steps 8 to 59) each cost one advance when present and none when absent.
        Assert.Equal(52, full - minimal);
        Assert.Null(_dm.buffDatas);
        Assert.Null(_dm.unitMDatas);
        // A cache whose source array is absent is built empty, while the source table itself stays
        // null.
        Assert.Empty(_dm.cacheBuffGroupDatas!);
    }

    [Fact]
    public void WithOnlyTheLastOptionalArrayItsStepFollowsStepSevenInTheNextFrameAndTheDisplayEnemyTablesStayAbsent()
    {
        var data = MasterDataSamples.Minimal();
        // This is the last optional array in the step order, so every optional step before it has
        // nothing to do.
        data.subTutorialDatas = MasterDataSamples.Full().subTutorialDatas;

        var frames = RunFrameByFrame(data, null);

        var missions = frames.FindIndex(f => f.Contains("missionDatas"));
        // The skipped steps must not cost a frame each, so the table appears in the frame directly
        // after missionDatas.
        Assert.Equal(["subTutorialDatas"], frames[missions + 1]);
        Assert.Null(_dm.questDisplayEnemyDatas);
        Assert.Null(_dm.hardQuestDisplayEnemyDatas);
        Assert.Null(_dm.gardenQuestDisplayEnemyDatas);
        Assert.Null(_dm.towerQuestDisplayEnemyDatas);
        Assert.Null(_dm.palaceQuestDisplayEnemyDatas);
    }

    [Fact]
    public void MissionStagesComeFromTheStagesUnlessTheContainerCarriesTheirArray()
    {
        var data = MasterDataSamples.Minimal();
        // The container has no mission array of its own here, so mission 5, nested in the stage,
        // is the only source.
        data.stageDatas = [MasterDataSamples.Stage(1, 10, MasterDataSamples.Mission(5, 10, 1, Difficulty.Default, 1))];
        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(data, null));
        Assert.Equal([5], _dm.missionStageDatas!.Keys);

        // The stage still carries mission 5, yet the table ends up with key 7 alone: the
        // container's array replaces the derived table and is not merged with it.
        data.missionStageDatas = [MasterDataSamples.Mission(7, 10, 1, Difficulty.Hard, 1)];
        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(data, null));
        Assert.Equal([7], _dm.missionStageDatas!.Keys);
    }

    /// <summary>
    /// Each entry pairs a text the error must contain with a change that breaks a full container.
    /// The cases cover a required array missing, a stage without its mission array, a key used
    /// twice, and an empty element. A stage object that lacks its stage data counts as empty too,
    /// although the object itself is not null.
    /// </summary>
    public static TheoryData<string, Action<ConnectionMasterData>> BrokenContainers => new()
    {
        { "m_StageDatas", d => d.stageDatas = null },
        { "m_QuestDatas", d => d.questDatas = null },
        { "m_HardQuestDatas", d => d.hardQuestDatas = null },
        { "m_GardenQuestDatas", d => d.gardenQuestDatas = null },
        { "m_TowerQuestDatas", d => d.towerQuestDatas = null },
        { "m_PalaceQuestDatas", d => d.palaceQuestDatas = null },
        { "m_MissionMData", d => d.missionMData = null },
        { "missionStageDatas", d => d.stageDatas![0].missionStageDatas = null },
        { "m_BuffDatas holds the key 1 twice", d => d.buffDatas = [MasterDataSamples.Record<BuffData>(1), MasterDataSamples.Record<BuffData>(1)] },
        { "m_QuestDatas holds the key 3 twice", d => d.questDatas = [MasterDataSamples.Record<QuestMData>(3), MasterDataSamples.Record<QuestMData>(3)] },
        { "m_UnitMDatas holds an empty element", d => d.unitMDatas = [null!] },
        { "m_StageDatas holds an empty element", d => d.stageDatas = [new StageMData { missionStageDatas = [] }] },
    };

    [Theory]
    [MemberData(nameof(BrokenContainers))]
    public void BrokenContainersRaiseAnErrorNamingTheArrayAndNeverComplete(string named, Action<ConnectionMasterData> breakIt)
    {
        // The container starts out full, so the one change made next is the only reason for the
        // build to fail.
        var data = MasterDataSamples.Full();
        breakIt(data);
        var completed = false;

        // The build does its work as the routine is advanced, so the routine has to be run inside
        // the lambda for its error to be caught.
        var error = Assert.Throws<InvalidDataException>(() => MasterDataSamples.RunToEnd(_dm.InitializeDataManager(data, () => completed = true)));

        Assert.Contains(named, error.Message, StringComparison.Ordinal);
        // The completion callback must stay silent after a failure, since callers could otherwise
        // take a half-built set of tables for a finished one.
        Assert.False(completed);
    }

    [Fact]
    public void BeforeAnyBuildTheVersionIsZeroAndEveryTableIsAbsent()
    {
        // The version starts as the text "0" and not as null, so it can be compared before any
        // build has run.
        Assert.Equal("0", _dm.version);
        Assert.All(MasterDataSamples.Tables(_dm).Values, Assert.Null);
        Assert.Null(_dm.questSupportData);
    }
}
