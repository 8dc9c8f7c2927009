/*
 * Checks the arena endpoints, the key order of arena requests and the decoding of arena replies.
 * Requests are packed and their keys read straight from the bytes. Most replies are written by
 * hand as a server map and then unpacked, which pins the wire names themselves: a round trip alone
 * would still pass if packing and unpacking agreed on a wrong name. The shared collection supplies
 * the test host that the endpoint addresses start with.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

[Collection(ApiHostCollection.Name)]
public class ArenaConnectionTests
{
    [Theory]
    [InlineData("ArenaSceneDataUri", "app/arena")]
    [InlineData("ArenaHistoryDataUri", "app/arena/history")]
    [InlineData("ArenaRankingDataUri", "app/arena/ranking")]
    [InlineData("ArenaPrevRankingDataUri", "app/arena/last_ranking")]
    [InlineData("ArenaMatchingDataUri", "app/arena/matching")]
    [InlineData("ArenaBattleStartUri", "app/arena/start")]
    [InlineData("ArenaExchangeDataUri", "app/arena/exchange_data")]
    [InlineData("ArenaExchangeExecUri", "app/arena/exchange")]
    [InlineData("ArenaBpHealUri", "app/arena/heal")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(string member, string path)
    {
        // The host ends in a slash and the paths start without one, so joining them needs no
        // separator.
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(typeof(ArenaConnectionUri), member));
    }

    [Theory]
    [InlineData(typeof(ArenaSceneDataRequest), new[] { "m_arena_id" })]
    [InlineData(typeof(ArenaHistoryDataRequest), new[] { "m_arena_id" })]
    [InlineData(typeof(ArenaRankingDataRequest), new[] { "m_arena_id" })]
    [InlineData(typeof(ArenaMatchingDataRequest), new[] { "m_arena_id" })]
    [InlineData(typeof(ArenaExchangeDataRequest), new[] { "m_arena_id" })]
    [InlineData(typeof(ArenaExchangeExecRequest), new[] { "m_arena_id", "m_exchange_id", "amount" })]
    [InlineData(typeof(ArenaBPHealRequest), new[] { "m_arena_id", "m_item_id", "amount" })]
    public void RequestKeysAreTheFieldNamesInOrder(Type record, string[] keys)
    {
        // A default instance is enough, because fields that are null or zero still write their
        // keys. The comparison is ordered, so moving a key fails as surely as renaming it.
        Assert.Equal(keys, Keys(ObjectPacker.Pack(Activator.CreateInstance(record))));
    }

    [Fact]
    public void ArenaRecordDecodesWithItsRewardTiers()
    {
        // On the wire a reward type is a plain number; the 3 here must come back as
        // RewardType.FreeCoin.
        var tier = new (string, object?)[] { ("m_NeedPointText", "1000pt"), ("m_RewardDatas", new object?[] { new (string, object?)[] { ("m_RewardType", 3), ("m_Amount", 50) } }) };
        var body = Map(("m_ArenaDatas", new object?[]
        {
            new (string, object?)[]
            {
                ("m_ArenaId", 1), ("m_NowRank", 0), ("m_NowPoint", 1500),
                ("m_ArenaRewardData", new (string, object?)[] { ("m_ArenaPointRewardDatas", new object?[] { tier }) }),
                ("m_EndTime", new (string, object?)[] { ("Timestamp", 1_700_000_000L) }),
                ("m_BattleBgm", "bgm_arena"),
            },
        }));

        var arena = Assert.Single(ObjectPacker.UnpackEx<ArenaSceneDataResponse>(body)!.arenaDatas!);

        // The value sent as m_ArenaId is read back through key. The rank of 0 is sent explicitly,
        // so this does not show a missing rank.
        Assert.Equal((1, 0, 1500, "bgm_arena"), (arena.key, arena.nowRank, arena.nowPoint, arena.battleBgm));
        var reward = Assert.Single(arena.arenaRewardData!.arenaPointRewardDatas!);
        Assert.Equal(("1000pt", RewardType.FreeCoin, 50), (reward.needPointText, reward.rewardDatas![0].rewardType, reward.rewardDatas[0].amount));
        // The ranking tiers were left out of the map, and an absent key leaves the field null
        // instead of failing the decode.
        Assert.Null(arena.arenaRewardData.arenaRankingRewardDatas);
        Assert.Equal(1_700_000_000L, arena.endTime!.Timestamp);
    }

    [Fact]
    public void ExchangeReplyRoundTripsTheOfferAndTheMedalStack()
    {
        // The received items are left unset on purpose, to show below that their key is still
        // packed.
        var reply = new ArenaExchangeExecResponse
        {
            updateArenaExchangeItem = new ArenaExchangeItemData { id = 4, arenaExchangeItemType = ArenaExchangeItemType.EvoItem, rewardType = RewardType.Item, exchangeCount = 2, exchangeCountLimit = true },
            updateItem = new ItemUserData(40, 85),
        };

        var packed = ObjectPacker.Pack(reply);
        var back = ObjectPacker.UnpackEx<ArenaExchangeExecResponse>(packed)!;

        Assert.Equal(["m_ReceiveItemsData", "m_UpdateArenaExchangeItem", "m_UpdateItem"], Keys(packed));
        var offer = back.updateArenaExchangeItem!;
        // The offer was given its number through id and is read through key, so the two must agree
        // after decoding.
        Assert.Equal((4, ArenaExchangeItemType.EvoItem, RewardType.Item, 2, true), (offer.key, offer.arenaExchangeItemType, offer.rewardType, offer.exchangeCount, offer.exchangeCountLimit));
        // The second constructor argument, 85, is the amount held.
        Assert.Equal(85, back.updateItem!.amount);
    }

    [Fact]
    public void BattlePointHealReplyDecodes()
    {
        // The stack, the points and the date arrive together in one reply. The date is a long, as
        // its field is, while the other numbers are ints.
        var reply = ObjectPacker.UnpackEx<ArenaBPHealResponse>(Map(("m_ItemData", new (string, object?)[] { ("m_Id", 2), ("m_Amount", 4) }), ("m_Bp", 5), ("m_BpPointDate", 1_700_000_500L)))!;

        Assert.Equal((2, 4, 5, 1_700_000_500L), (reply.itemData!.id, reply.itemData.amount, reply.bp, reply.bpPointDate));
    }
}
