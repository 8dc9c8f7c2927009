/*
 * Pins the home screen calls: their addresses, the keys of their requests, and how their replies
 * decode. Requests are packed with default values just to read their keys. Replies are either sent
 * through a full round trip or decoded from a hand-built map, and the map tests also fix how a
 * nil, an empty array and a key left out of the map each turn out in C#.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

[Collection(ApiHostCollection.Name)]
public class HomeConnectionTests
{
    /// <summary>
    /// `member` is the name of a member of `HomeConnectionUri`, passed as a string, so renaming one
    /// there compiles but breaks its row here. The last three rows lead to `app/assumption` rather
    /// than to `app/home`.
    /// </summary>
    [Theory]
    [InlineData("HomeSceneDataUri", "app/home/top")]
    [InlineData("HomeLoginBonusDataUri", "app/home/top/login_bonus")]
    [InlineData("HomeInformationDataUri", "app/home/info")]
    [InlineData("HomeInformationReadUri", "app/home/info/read")]
    [InlineData("HomeGiftDataUri", "app/home/gift")]
    [InlineData("HomeGiftReceiveUri", "app/home/gift/receive")]
    [InlineData("HomeMissionDataUri", "app/home/mission")]
    [InlineData("HomeMissionReceiveDailyUri", "app/home/mission/receive_daily")]
    [InlineData("HomeMissionReceiveTotalUri", "app/home/mission/receive_total")]
    [InlineData("HomeFriendDataUri", "app/home/friend/follows")]
    [InlineData("HomeFriendSearchUri", "app/home/friend/search")]
    [InlineData("HomeFriendFollowUri", "app/home/friend/follow")]
    [InlineData("HomeFriendUnfollowUri", "app/home/friend/unfollow")]
    [InlineData("HomeTrainingStartUri", "app/home/training/start")]
    [InlineData("HomeTrainingEndUri", "app/home/training/end")]
    [InlineData("HomeTrainingUseItemUri", "app/home/training/use_item")]
    [InlineData("HomeProfileDataUri", "app/home/profile")]
    [InlineData("HomeProfileChangeNameUri", "app/home/profile/change_name")]
    [InlineData("HomeProfileChangeCommentUri", "app/home/profile/change_comment")]
    [InlineData("HomeHealDataUri", "app/home/heal")]
    [InlineData("HomeHealItemUseUri", "app/home/heal/use_item")]
    [InlineData("HomeMenuDataUri", "app/home/menu")]
    [InlineData("HomeAssumptionUri", "app/assumption/link")]
    [InlineData("HomeAssumptionOverrideUri", "app/assumption/overwrite")]
    [InlineData("HomeAssumptionGetUri", "app/assumption")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(string member, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(typeof(HomeConnectionUri), member));
    }

    /// <summary>
    /// The records are created by reflection and packed without setting anything, so each needs a
    /// parameterless constructor. Key order counts: for the two requests that use an item,
    /// `m_item_id` has to come before `amount`. The two friend searches differ only in their key,
    /// `id` or `name`.
    /// </summary>
    [Theory]
    [InlineData(typeof(HomeSceneDataRequest), new[] { "m_unit_ids", "m_pawn_ids" })]
    [InlineData(typeof(HomeInformationReadRequest), new[] { "categories" })]
    [InlineData(typeof(HomeGiftReceiveRequest), new[] { "t_member_gifts" })]
    [InlineData(typeof(HomeMissionReceiveDailyRequest), new[] { "m_mission_daily_ids" })]
    [InlineData(typeof(HomeMissionReceiveTotalRequest), new[] { "m_mission_total_ids" })]
    [InlineData(typeof(HomeFriendSearchIdRequest), new[] { "id" })]
    [InlineData(typeof(HomeFriendSearchNameRequest), new[] { "name" })]
    [InlineData(typeof(HomeFriendFollowRequest), new[] { "t_member_id" })]
    [InlineData(typeof(HomeTrainingUseItemRequest), new[] { "m_item_id", "amount" })]
    [InlineData(typeof(HomeProfileChangeComment), new[] { "comment" })]
    [InlineData(typeof(ActHealRequest), new[] { "m_item_id", "amount" })]
    public void RequestKeysAreTheFieldNamesInOrder(Type record, string[] keys)
    {
        Assert.Equal(keys, Keys(ObjectPacker.Pack(Activator.CreateInstance(record))));
    }

    [Fact]
    public void HomeTopRoundTripsItsPartsInOrder()
    {
        // Fills one value or more in each of the four parts, leaving others unset, such as the
        // training end time, so that set and unset members are packed side by side.
        var reply = new HomeSceneDataResponse
        {
            homeTopViewData = new HomeTopViewData { getableGiftCount = 3, existNewInfo = true, gachaBalloonText = "無料!" },
            profileArenaData = new ProfileArenaData { bestRank = 7 },
            bannerDatas = [new BannerData { id = 2, bannerType = BannerType.LINK, param = "https://example.test/", endTime = TimeData.CreateTimeData(1_700_000_000) }],
            trainingData = new TrainingData { trainingMId = 4, isTraining = true, useItemIds = [51] },
        };

        var packed = ObjectPacker.Pack(reply);
        var back = ObjectPacker.UnpackEx<HomeSceneDataResponse>(packed)!;

        // Checked on the packed bytes and not on the decoded copy, because the order of the parts
        // is only visible there.
        Assert.Equal(["m_HomeTopViewData", "m_ProfileArenaData", "m_BannerDatas", "m_TrainingData"], Keys(packed));
        Assert.Equal((3, true, "無料!"), (back.homeTopViewData!.getableGiftCount, back.homeTopViewData.existNewInfo, back.homeTopViewData.gachaBalloonText));
        var banner = Assert.Single(back.bannerDatas!);
        // The banner's `key` is its `id`. Its end time is compared as a long timestamp, so
        // 1,700,000,000 has to come out of `TimeData` just as it went in.
        Assert.Equal((2, BannerType.LINK, 1_700_000_000L), (banner.key, banner.bannerType, banner.endTime!.Timestamp));
        // `Value` picks the nested training map out of the packed reply. `m_EndTime` and
        // `m_ManaUpRate` were not set above but must still appear, in their place between the
        // others.
        Assert.Equal(["m_TrainingMId", "m_IsTraining", "m_EndTime", "m_ManaUpRate", "m_UseItemIds"], Keys(Value(packed, "m_TrainingData")));
        Assert.Equal([51], back.trainingData!.useItemIds!);
    }

    [Fact]
    public void LoginBonusWithEveryPartNilDecodesToNothingToShow()
    {
        // All four bonus parts are sent as explicit nil. They have to decode to null, not to empty
        // lists or default objects, so a caller can tell from null that there is no bonus to show;
        // the month still arrives.
        var reply = ObjectPacker.UnpackEx<HomeLoginBonusResponse>(Map(
            ("m_Month", 6), ("m_LoginBonusDatas", null), ("m_BiginnerLoginBonusDatas", null), ("m_FollowerBonusData", null), ("m_ArenaBonusData", null)))!;

        Assert.Equal(6, reply.month);
        Assert.Null(reply.loginBonusDatas);
        Assert.Null(reply.biginnerLoginBonusDatas);
        Assert.Null(reply.followerBonusData);
        Assert.Null(reply.arenaBonusData);
    }

    [Fact]
    public void FriendListsDecodeFromAServerMap()
    {
        // Friend status 3 on the wire must read as `FriendStatusType.Friend`, and the row's `key`
        // must be the member id 55.
        var row = new (string, object?)[] { ("m_tMemberId", 55), ("m_UserName", "友達"), ("m_UserLevel", 30), ("m_FriendStatusType", 3), ("m_TotalPower", 12000) };
        // Covers two cases of "no rows" in one reply: `m_FollowDatas` is an empty array and
        // decodes to an empty list, while the recommended users have no key in this map and stay
        // null. Code that reads these lists has to cope with both.
        var reply = ObjectPacker.UnpackEx<HomeFriendDataResponse>(Map(
            ("m_FriendDatas", new object?[] { row }), ("m_FollowDatas", Array.Empty<object?>()), ("m_FollowerNum", 120)))!;

        var friend = Assert.Single(reply.friendDatas!);
        Assert.Equal((55, "友達", FriendStatusType.Friend, 12000), (friend.key, friend.userName, friend.friendStatusType, friend.totalPower));
        Assert.Empty(reply.followDatas!);
        Assert.Null(reply.recommendUserDatas);
        Assert.Equal(120, reply.followerNum);
    }

    [Fact]
    public void ActHealReplyCarriesStackActAndBaseTime()
    {
        // `actPointDate` is a plain long here, not a `TimeData`, and is compared as the number
        // that was sent.
        var back = RoundTrip(new ActHealResponse { itemData = new ItemUserData(3, 9), act = 120, actPointDate = 1_700_000_999L });

        Assert.Equal((3, 9, 120, 1_700_000_999L), (back.itemData!.id, back.itemData.amount, back.act, back.actPointDate));
    }
}
