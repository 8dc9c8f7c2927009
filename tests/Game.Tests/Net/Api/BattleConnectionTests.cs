/*
 * Checks the battle endpoints and the records exchanged when a battle starts and ends. Request
 * tests pack a record and read its keys in wire order; reply tests either decode a map written by
 * hand or send a filled record through a round trip. The quest addresses depend on a static
 * tutorial check, which one test replaces and restores. Two tests also fix the text that records
 * produce for logs, which is separate from their wire form.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

[Collection(ApiHostCollection.Name)]
public class BattleConnectionTests
{
    /// <summary>
    /// The quest rows name the Internal entries because QuestStart and QuestEnd choose between
    /// those and the tutorial ones, which the next test covers.
    /// </summary>
    [Theory]
    [InlineData("QuestStartInternal", "app/quest/start")]
    [InlineData("QuestEndInternal", "app/quest/end")]
    [InlineData("GardenStart", "app/garden/start")]
    [InlineData("GardenEnd", "app/garden/end")]
    [InlineData("TowerStart", "app/tower/start")]
    [InlineData("TowerEnd", "app/tower/end")]
    [InlineData("PalaceStart", "app/palace/start")]
    [InlineData("PalaceEnd", "app/palace/end")]
    [InlineData("ArenaStart", "app/arena/start")]
    [InlineData("ArenaRevengeStart", "app/arena/revenge")]
    [InlineData("ArenaEnd", "app/arena/end")]
    [InlineData("TutorialStart", "app/tutorial/first_battle_start")]
    [InlineData("TutorialEnd", "app/tutorial/first_battle_result")]
    [InlineData("FollowRequest", "app/friend/follow")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(string member, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(typeof(BattleConnection.Uri), member));
    }

    [Theory]
    [InlineData(false, "app/quest/start", "app/quest/end")]
    [InlineData(true, "app/tutorial/first_battle_start", "app/tutorial/first_battle_result")]
    public void QuestStartAndEndFollowTheTutorialAtEachRead(bool tutorial, string start, string end)
    {
        // The check is static and shared by the whole process, so leaving it replaced would send
        // later quest reads to the wrong address.
        var before = BattleConnection.Uri.tutorialCheck;
        try
        {
            BattleConnection.Uri.tutorialCheck = () => tutorial;

            // The delegate is swapped after the class may already have been used, so the choice
            // must be made at each read and not stored with the table.
            Assert.Equal(ApiHostFixture.Host + start, BattleConnection.Uri.QuestStart);
            Assert.Equal(ApiHostFixture.Host + end, BattleConnection.Uri.QuestEnd);
        }
        finally
        {
            BattleConnection.Uri.tutorialCheck = before;
        }
    }

    [Fact]
    public void QuestStartPacksItsSevenKeysInOrderAndComesBack()
    {
        // The unit is given as the pair (3, 11), and the 11 is what returns as unitId below.
        var party = new PartyConnection.Request.PartyData(new Party(1, 1, "A", 4, (3, 11)));
        var request = new BattleConnection.Request.QuestStart
        {
            questId = 101,
            currentPartyNumber = 1,
            partiesData = [party],
            supportMemberId = 77,
            supportUnitLevel = 40,
            supportUnitId = 9,
            _difficulty = 2,
        };

        var packed = ObjectPacker.Pack(request);

        // Wire names differ from the C# names: questId travels as m_quest_id and _difficulty as
        // difficulty. Renaming a field must not change this list.
        Assert.Equal(
            ["m_quest_id", "current_party_number", "parties", "support_member_id", "support_unit_level", "support_unit_id", "difficulty"],
            Keys(packed));
        var back = ObjectPacker.UnpackEx<BattleConnection.Request.QuestStart>(packed)!;
        Assert.Equal((101, 1, 77, 40, 9, 2), (back.questId, back.currentPartyNumber, back.supportMemberId, back.supportUnitLevel, back.supportUnitId, back._difficulty));
        // Single is applied twice, so the test also fails if a party or a unit is added or lost on
        // the way.
        Assert.Equal(11, Assert.Single(Assert.Single(back.partiesData!)._units!).unitId);
    }

    [Theory]
    [InlineData(typeof(BattleConnection.Request.GardenQuestStart), new[] { "m_garden_quest_id", "current_party_number", "parties", "support_member_id", "support_unit_level", "support_unit_id" })]
    [InlineData(typeof(BattleConnection.Request.TowerQuestStart), new[] { "m_tower_id", "floor", "current_party_number", "parties" })]
    [InlineData(typeof(BattleConnection.Request.PalaceQuestStart), new[] { "m_palace_quest_id", "current_party_number", "parties" })]
    [InlineData(typeof(BattleConnection.Request.ArenaStart), new[] { "m_arena_id", "current_party_number", "parties", "enemy_member_id" })]
    [InlineData(typeof(BattleConnection.Request.ArenaRevengeStart), new[] { "m_arena_id", "current_party_number", "parties", "history_id" })]
    [InlineData(typeof(BattleConnection.Request.ArenaEnd), new[] { "result", "alive" })]
    [InlineData(typeof(BattleConnection.Request.Follow), new[] { "t_member_id" })]
    public void RequestKeysAreTheFieldNamesInOrder(Type record, string[] keys)
    {
        // The party array is null in a default instance, yet its "parties" key must still be
        // there.
        Assert.Equal(keys, Keys(ObjectPacker.Pack(Activator.CreateInstance(record))));
    }

    [Fact]
    public void QuestStartReplyDecodesFromAServerMap()
    {
        // The map mixes three cases: keys with values, keys sent as nil, and keys left out. Each
        // must decode without an error.
        var body = Map(
            ("m_QuestId", 12),
            ("m_QuestStartData", new (string, object?)[]
            {
                ("m_SuportUnitData", new (string, object?)[] { ("m_IsFriend", true), ("m_EquipUnitData", null) }),
                ("m_EnemyDatas", new object?[] { new (string, object?)[] { ("m_EnemyId", 5), ("m_Hp", 900), ("m_DropSp", 1.5f), ("m_Boss", true) } }),
                ("m_EnemyWaveDatas", new object?[]
                {
                    new (string, object?)[]
                    {
                        ("m_DeployDatas", new object?[] { new (string, object?)[] { ("m_EnemyId", 5), ("m_EnemyPosition", 12), ("m_RewardData", null), ("m_DropPowerUpPoint", 3) } }),
                        ("m_Bgm", "bgm_boss"),
                        ("m_WaveType", 7),
                    },
                }),
                ("m_ActPoint", 31),
                ("m_ActPointDate", 1_700_000_000L),
            }));

        var reply = ObjectPacker.UnpackEx<BattleConnection.Responce.QuestStart>(body)!;

        var data = reply.questStartData!;
        Assert.Equal(12, reply.questId);
        Assert.True(data.supportUnitData!.isFriend);
        var enemy = Assert.Single(data.enemyData!);
        Assert.Equal((5, 900, 1.5f, true), (enemy.enemyId, enemy.hp, enemy.dropSp, enemy.boss));
        var wave = Assert.Single(data.enemyWaveDatas!);
        // Position 12 and drop points 3 sit three levels down, inside a deployment, inside a wave,
        // inside the start data, so this proves the nested arrays are decoded too.
        Assert.Equal((12, 3), (wave.deployDatas![0].enemyPosition, wave.deployDatas[0].dropPowerUpPoint));
        Assert.Equal((WaveType)7, wave.waveType); // an unknown kind passes through unchanged
        Assert.Null(data.battleTalkData); // a key left out stays empty
        Assert.Equal((31, 1_700_000_000L), (data.actPoint, data.actPointDate));
    }

    [Fact]
    public void ReplyWithAKeyTheRecordLacksFailsToDecode()
    {
        // The second key has one letter too many. Decoding is strict in one direction: a missing
        // key leaves its field empty, but an unknown key raises RecordFormatException, even when
        // its value is nil.
        var body = Map(("m_QuestId", 1), ("m_QuestStartDatas", null));

        Assert.Throws<RecordFormatException>(() => ObjectPacker.UnpackEx<BattleConnection.Responce.QuestStart>(body));
    }

    [Fact]
    public void ArenaResultRoundTripsWithItsGrant()
    {
        // The values all differ apart from the two 500s, so fields swapped during packing would
        // show up in the text compared at the end.
        var result = new BattleConnection.Responce.ArenaResult
        {
            manaPoint = 500,
            arenaPoint = 1200,
            changeArenaPoint = -15,
            battlePoint = 4,
            battlePointDate = 1_700_000_123L,
            battleCount = 10,
            battleWinCount = 6,
            currentRank = 42,
            receiveItemsData = new ReceiveItemsData { manaPoints = [new ReceiveManaPoints { manaPoint = 50, overWriteManaPoint = 500, sortId = 0 }] },
        };

        var back = RoundTrip(result);

        // A lost match can lower the points, so the change must keep its sign.
        Assert.Equal(-15, back.changeArenaPoint);
        Assert.Equal(1_700_000_123L, back.battlePointDate);
        Assert.Equal(500, back.receiveItemsData!.manaPoints![0].overWriteManaPoint);
        // The text runs labels and values together without separators and leaves out the point
        // change and the received items. Those two are therefore checked through their fields
        // above.
        Assert.Equal("ManaPoint:500ArenaPoint:1200BattlePoint:4BattlePointDate:1700000123BattleCount:10BattleWinCount:6CurrentRank:42", back.ToString());
    }

    [Fact]
    public void TutorialQuestStartCarriesItsEnemiesAsListedClasses()
    {
        var start = new BattleConnection.Responce.TutorialQuestStart
        {
            questName = "はじまり",
            enemyData = [new EnemyData { enemyId = 3, characterName = "スライム" }],
        };

        var back = RoundTrip(start);

        // IsType demands the exact class, so an element that came back as a base or derived type
        // would fail here even if its fields matched.
        var enemy = Assert.IsType<EnemyData>(Assert.Single(back.enemyData!));
        Assert.Equal((3, "スライム"), (enemy.enemyId, enemy.characterName));
    }

    [Fact]
    public void QuestStartLogTextLeavesOutThePartyNumber()
    {
        // The party number is set to 3, a value that occurs nowhere else in the request, so it
        // would be noticed if it reached the text.
        var request = new BattleConnection.Request.QuestStart { questId = 5, currentPartyNumber = 3, supportUnitLevel = 20, _difficulty = 1, partiesData = [] };

        var text = request.ToString();

        // Fields that were not set print as 0 instead of being skipped, and the last line ends
        // with a newline like the others. The parties are left out as well.
        Assert.Equal("m_quest_id : 5\nsupport_member_id : 0\nsupport_unit_level : 20\nsupport_unit_id : 0\ndifficulty : 1\n", text);
    }
}
