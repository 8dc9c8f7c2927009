/*
 * Checks the lookup tables that the build derives from the master data: children grouped under
 * their parent, buff groups turned into lists of types, and awakening damage by level. It also
 * checks the two-slot store for supporter answers. Each test builds a small container, runs the
 * routine to its end and reads the caches from the manager. The grouping caches use the parent
 * records themselves as keys, so lookups go through the manager's current tables.
 */
namespace Game.Tests.MasterData;

public sealed class DataManagerCacheTests
{
    private readonly DataManager _dm = new();

    private static ConnectionMasterData Layout()
    {
        var data = MasterDataSamples.Minimal();
        // No stage lies in area 20, which gives the test a parent without children.
        data.areaDatas = [MasterDataSamples.Record<AreaData>(10), MasterDataSamples.Record<AreaData>(20)];
        // Stages and missions are given out of order so that sorting shows. Mission 34 has a
        // difficulty of 3, which belongs to neither the default nor the hard list.
        data.stageDatas =
        [
            MasterDataSamples.Stage(2, 10, MasterDataSamples.Mission(31, 10, 2, Difficulty.Default, 3), MasterDataSamples.Mission(32, 10, 2, Difficulty.Default, 1)),
            MasterDataSamples.Stage(1, 10, MasterDataSamples.Mission(33, 10, 1, Difficulty.Hard, 2), MasterDataSamples.Mission(34, 10, 1, (Difficulty)3, 1)),
        ];
        // Quest 102 comes before 101 to test the order, and quest 103 names area 99, which does
        // not exist in this layout.
        data.questDatas = [Quest(102, 10, 1), Quest(101, 10, 1), Quest(103, 99, 1), Quest(104, 10, 2)];
        return data;
    }

    private static QuestMData Quest(int id, int areaId, int stageId) =>
        new() { questData = new QuestData { id = id, areaId = areaId, stageId = stageId }, questDisplayEnemyDatas = [] };

    [Fact]
    public void GroupsListEveryParentWithItsChildrenInKeyOrderAndNoStrayChild()
    {
        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(Layout(), null));
        var stage1 = _dm.stageDatas![1];
        var stage2 = _dm.stageDatas[2];

        Assert.Equal([1, 2], _dm.cacheStageDatas![_dm.areaDatas![10]].Select(s => s.id));
        // A parent without children still has an entry with an empty list, so a lookup by a
        // current record does not fail.
        Assert.Empty(_dm.cacheStageDatas[_dm.areaDatas[20]]);
        // Quest 103 matches stage 1 by stage id but lies in another area.
        Assert.Equal([101, 102], _dm.cacheQuestDatas![stage1].Select(q => q.id));
        Assert.Equal([104], _dm.cacheQuestDatas[stage2].Select(q => q.id));
        // The order follows the last argument of Mission and not the id: mission 32 has 1 there
        // and mission 31 has 3.
        Assert.Equal([32, 31], _dm.cacheMissionStageDatas![stage2].Select(m => m.id));
        Assert.Equal([33], _dm.cacheMissionHardStageDatas![stage1].Select(m => m.id));
        Assert.DoesNotContain(_dm.cacheMissionStageDatas.Values.Concat(_dm.cacheMissionHardStageDatas.Values).SelectMany(l => l), m => m.id == 34);
        Assert.Empty(_dm.cacheHardQuestDatas![stage1]);
    }

    [Fact]
    public void AfterARebuildOnlyTheNewStageRecordsFindTheirLists()
    {
        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(Layout(), null));
        // This record must be fetched before the second build, which replaces the stage table.
        var old = _dm.stageDatas![1];
        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(Layout(), null));

        // The layout is the same both times, but the key is the record object, so a stage held
        // from before a rebuild no longer finds its list.
        Assert.False(_dm.cacheQuestDatas!.ContainsKey(old));
        Assert.Equal([101, 102], _dm.cacheQuestDatas[_dm.stageDatas![1]].Select(q => q.id));
    }

    [Fact]
    public void WrapperCachesResolveBuffTypesInFlagOrderAndAwakeningDamageByLevel()
    {
        var data = MasterDataSamples.Minimal();
        data.buffGroupDatas =
        [
            new BuffGroupData { buffGroupType = BuffGroupType.UltimateRecover, snare = true, stun = true },
            new BuffGroupData { buffGroupType = BuffGroupType.BossArmor1 },
        ];
        // Damage 102 is left out on purpose, because level 2 of the awakening record below refers
        // to it.
        data.damageDatas = [new DamageData { damageType = (DamageType)100 }, new DamageData { damageType = (DamageType)101 }, new DamageData { damageType = (DamageType)104 }];
        data.awakeDamageDatas = [new AwakeDamageData { damageType = (DamageType)100, lv1 = (DamageType)101, lv2 = (DamageType)102, lv4 = (DamageType)104 }];
        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(data, null));

        // The initializer sets snare before stun, yet stun comes first: the order is fixed by the
        // cache and not by the data.
        Assert.Equal([(int)BuffType.Stun, (int)BuffType.Snare], _dm.cacheBuffGroupDatas![(int)BuffGroupType.UltimateRecover].array);
        Assert.Empty(_dm.cacheBuffGroupDatas[(int)BuffGroupType.BossArmor1].array);
        var awake = _dm.cacheAwakeDamage![100];
        Assert.Same(_dm.damageDatas![100], awake.baseData);
        // Levels 1 and 4 resolve to their records. Level 2 names the missing 102 and level 3 is
        // not set; both give null and keep their place, so the position still tells the level.
        Assert.Equal([101, null, null, 104], awake.array.Select(d => (int?)d?.damageType));
    }

    [Fact]
    public void TheSupporterRingAlternatesBetweenTwoSlotsUntilTheBuildClearsIt()
    {
        var a = new MapConnection.Response.Supports();
        var b = new MapConnection.Response.Supports();
        var c = new MapConnection.Response.Supports();

        _dm.questSupportData = a;
        Assert.Same(a, _dm.questSupportData);
        _dm.questSupportData = b;
        Assert.Same(b, _dm.questSupportData);
        // The third answer goes back to slot 0 and overwrites a, leaving c and b in the slots and
        // the index at 0.
        _dm.questSupportData = c;
        Assert.Same(c, _dm.questSupportData);
        Assert.Equal(0, _dm.questSupportIndex);
        Assert.Equal([c, b], _dm.questSupportDatas);

        MasterDataSamples.RunToEnd(_dm.InitializeDataManager(MasterDataSamples.Minimal(), null));
        Assert.Null(_dm.questSupportData);
        // An index of -1 means that no slot is current, and the getter then returns null.
        Assert.Equal(-1, _dm.questSupportIndex);
    }
}
