/*
 * Tests a grant of received items, which keeps one array per kind while numbering its entries with
 * sort numbers that run across the kinds. Lookups by sort number search those arrays, and
 * ToRewardData flattens them into one list of rewards. A decoded grant may lack any array, so the
 * tests cover missing arrays as well as filled ones, and the last one checks the wire keys.
 */
namespace Game.Tests.Net.Api.Records;

public class ReceiveItemsDataTests
{
    [Fact]
    public void GrantWithEveryArrayMissingIsEmpty()
    {
        // An empty map leaves the arrays null, and counting, lookup and conversion must cope with
        // that.
        var grant = ObjectPacker.UnpackEx<ReceiveItemsData>(ApiWire.Map())!;

        Assert.Equal(0, grant.Count());
        Assert.False(grant.isUnit(0));
        Assert.Null(grant.GetReceiveUnitData(0));
        Assert.Empty(grant.ToRewardData());
        // The lookup across kinds throws when nothing matches, whereas the lookup for units alone
        // returns null.
        Assert.Throws<ArgumentException>(() => grant.GetReceiveData(0));
    }

    [Fact]
    public void EntriesAreFoundBySortNumberAcrossKinds()
    {
        // Sort numbers 0 and 1 are units and 2 is an item, so the count is 3 and number 3 is the
        // first that does not exist.
        var grant = new ReceiveItemsData
        {
            receiveUnitData = [Unit(1001, 0), Unit(1002, 1)],
            addItemDatas = [new AddItemData { id = 5, num = 3, overWriteNum = 8, sortId = 2 }],
        };

        Assert.Equal(3, grant.Count());
        Assert.Same(grant.addItemDatas![0], grant.GetReceiveData(2));
        Assert.True(grant.isUnit(1));
        Assert.False(grant.isUnit(2));
        // Number 0 exists but belongs to a unit, so the lookup for items finds nothing.
        Assert.Null(grant.GetReceiveAddItemData(0));
        Assert.Equal(1002, grant.GetReceiveUnitData(1)!.unitData!.unitMId);
        var error = Assert.Throws<ArgumentException>(() => grant.GetReceiveData(3));
        // Only the start of the message is fixed; the text after it may vary.
        Assert.StartsWith("存在しないソート番号", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TwoUnitsSharingASortNumberAreAnError()
    {
        // Both units carry sort number 0. A sort number must be unique among the units, and a
        // duplicate throws instead of returning the first match.
        var grant = new ReceiveItemsData { receiveUnitData = [Unit(1, 0), Unit(2, 0)] };

        Assert.Throws<InvalidOperationException>(() => grant.GetReceiveUnitData(0));
    }

    [Fact]
    public void RewardsFollowTheKindOrderWithGainedAmounts()
    {
        // Where an entry has both a gained amount and a new total, the two differ, so a mix-up
        // would show: 500 mana against a total of 12000, 7 paid coins against 100.
        var grant = new ReceiveItemsData
        {
            actPoints = [new ReceiveActPoint { actPoint = 10, overwriteActPoint = 90, sortId = 6 }],
            magicGemDatas = [new ReceiveMagicGem { magicGemData = new MagicGemData { id = 70, magicGemId = 3, rare = 4, grade = 2 }, sortId = 5 }],
            arenaPointDatas = [new ReceiveArenaPoint { arenaPointData = new ArenaPointData { arenaId = 1, arenaPoint = 25 }, sortId = 4 }],
            payCoinsData = [new ReceivePayCoinData { payCoin = 7, overWritePayCoin = 100, sortId = 3 }],
            freeCoinsData = [new ReceiveFreeCoinData { freeCoin = 6, sortId = 2 }],
            manaPoints = [new ReceiveManaPoints { manaPoint = 500, overWriteManaPoint = 12000, sortId = 1 }],
            receiveUnitData = [Unit(1001, 0, level: 40)],
        };

        var rewards = grant.ToRewardData().Select(r => (r.rewardType, r.itemId, r.amount, r.id, r.rare, r.grade));

        // A unit counts as amount 1, and its level of 40 appears nowhere. Only the gem fills in
        // the record id, rarity and its own grade; the other kinds use 0, 0 and grade 1.
        Assert.Equal(
            [
                (RewardType.Unit, 1001, 1, 0, 0, 1),
                (RewardType.ManaPoint, 0, 500, 0, 0, 1),
                (RewardType.FreeCoin, 0, 6, 0, 0, 1),
                (RewardType.PaidCoin, 0, 7, 0, 0, 1),
                (RewardType.ArenaPoint, 1, 25, 0, 0, 1),
                (RewardType.MagicGem, 3, 1, 70, 4, 2),
                (RewardType.ActPoint, 0, 10, 0, 0, 1),
            ],
            rewards);
    }

    [Fact]
    public void GrantRoundTripsWithTheWireKeysOfEveryKind()
    {
        // Only the act points are set, yet the keys of all nine kinds are written.
        var packed = ObjectPacker.Pack(new ReceiveItemsData { actPoints = [new ReceiveActPoint { actHealTime = 1_700_000_000L }] });

        Assert.Equal(
            ["m_UnitDatas", "m_AddItemDatas", "m_ManaPoints", "m_GachaPoints", "m_FreeCoinsData", "m_PayCoinsData", "m_ArenaPointDatas", "m_MagicGemDatas", "m_ActPoints"],
            ApiWire.Keys(packed));
        Assert.Equal(
            ["m_ActPoint", "m_OverwriteActPoint", "m_ActMaxPoint", "m_ActHealTime", "m_SortId"],
            ApiWire.Keys(ApiWire.Element(ApiWire.Value(packed, "m_ActPoints"), 0)));
        Assert.Equal(1_700_000_000L, ObjectPacker.UnpackEx<ReceiveItemsData>(packed)!.actPoints![0].actHealTime);
    }

    /// <summary>
    /// Builds a received unit with just the fields these tests read; the level matters only to the
    /// reward test.
    /// </summary>
    private static ReceiveUnitData Unit(int unitMId, int sortId, int level = 1) =>
        new() { unitData = new UnitData { unitMId = unitMId, level = level }, receiveUnitType = ReceiveUnitType.Get, sortId = sortId };
}
