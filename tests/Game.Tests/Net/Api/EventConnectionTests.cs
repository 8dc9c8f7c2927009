/*
 * Pins the addresses, request keys and replies of the event calls. Address tests compare
 * `EventConnection.Uri` with literal paths, first as templates and then with an event id filled in
 * by `GetUri`. Wire tests go through `ObjectPacker`: requests are packed and their keys read back
 * in order, while replies are decoded from a hand-built map or packed and unpacked again. The
 * expected strings are written out here rather than taken from the tested types, so a renamed key
 * or a moved path fails a test.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, so the address tests
/// here do not overlap with those of other classes that share the API host.
/// </summary>
[Collection(ApiHostCollection.Name)]
public class EventConnectionTests
{
    /// <summary>
    /// The members are looked up by name and hold templates: `{0}` is still in the expected text,
    /// since the event id only goes in through `GetUri`. `EventDatas` has no placeholder because
    /// its path does not depend on an event.
    /// </summary>
    [Theory]
    [InlineData("EventDatas", "app/title/data/event")]
    [InlineData("EventTop", "app/event/event_{0}/top")]
    [InlineData("EventTopView", "app/evnet/event_{0}/top_view")]
    [InlineData("EventMissionData", "app/event/event_{0}/mission_data")]
    [InlineData("EventMissionReceive", "app/event/event_{0}/mission_receive")]
    [InlineData("EventQuestStart", "app/event/event_{0}/quest_start")]
    [InlineData("EventQuestEnd", "app/event/event_{0}/quest_end")]
    [InlineData("EventStageReward", "app/event/event_{0}/mission_stage_receive")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(string member, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(typeof(EventConnection.Uri), member));
    }

    /// <summary>
    /// Kind and id are varied together, so a wrong template or a dropped id shows.
    /// `EventQuestStart` with 12 must give the host followed by `app/event/event_12/quest_start`;
    /// 1001 shows that a four-digit id goes in without a group separator.
    /// </summary>
    [Theory]
    [InlineData(EventUriType.EventTop, 3, "app/event/event_3/top")]
    [InlineData(EventUriType.EventTopView, 3, "app/evnet/event_3/top_view")]
    [InlineData(EventUriType.EventMissionData, 7, "app/event/event_7/mission_data")]
    [InlineData(EventUriType.EventMissionReceive, 7, "app/event/event_7/mission_receive")]
    [InlineData(EventUriType.EventQuestStart, 12, "app/event/event_12/quest_start")]
    [InlineData(EventUriType.EventQuestEnd, 12, "app/event/event_12/quest_end")]
    [InlineData(EventUriType.EventStageReward, 1001, "app/event/event_1001/mission_stage_receive")]
    public void GetUriPutsTheEventIdIntoThePath(EventUriType type, int eventId, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, EventConnection.Uri.GetUri(type, eventId));
    }

    [Fact]
    public void PathDictionaryHoldsTheSevenKindsInValueOrder()
    {
        // Sequence comparison, so the keys must also enumerate in the order 0 to 6. The lookup of
        // 4 then ties one number to its template, which a check of the keys alone would not do.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], EventConnection.Uri.eventUriDict.Keys);
        Assert.Equal(EventConnection.Uri.EventQuestStart, EventConnection.Uri.eventUriDict[4]);
    }

    /// <summary>
    /// The nearest values outside the valid range 0 to 6. C# lets any int be cast to an enum, so
    /// such a value does reach `GetUri`, which has to reject it itself.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void GetUriOfAnUndefinedKindFails(int type)
    {
        // `Assert.Throws` accepts this exact exception type only; a derived one such as
        // `ArgumentOutOfRangeException` would fail the test.
        var error = Assert.Throws<ArgumentException>(() => EventConnection.Uri.GetUri((EventUriType)type, 1));
        // Only the start is compared, because `ArgumentException` appends the parameter name to
        // its message when it has one.
        Assert.StartsWith("EventUriTypeが定義されていない", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EventQuestStartSharesTheBattleStartKeys()
    {
        // A request with no field set still packs all six keys, so the key list can be checked
        // without filling in a party.
        Assert.Equal(
            ["m_quest_id", "current_party_number", "parties", "support_member_id", "support_unit_level", "support_unit_id"],
            Keys(ObjectPacker.Pack(new EventConnection.Request.ConnectionEventQuestStart())));
        // The C# field is called `ids`, but it travels as `e1_m_mission_sheet_ids`; only the wire
        // key is fixed by this line.
        Assert.Equal(["e1_m_mission_sheet_ids"], Keys(ObjectPacker.Pack(new EventConnection.Request.ConnectionEventMissionReceive { ids = [1, 2] })));
        Assert.Equal(["e1_m_mission_stage_id"], Keys(ObjectPacker.Pack(new EventConnection.Request.ConnectionEventStageReward())));
    }

    /// <summary>
    /// Each record is created through its parameterless constructor and packed empty, so a record
    /// listed here needs such a constructor and has to write its keys even for unset members.
    /// Moving a member changes the key order and fails the row.
    /// </summary>
    [Theory]
    [InlineData(typeof(EventConnection.Response.ConnectionEventTopData), new[] { "m_EventMData", "m_EventQuestUserData", "m_EventMissionSheetUserDatas", "m_EventMissionTypeUserDatas" })]
    [InlineData(typeof(EventInfo1), new[] { "m_EventMissionSheetMDatas", "m_EventMissionTypeMDatas", "m_EventMissionSheetUserDatas", "m_EventMissionTypeUserDatas" })]
    [InlineData(typeof(TitleConnection.Response.ResumeEvent), new[] { "m_Data", "m_EventMData", "m_EventQuestUserData" })]
    public void EventRepliesPackTheirKeysInDeclarationOrder(Type record, string[] keys)
    {
        Assert.Equal(keys, Keys(ObjectPacker.Pack(Activator.CreateInstance(record))));
    }

    [Fact]
    public void QuestEndReplyDecodesProgressResultAndMissions()
    {
        // Stage id 2 and quest id 9 differ on purpose of the checks below: a member that read the
        // wrong one of the two would give a visible mismatch.
        var body = Map(
            ("m_EventProgress", new (string, object?)[] { ("m_ClearedStageId", 2), ("m_ClearedQuestId", 9) }),
            ("m_QuestResultData", new (string, object?)[] { ("m_UserLevel", 41), ("m_Exp", 12345), ("m_IsFollow", true) }),
            ("m_EventQuestClearMission", new (string, object?)[] { ("m_StageId", 2), ("m_QuestId", 9), ("m_Mission1", true), ("m_Mission2", false), ("m_Mission3", true) }));

        var reply = ObjectPacker.UnpackEx<EventConnection.Response.ConnectionEventQuestEnd>(body)!;

        // With 9 as the last cleared quest, 9 counts as cleared, 10 as opened and 11 as still
        // closed, so opening reaches exactly one quest past the cleared one.
        Assert.True(reply.eventProgress!.IsClearedQuest(9));
        Assert.True(reply.eventProgress.IsOpenedQuest(10));
        Assert.False(reply.eventProgress.IsOpenedQuest(11));
        Assert.Equal((41, 12345, true), (reply.questResultData!.userLevel, reply.questResultData.exp, reply.questResultData.isFollow));
        // The middle flag differs from its neighbours, which catches a lost flag or a constant
        // result. The key on the next line is the quest id 9, not the stage id 2.
        Assert.Equal([true, false, true], reply.eventQuestClearMission!.GetMissionState());
        Assert.Equal(9, reply.eventQuestClearMission.key);
    }

    [Fact]
    public void StageRewardRoundTripsGrantAndBoxState()
    {
        // `num` and `overWriteNum` get different values (2 and 12), so the later check for 12
        // would notice if one were read in place of the other.
        var reply = new EventConnection.Response.ConnectionEventStageReward
        {
            receiveItemsData = new ReceiveItemsData { addItemDatas = [new AddItemData { id = 5, num = 2, overWriteNum = 12, sortId = 0 }] },
            missionStageUserData = new MissionStageUserData { missionStageId = 31, isGot = true },
        };

        var packed = ObjectPacker.Pack(reply);
        var back = ObjectPacker.UnpackEx<EventConnection.Response.ConnectionEventStageReward>(packed)!;

        Assert.Equal(["m_ReceiveItemsData", "m_MissionStageUserData"], Keys(packed));
        Assert.Equal(12, back.receiveItemsData!.addItemDatas![0].overWriteNum);
        // `key` has to return the `missionStageId`, here 31, after the trip through the packed
        // form.
        Assert.Equal((31, true), (back.missionStageUserData!.key, back.missionStageUserData.isGot));
    }
}
