/*
 * Tests the record rules whose answer depends on master data reached through the static
 * Game.Core.dataManager. xUnit builds a new instance for each test case, so the constructor
 * installs the same small set of preferences and one mission each time, and Dispose releases the
 * core fixture afterwards. Because that manager is shared static state, the class joins the core
 * collection, whose tests do not run in parallel with each other.
 */
using Game.Tests.Core;

namespace Game.Tests.Net.Api.Records;

/// <summary>Record rules that read the master data.</summary>
[Collection(CoreCollection.Name)]
public sealed class MasterBackedRecordTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture exists before the data
    /// manager is assigned.
    /// </summary>
    private readonly CoreFixture _core = new();

    public MasterBackedRecordTests()
    {
        Game.Core.dataManager = new DataManager
        {
            gamePreferenceMasterDatas = new Dictionary<int, IGamePreferenceMasterData>
            {
                [(int)PreferenceKey.BP_MAX] = new GamePreferenceMasterData { preferenceKey = PreferenceKey.BP_MAX, value = 5 },
                [(int)PreferenceKey.AVAILABLE_LAST_AREA] = new GamePreferenceMasterData { preferenceKey = PreferenceKey.AVAILABLE_LAST_AREA, value = 3 },
            },
            missionDatas = new Dictionary<int, IMissionMData>
            {
                [8] = new MissionMData { missionId = 8, missionType = MissionType.Daily, count = 4 },
            },
        };
    }

    public void Dispose() => _core.Dispose();

    /// <summary>
    /// With BP_MAX at 5, 3 + 1 gives 4, 3 + 9 = 12 is cut to 5, and 3 - 9 = -6 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 4)]
    [InlineData(3, 9, 5)]
    [InlineData(3, -9, 0)]
    public void BattlePointHealStaysWithinZeroAndTheMaximum(int bp, int amount, int expected)
    {
        var user = new UserData { bp = bp };

        user.BpHeal(amount, 1_700_000_000L);

        Assert.Equal((expected, 1_700_000_000L), (user.bp, user.bpUseTime));
    }

    /// <summary>
    /// Two limits apply: one past the cleared area, and the released area 3. Clearing 1 opens 2 but
    /// not 3; clearing 3 would reach 4, which is not released.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 3, true)]
    [InlineData(1, 3, false)]
    [InlineData(3, 4, false)]
    public void AreaOpensUpToTheReleasedAreaAndOnePastTheCleared(int cleared, int areaId, bool opened)
    {
        var progress = new StoryProgress { story = new StoryQuestProgress { clearedAreaId = cleared } };

        Assert.Equal(opened, progress.IsOpenedArea(areaId));
    }

    [Theory]
    [InlineData(3, false, false, 1)]
    [InlineData(4, false, true, 0)]
    [InlineData(4, true, false, 0)]
    public void MissionIsReceivableOnceItsCountIsReached(int nowCount, bool isGot, bool receivable, int remaining)
    {
        var mission = ObjectPacker.UnpackEx<MissionData>(ApiWire.Map(("m_MissionMId", 8), ("m_NowCount", nowCount), ("m_IsGot", isGot)))!;

        Assert.Equal(receivable, mission.CanReceive(MissionType.Daily));
        Assert.False(mission.CanReceive(MissionType.Normal));
        Assert.Equal(remaining, mission.ReminingCount());
        // The rate is the part done: a count of 3 out of 4 gives 0.75 while one remains.
        Assert.Equal(nowCount / 4f, mission.ReminingRate());
    }

    [Fact]
    public void MissionWithoutAMasterRecordNamesItsId()
    {
        var mission = new MissionData { missionMId = 99 };

        // The master record is looked up when the property is read, so a mission with an unknown
        // id can still be created.
        var error = Assert.Throws<ArgumentException>(() => mission.missionMData);
        Assert.Equal("ミッションID99 がない!", error.Message);
    }
}
