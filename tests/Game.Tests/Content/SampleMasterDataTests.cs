/*
 * Checks the sample master data and the sample event data as a whole: references resolve, tables
 * are filled, the real data manager builds its lookups from them, and packing gives stable bytes.
 * The reference checks are table driven: each case of References turns a freshly built data set
 * into the keys of its broken rows, through Broken and the small lookups at the end of the class,
 * and one theory asserts that nothing comes out. Event data is built around one fixed moment, so
 * the clock has no part in the results. The data manager is reached through the static Game.Core,
 * so each test instance holds its own core fixture and disposes it at the end.
 */
using Content.MasterData;
using Game.Tests.Core;
using Game.Tests.MasterData;

namespace Game.Tests.Content;

/// <summary>
/// Tests of one xunit collection don't run in parallel with each other. That matters here because
/// the static Game.Core is shared by whatever runs in the process.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class SampleMasterDataTests : IDisposable
{
    /// <summary>
    /// The event test below spells out the day before this moment in Japan time, so the two must be
    /// changed together.
    /// </summary>
    private static readonly DateTimeOffset s_now = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    // A projectile without its look is shot unseen and warns at every shot.
    [Fact]
    public void EveryProjectileOfTheSampleHasItsLookAmongTheBattleAssets()
    {
        // The set compares by ordinal, so a prefab name that differs from its asset path only in
        // case counts as missing.
        var paths = global::Content.Battle.BattleAssets.All(_core.World.Templates.Registry).Select(e => e.Path).ToHashSet(StringComparer.Ordinal);
        Assert.All(SampleMasterData.Create().bulletDatas!, b => Assert.Contains("Bullet/Prefabs/" + b.prefabName, paths));
    }

    [Fact]
    public void TheRealBuildEndsAndEveryTableAndLookupIsFilled()
    {
        var data = SampleMasterData.Create();
        // Null is ruled out first, because the next check casts each value to Array and reads its
        // length.
        Assert.All(MasterDataSamples.ArrayProperties, p => Assert.NotNull(p.GetValue(data)));
        // Selecting the names of the empty tables, instead of asserting on a count, makes the
        // failure say which tables they are.
        Assert.Empty(MasterDataSamples.ArrayProperties.Where(p => ((Array)p.GetValue(data)!).Length == 0).Select(p => p.Name));

        // A counter and not a flag, so that a completion callback that runs twice fails as well as
        // one that never runs.
        var completed = 0;
        // The build has to be run to its end before the lookups below are read, since they are
        // what it fills.
        MasterDataSamples.RunToEnd(Game.Core.dataManager.InitializeDataManager(data, () => completed++));

        var dm = Game.Core.dataManager;
        Assert.Equal(1, completed);
        Assert.Equal(SampleMasterData.Version, dm.version);
        // Walks the enum and not the sample's own values, so a newly added key is checked too.
        Assert.All(Enum.GetValues<PreferenceKey>(), k => Assert.Equal(SampleMasterData.PreferenceValues[k], PreferenceKeyExtention.GetValue(k)));
        // The returned row is not looked at: this line fails only if the lookup throws for a
        // training item.
        Assert.All(data.itemMDatas!.Where(i => i.itemType == ItemType.Training), i => dm.GetTrainingItemData(i.itemId));
        // The caches are indexed with the rows of the manager's own tables and not with ids, which
        // is why these checks walk dm and not data.
        Assert.All(dm.areaDatas!.Values, a => Assert.Equal(SampleWorld.StagesPerArea, dm.cacheStageDatas![a].Count));
        Assert.All(dm.stageDatas!.Values, s =>
        {
            Assert.Equal(SampleWorld.QuestsPerStage, dm.cacheQuestDatas![s].Count);
            Assert.Equal(SampleWorld.HardQuestsPerStage, dm.cacheHardQuestDatas![s].Count);
            // This compares sequences, so the order of the cached mission rows counts as well as
            // their values: 3, 6, 9 for the normal missions and 2, 4, 6 for the hard ones.
            Assert.Equal([3, 6, 9], dm.cacheMissionStageDatas![s].Select(m => m.count));
            Assert.Equal([2, 4, 6], dm.cacheMissionHardStageDatas![s].Select(m => m.count));
        });
        Assert.All(dm.gardenStageDatas!.Values, g => Assert.NotEmpty(dm.cacheGardenQuestDatas![g]));
        Assert.All(dm.palaceStageDatas!.Values, p => Assert.NotEmpty(dm.cachePalaceQuestDatas![p]));
    }

    /// <summary>Each case lists the references of one kind that point at nothing.</summary>
    // The result window and home show the next level's row as what the current level needs; the server levels by
    // the rows' totals. The two must agree, or a level-up shows on one and not the other.
    [Fact]
    public void WhatALevelIsShownToNeedIsTheStepBetweenTheTotalsTheServerLevelsBy()
    {
        // With totals of 0, 100 and 250 for levels 1 to 3, GetNextExp(3) would have to give 250 -
        // 100 = 150. It is asked with the next level, not the current one.
        var data = SampleMasterData.Create();
        MasterDataSamples.RunToEnd(Game.Core.dataManager.InitializeDataManager(data, () => { }));
        var user = Game.Core.userDataManager;
        // The highest level is left out because it has no following row to take a difference with.
        var levels = data.playerExpDatas!.Select(r => r.level).Where(l => l < data.playerExpDatas!.Max(r => r.level)).ToArray();

        // Assert.All passes on an empty sequence, so a table with a single level would otherwise
        // prove nothing.
        Assert.NotEmpty(levels);
        Assert.All(levels, level => Assert.Equal(user.GetTotalExp(level + 1) - user.GetTotalExp(level), user.GetNextExp(level + 1)));
    }

    /// <summary>
    /// A case is a label, shown when it fails, and a function that returns the keys of the rows
    /// whose reference doesn't resolve; an empty result is a pass. Zero means "no reference" for
    /// story ids, growth item ids and nextMissionId and is let through there. A case that covers
    /// several kinds of row joins their keys into one list, so a reported key may belong to any of
    /// them.
    /// </summary>
    public static TheoryData<string, Func<ConnectionMasterData, IEnumerable<string>>> References => new()
    {
        { "quest → stage → area", d => Broken(d.questDatas!.Select(q => q.questData!), q => q.id, q => StageIn(d, q.areaId, q.stageId)) },
        { "hard quest → stage", d => Broken(d.hardQuestDatas!.Select(q => q.questData!), q => q.id, q => StageIn(d, q.areaId, q.stageId)) },
        { "stage → area", d => Broken(d.stageDatas!.Select(s => s.stageData!), s => s.id, s => d.areaDatas!.Any(a => a.id == s.areaId)) },
        { "mission stage → stage, reward", d => Broken(d.missionStageDatas!, m => m.id, m => StageIn(d, m.areaId, m.stageId) && Grants(d, m.rewardType, m.rewardId)) },
        { "area cap → area", d => Broken(d.areaCapDatas!, c => c.areaId, c => d.areaDatas!.Any(a => a.id == c.areaId)) },
        { "garden quest → garden stage, key item", d => Broken(d.gardenQuestDatas!.Select(q => q.gardenQuestData!), q => q.id,
            q => d.gardenStageDatas!.Any(g => g.id == q.gardenStageId && HasItem(d, (int)g.itemId))) },
        { "palace quest and drop → palace stage", d => Broken(d.palaceQuestDatas!.Select(q => q.palaceQuestData!), q => q.id, q => d.palaceStageDatas!.Any(p => p.id == q.palaceId))
            .Concat(Broken(d.palaceStageDropDatas!, x => x.id, x => d.palaceStageDatas!.Any(p => p.id == x.palaceStageId) && Grants(d, x.rewardType, x.rewardId))) },
        { "tower floor reward", d => Broken(d.towerQuestDatas!.Select(q => q.towerQuestData!), q => q.id, q => Grants(d, q.rewardType, q.rewardId)) },
        { "mission reward → item", d => Broken(d.missionMData!, m => m.missionId, m => m.rewardDatas!.All(r => Grants(d, r.m_RewardType, r.m_ItemId))
            && (m.nextMissionId == 0 || d.missionMData!.Any(n => n.missionId == m.nextMissionId))) },
        { "shown enemies → enemy art", d => Broken(ShownResources(d), r => r, r => SampleIds.Enemies.Any(e => e.ResourceId == r) && d.unitResourceDatas!.Any(u => u.resourceId == r)) },
        { "formations → enemy kinds", _ => Broken(SampleWorld.AllQuests, q => q.QuestId, q => Formation(q.Type, q.QuestId)) },
        { "stories of areas and quests", d => Broken(d.areaDatas!.SelectMany(a => new[] { a.beforeStoryId, a.afterStoryId })
            .Concat(d.questDatas!.SelectMany(q => new[] { q.questData!.beforeStoryId, q.questData.afterStoryId })), s => s, s => s == 0 || d.storyMDatas!.Any(m => m.storyMId == s)) },
        { "growth items → items, units", d => Broken(d.unitEvoItemDatas!.Select(e => (int)e.itemId).Concat(d.pawnCCItemDatas!.Select(p => (int)p.itemId))
            .Concat(d.evoExpDatas!.SelectMany(e => new[] { e.itemId, e.itemId2, e.itemId3, e.itemId4 })).Concat(d.pawnPathDatas!.Select(p => p.itemId)), i => i, i => i == 0 || HasItem(d, i))
            .Concat(Broken(d.evoExpDatas!, e => e.unitId, e => d.unitMDatas!.Any(u => u.unitId == e.unitId))) },
        { "training item ↔ item of type Training", d => Broken(d.trainingItemDatas!, t => t.id, t => d.itemMDatas!.Any(i => i.itemId == (int)t.itemId && i.itemType == ItemType.Training))
            .Concat(Broken(d.itemMDatas!.Where(i => i.itemType == ItemType.Training), i => i.itemId, i => d.trainingItemDatas!.Any(t => (int)t.itemId == i.itemId))) },
        { "help page → group", d => Broken(d.helpCategoryDatas!, h => h.id, h => d.helpGroupDatas!.Any(g => g.id == h.groupId)) },
        { "event → stages, stories, enemies, rewards", EventProblems },
        // The results show each drawn unit as its line's first form: a draw of any other form would show another unit than it gives.
        { "draws → first forms of unit lines", d => Broken(DrawnUnits(), u => u, u => d.unitMDatas!.Any(m => m.unitId == u && m.baseUnitId == u)) },
        { "starting player → units, items", d => Broken(SamplePlayer.Units, u => u.UnitId, u => d.unitMDatas!.Any(m => m.unitId == u.UnitId))
            .Concat(Broken(SamplePlayer.Items, i => i.ItemId, i => HasItem(d, i.ItemId) && i.Count > 0))
            .Concat(Broken([SamplePlayer.SupportUnitId], u => u, u => SamplePlayer.Units.Any(s => s.UnitId == u))) },
    };

    /// <summary>
    /// Brings the gacha pools, the gacha boxes and the tutorial draw to the same pair of reward
    /// type and id, so that one filter on Unit serves them all. Distinct keeps a unit that sits in
    /// several pools from being reported more than once.
    /// </summary>
    private static IEnumerable<int> DrawnUnits() =>
        SampleGacha.All.SelectMany(g => g.Pool.Select(e => (e.Type, e.ItemId)).Concat(g.Box.Select(b => (b.Type, b.ItemId))))
            .Concat(global::Content.Tutorial.TutorialData.Gacha().Select(t => ((RewardType)t.m_RewardType, t.m_RewardId)))
            .Where(r => r.Item1 == RewardType.Unit).Select(r => r.Item2).Distinct();

    [Theory]
    [MemberData(nameof(References))]
    public void EveryReferenceOfTheSampleResolves(string kind, Func<ConnectionMasterData, IEnumerable<string>> problems)
    {
        // Broken is lazy, so ToArray runs the checks here, once, for both the length and the
        // message.
        var broken = problems(SampleMasterData.Create()).ToArray();
        Assert.True(broken.Length == 0, $"{kind} points at nothing from: {string.Join(", ", broken)}");
    }

    /// <summary>
    /// The cases hold factories and not finished objects, because the test has to build the same
    /// data more than once to compare the builds.
    /// </summary>
    public static TheoryData<string, Func<object>> Records => new()
    {
        { "master data", SampleMasterData.Create },
        { "event data", () => SampleEventData.Create(s_now) },
        { "event master", () => SampleEventData.CreateMData(s_now) },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void TheSamplePacksAndUnpacksToTheSameBytesAndIsDeterministic(string what, Func<object> create)
    {
        var bytes = ObjectPacker.Pack(create());
        // The factory is typed as returning object, so the concrete type that UnpackEx needs is
        // taken from a built instance.
        var type = create().GetType();
        // The type argument is known only at run time, hence the reflection. Looking a method up
        // by name alone throws if there are several public overloads of it.
        var unpack = typeof(ObjectPacker).GetMethod(nameof(ObjectPacker.UnpackEx))!.MakeGenericMethod(type);
        // Invoke applies no user-defined conversions, so the byte array is wrapped in a
        // ReadOnlyMemory by hand. The null target means that the method is static.
        var back = unpack.Invoke(null, [new ReadOnlyMemory<byte>(bytes)]);

        Assert.IsType(type, back);
        // Packing the unpacked object again shows a loss in either direction without comparing the
        // objects member by member.
        Assert.Equal(bytes, ObjectPacker.Pack(back));
        // This compares a separate build with the first one, so unstable ordering or clock-based
        // values in a factory show up here even when the round trip holds.
        Assert.True(ObjectPacker.Pack(create()).AsSpan().SequenceEqual(bytes), $"{what} differs between two builds");
    }

    [Fact]
    public void TheEventRunsAroundTheGivenMomentInJapanTime()
    {
        // Single also requires that the sample has exactly one event.
        var contents = SampleEventData.Create(s_now).eventDispInfos!.Single().eventContentsMData!;
        var now = s_now.ToUnixTimeSeconds();

        // InRange includes both ends. Taking one second off the quest end makes that end
        // exclusive: an event whose quests end exactly at s_now would fail.
        Assert.InRange(now, contents.eventStartDate!.Timestamp, contents.questEndDate!.Timestamp - 1);
        Assert.True(contents.questEndDate.Timestamp < contents.eventEndDate!.Timestamp);
        // A day before 2030-01-01 00:00 UTC is 2029-12-31 09:00 in Japan.
        Assert.Equal((2029, 12, 31, 9), (contents.eventStartDate.Year, contents.eventStartDate.Month, contents.eventStartDate.Day, contents.eventStartDate.Hour));
        // Building a time from the same wall-clock fields must lead back to the same instant, so
        // CreateTimeData and the fields read above have to follow one time zone.
        Assert.Equal(contents.eventStartDate.Timestamp, TimeData.CreateTimeData(2029, 12, 31, 9, 0, 0).Timestamp);
    }

    /// <summary>
    /// Keeps the rows that fail the check and returns their keys as culture-independent text. For
    /// rows 1, 2 and 3 of which only 2 fails, the result is "2". Nothing is evaluated until the
    /// result is enumerated.
    /// </summary>
    private static IEnumerable<string> Broken<T, TKey>(IEnumerable<T> rows, Func<T, TKey> key, Func<T, bool> resolves) =>
        rows.Where(r => !resolves(r)).Select(r => Convert.ToString(key(r), System.Globalization.CultureInfo.InvariantCulture)!);

    /// <summary>
    /// A matching stage id is not enough, the stage must also belong to the given area: stage 5 of
    /// area 2 doesn't resolve when asked for with area 1. The area itself must exist too.
    /// </summary>
    private static bool StageIn(ConnectionMasterData d, int areaId, int stageId) =>
        d.stageDatas!.Any(s => s.stageData!.id == stageId && s.stageData.areaId == areaId) && d.areaDatas!.Any(a => a.id == areaId);

    private static bool HasItem(ConnectionMasterData d, int itemId) => d.itemMDatas!.Any(i => i.itemId == itemId);

    /// <summary>
    /// Items and units are looked up by id. For other reward types the id is ignored and the type
    /// only has to be a declared enum value, so an undeclared number counts as broken.
    /// </summary>
    private static bool Grants(ConnectionMasterData d, int rewardType, int rewardId) => rewardType switch
    {
        (int)RewardType.Item => HasItem(d, rewardId),
        (int)RewardType.Unit => d.unitMDatas!.Any(u => u.unitId == rewardId),
        _ => Enum.IsDefined((RewardType)rewardType),
    };

    /// <summary>
    /// The event's enemies are not part of the master data, so they are built from s_now and added
    /// to those of the five quest kinds. A new kind of quest with displayed enemies has to be added
    /// here to be checked.
    /// </summary>
    private static IEnumerable<int> ShownResources(ConnectionMasterData d) =>
        d.questDatas!.SelectMany(q => q.questDisplayEnemyDatas!).Select(e => e.resourceID)
            .Concat(d.hardQuestDatas!.SelectMany(q => q.questDisplayEnemyDatas!).Select(e => e.resourceID))
            .Concat(d.gardenQuestDatas!.SelectMany(q => q.gardenQuestDisplayEnemyDatas!).Select(e => e.resourceID))
            .Concat(d.palaceQuestDatas!.SelectMany(q => q.palaceQuestDisplayEnemyData!).Select(e => e.resourceID))
            .Concat(d.towerQuestDatas!.SelectMany(q => q.towerQuestDisplayEnemyDatas!).Select(e => e.resourceID))
            .Concat(SampleEventData.CreateMData(s_now).eventQuestDisplayEnemyDataRows!.Select(e => e.resourceID))
            .Distinct();

    // Waves numbered from 1, each with enemies of known kinds on distinct slots 0..11.
    private static bool Formation(QuestType type, int questId)
    {
        // The waves come from SampleQuestEnemies by quest type and id, which is why the case that
        // uses this needs no master data.
        var waves = SampleQuestEnemies.WavesOf(type, questId);
        // The count is tested first because an empty list would pass the other conditions. Three
        // waves must be numbered 1, 2, 3 in that order. Fewer distinct slots than enemies means
        // that two enemies share one.
        return waves.Count > 0
            && waves.Select(w => w.Number).SequenceEqual(Enumerable.Range(1, waves.Count))
            && waves.All(w => w.Enemies.Count > 0
                && w.Enemies.Select(e => e.Slot).Distinct().Count() == w.Enemies.Count
                && w.Enemies.All(e => e.Slot is >= 0 and < ConstDefines.MaxPartyPositionNum && e.Level > 0 && SampleIds.EnemyUnits.Contains(e.EnemyId)));
    }

    private static IEnumerable<string> EventProblems(ConnectionMasterData d)
    {
        // The event's tables and its display data come from two separate builds, and the last
        // check below ties them together by id.
        var ev = SampleEventData.CreateMData(s_now);
        var contents = SampleEventData.Create(s_now).eventDispInfos!.Single().eventContentsMData!;
        // An event stage has to use a background that some ordinary quest already uses.
        var backgrounds = d.questDatas!.Select(q => q.questData!.resourcePath).ToHashSet(StringComparer.Ordinal);
        var stories = new[] { contents.openingStoryId }.Concat(ev.eventQuestMDataRows!.SelectMany(q => new[] { q.beforeStoryId, q.afterStoryId }));
        // Event stories must be of type Event, which the check of ordinary stories doesn't ask. A
        // quest's reward is checked only when existReward is set. The contents id is wrapped in a
        // one-element list so that a mismatch is reported like any broken row.
        return Broken(ev.eventStageMDataRows!, s => s.id, s => backgrounds.Contains(s.resourcePath))
            .Concat(Broken(ev.eventQuestMDataRows!, q => q.id, q => ev.eventStageMDatas.ContainsKey(q.stageId) && (!q.existReward || Grants(d, (int)q.rewardType, q.rewardId))))
            .Concat(Broken(stories, s => s, s => s == 0 || d.storyMDatas!.Any(m => m.storyMId == s && m.storyType == StoryType.Event)))
            .Concat(Broken(ev.eventQuestDisplayEnemyDataRows!, e => e.id, e => ev.eventQuestMDatas.ContainsKey(e.eventQuestId)))
            .Concat(Broken(ev.eventMissionStageMDataRows!, m => m.id, m => ev.eventStageMDatas.ContainsKey(m.stageId) && Grants(d, (int)m.rewardType, m.rewardId)))
            .Concat(Broken(ev.eventMissionSheetMDatas!, m => m.id, m => ev.eventMissionRewardMDatas.ContainsKey(m.id)
                && ev.eventMissionTypeMDatas!.Any(t => t.eventMissionType == m.missionType)))
            .Concat(Broken([contents.id], i => i, i => i == ev.id));
    }
}
