/*
 * Pins the calls around the map: addresses of map, garden, tower, story and archive, and the wire
 * form of their requests and replies. Small requests are packed only for their keys. Most replies
 * are decoded from maps with literal key names, since several C# members are named differently
 * from their keys; the garden release reply makes a round trip instead.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

[Collection(ApiHostCollection.Name)]
public class MapConnectionTests
{
    /// <summary>
    /// Four address tables share this test, so each row also names the type in which the member is
    /// looked up.
    /// </summary>
    [Theory]
    [InlineData(typeof(MapConnection.Uri), "Map", "app/map")]
    [InlineData(typeof(MapConnection.Uri), "Supporter", "app/map/supports")]
    [InlineData(typeof(MapConnection.Uri), "ReceiveMissionReward", "app/map/receive_mission_rewards")]
    [InlineData(typeof(MapConnection.Uri), "Garden", "app/garden")]
    [InlineData(typeof(MapConnection.Uri), "GardenRelease", "app/garden/release")]
    [InlineData(typeof(MapConnection.Uri), "QuestStart", "app/quest/start")]
    [InlineData(typeof(MapConnection.Uri), "GardenStart", "app/garden/start")]
    [InlineData(typeof(TowerConnection.Uri), "TowerData", "app/tower")]
    [InlineData(typeof(TowerConnection.Uri), "Available", "app/tower/available")]
    [InlineData(typeof(StoryConnectionUri), "StoryDataUri", "app/story")]
    [InlineData(typeof(ArchiveConnectionUri), "ArchiveSceneDataUri", "app/archive")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(Type table, string member, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(table, member));
    }

    [Fact]
    public void MapStartsAreTheSameAddressesAsTheBattleStarts()
    {
        // A quest or garden can be started through either table. Both must give the same address,
        // so a change in `BattleConnection.Uri` has to be matched in `MapConnection.Uri`, where
        // the first one is called `QuestStart` and not `QuestStartInternal`.
        Assert.Equal(BattleConnection.Uri.QuestStartInternal, MapConnection.Uri.QuestStart);
        Assert.Equal(BattleConnection.Uri.GardenStart, MapConnection.Uri.GardenStart);
    }

    [Fact]
    public void SupporterListDecodesThePlayerWithHisUnit()
    {
        // The unit sits two maps deep, under `m_EquipUnitData` and then `m_UnitData`, to show that
        // decoding follows the nesting down to the level 60.
        var friend = new (string, object?)[]
        {
            ("m_tMemberId", 77), ("m_UserName", "助っ人"), ("m_UserLevel", 50), ("m_FriendStatusType", 1),
            ("m_EquipUnitData", new (string, object?)[] { ("m_UnitData", new (string, object?)[] { ("m_Id", 3), ("m_UnitMId", 1005), ("m_Level", 60) }) }),
        };

        var reply = ObjectPacker.UnpackEx<MapConnection.Response.Supports>(Map(("m_SupporterList", new object?[] { new (string, object?)[] { ("m_FriendUserData", friend), ("m_Friend", false) } })))!;

        var supporter = Assert.Single(reply.supporterList!);
        var player = supporter.friendUserData!;
        // `friend` on the supporter and the player's `friendStatusType` are separate values: here
        // the flag is false while status 1 reads as `Follow`.
        Assert.False(supporter.friend);
        Assert.Equal((77, "助っ人", FriendStatusType.Follow), (player.key, player.userName, player.friendStatusType));
        Assert.Equal(60, player.equipUnitData!.unitData!.level);
        // The equipped gems are not in the map, so they must be null even though the unit beside
        // them was decoded.
        Assert.Null(player.equipUnitData.equipMagicGems);
    }

    [Fact]
    public void GardenAndBoxRequestsAndRepliesRoundTrip()
    {
        // Setting the garden id or leaving the other two requests at their defaults makes no
        // difference to the keys that are packed.
        Assert.Equal(["m_garden_id"], Keys(ObjectPacker.Pack(new MapConnection.Request.GardenRelease { gardenId = 2 })));
        Assert.Equal(["m_mission_stage_id"], Keys(ObjectPacker.Pack(new MapConnection.Request.ReceiveMissionReward())));
        Assert.Equal(["m_story_id", "skipped"], Keys(ObjectPacker.Pack(new MapConnection.Request.StorySkipLog())));

        // Values differ between the parts (stage 6, item 60, amount 1), so the tuple below shows
        // that the stage and the item did not swap data.
        var release = RoundTrip(new MapConnection.Response.GardenRelease
        {
            gardenStageData = new MapConnection.Response.GardenStageData { gardenStageId = 6, endTime = TimeData.CreateTimeData(1_700_086_400) },
            updateItem = new ItemUserData(60, 1),
        });

        Assert.Equal((6, 1_700_086_400L, 1), (release.gardenStageData!.gardenStageId, release.gardenStageData.endTime!.Timestamp, release.updateItem!.amount));
    }

    [Fact]
    public void TowerStoryAndArchiveRepliesDecode()
    {
        // Key and member names diverge in the friend record: `m_FloorNum` fills `floorId` and
        // `m_FriendName` fills `name`.
        var tower = ObjectPacker.UnpackEx<TowerConnection.Response.TowerData>(Map(
            ("m_TowerStageData", new (string, object?)[] { ("m_Id", 2), ("m_StageName", "塔"), ("m_ResourcePath", "Tower/2") }),
            ("m_FriendRecordDatas", new object?[] { new (string, object?)[] { ("m_FloorNum", 9), ("m_FriendName", "友"), ("m_Level", 33), ("m_UnitMId", 1001) } })))!;
        // The two rows spell the hold type differently, `m_holdType` for units and `m_HoldType`
        // for pawns, and both must reach a member called `holdType`. Keys are matched per record,
        // so one spelling cannot be assumed for the other.
        var archive = ObjectPacker.UnpackEx<ArchiveSceneDataResponse>(Map(
            ("m_ArchiveUnitDatas", new object?[] { new (string, object?)[] { ("m_UnitMId", 1001), ("m_holdType", 2) } }),
            ("m_ArchivePawnDatas", new object?[] { new (string, object?)[] { ("m_PawnId", 7), ("m_HoldType", 1) } })))!;

        Assert.Equal((2, "塔"), (tower.towerStageData!.key, tower.towerStageData.stageName));
        Assert.Equal((9, "友", 33), (tower.friendRecordDatas![0].floorId, tower.friendRecordDatas[0].name, tower.friendRecordDatas[0].level));
        Assert.Equal((1001, 2), (archive.archiveUnitDatas![0].unitMId, archive.archiveUnitDatas[0].holdType));
        Assert.Equal((7, 1), (archive.archivePawnDatas![0].pawnMId, archive.archivePawnDatas[0].holdType));
        Assert.Equal(["m_story_id"], Keys(ObjectPacker.Pack(new StoryDataRequest { storyId = 4 })));
    }
}
