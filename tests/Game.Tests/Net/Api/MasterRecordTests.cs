/*
 * Pins the master records that event, gacha, story and shop replies carry. One table fixes the
 * packed key order of the records; the other tests decode hand-built maps, or pack one type and
 * unpack it as another where two types share a wire form. `EventMData` gets the closest look: its
 * rows arrive as arrays but are read as tables by id, which brings in caching, array order and
 * repeated ids. The last tests tie enum numbers to the names and counts in the name tables.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

/// <summary>
/// Without a collection attribute, xUnit gives this class a collection of its own, which by default
/// may run in parallel with others. Nothing here reads the API host.
/// </summary>
public class MasterRecordTests
{
    /// <summary>
    /// Packed once from an empty `EnemyData`, as the reference that the garden, palace and event
    /// enemy types are compared with.
    /// </summary>
    private static readonly string[] EnemyKeys = Keys(ObjectPacker.Pack(new EnemyData())).ToArray();

    /// <summary>
    /// The keys are compared letter by letter and in order, so a new, moved or respelled member has
    /// to be changed in its row as well. The records are created empty through their parameterless
    /// constructors, which means that unset members must still write their keys.
    /// </summary>
    [Theory]
    [InlineData(typeof(EventMData), new[]
    {
        "m_Id", "m_EventStartDate", "m_EventEndDate", "m_QuestEndDate", "m_EventMissionSheetMDatas", "m_EventMissionTypeMDatas",
        "m_EventMissionRewardMDatas", "m_EventStageMDatas", "m_EventMissionStageMDatas", "m_EventQuestMDatas", "m_EventQuestDisplayEnemyDatas",
    })]
    [InlineData(typeof(EventMissionSheetMData), new[] { "m_Id", "m_SheetId", "m_MissionType", "m_Count" })]
    [InlineData(typeof(EventMissionTypeMData), new[] { "m_EventMissionType", "m_Name" })]
    [InlineData(typeof(EventMissionRewardMData), new[] { "m_Id", "m_MissionId", "m_RewardType", "m_RewardId", "m_RewardAmount" })]
    [InlineData(typeof(EventMissionStageMData), new[] { "m_Id", "m_StageId", "m_Count", "m_RewardType", "m_RewardId", "m_Amount" })]
    [InlineData(typeof(EventStageMData), new[] { "m_Id", "m_StageName", "m_ResourcePath" })]
    [InlineData(typeof(EventQuestMData), new[]
    {
        "m_Id", "m_StageId", "m_QuestName", "m_Act", "m_Exp", "m_BeforeStoryId", "m_AfterStoryId", "m_ExistReward",
        "m_RewardType", "m_RewardId", "m_RewardAmount", "m_RewardMessage", "m_ResourcePath",
    })]
    [InlineData(typeof(EventQuestDisplayEnemyData), new[] { "m_Id", "m_EventStageId", "m_EventQuestId", "m_ResourceID", "m_Level", "m_UnitType" })]
    [InlineData(typeof(EventQuestWaveData), new[] { "m_Id", "m_QuestId", "m_Wave", "m_EnemyFormationId", "m_Bgm", "m_WaveType" })]
    [InlineData(typeof(EventEnemyPositionData), new[]
    {
        "m_Id", "m_QuestId", "m_Postion1", "m_Postion2", "m_Postion3", "m_Postion4", "m_Postion5", "m_Postion6",
        "m_Postion7", "m_Postion8", "m_Postion9", "m_Postion10", "m_Postion11", "m_Postion12",
    })]
    [InlineData(typeof(EventDropData), new[] { "m_Id", "m_EnemyFormationId", "m_Position", "m_Rate", "m_RewardType", "m_RewardId", "m_Amound" })]
    [InlineData(typeof(GachaMData), new[]
    {
        "m_GachaMId", "m_SelectButton", "m_MainBanner", "m_GachaType", "m_GachaUseType", "m_Buttons", "m_GachaUnitListTabDatas", "m_StartDate", "m_EndDate",
    })]
    [InlineData(typeof(GachaButtonMData), new[] { "m_ButtonId", "m_CostType", "m_Amount", "m_ButtonText", "m_RibbonText", "m_Cost", "m_Pressable" })]
    [InlineData(typeof(GachaUnitListTabData), new[] { "m_TabText", "m_ProbData", "m_Items" })]
    [InlineData(typeof(GachaProbabilityTextData), new[] { "m_Rare", "m_Rate" })]
    [InlineData(typeof(GachaUnitItemMData), new[] { "m_RewardData", "m_Rate", "m_Text" })]
    [InlineData(typeof(StoryCharacterMData), new[] { "m_StoryCharacterId", "m_Name", "m_AssetName" })]
    [InlineData(typeof(ShopItemData), new[] { "m_Id", "m_ShopId", "m_RewardType", "m_RewardId", "m_Amount" })]
    public void RecordPacksItsWireKeysInDeclarationOrder(Type record, string[] keys)
    {
        Assert.Equal(keys, Keys(ObjectPacker.Pack(Activator.CreateInstance(record))));
    }

    [Theory]
    [InlineData(typeof(GardenEnemyData))]
    [InlineData(typeof(PalaceEnemyData))]
    [InlineData(typeof(EventEnemyData))]
    public void EnemiesOfGardenPalaceAndEventQuestsAreEnemyRecordsOnTheWire(Type record)
    {
        // Packs a plain `EnemyData`; the test then decodes the same bytes as each of the other
        // enemy types, which only works if they read identical keys.
        var body = ObjectPacker.Pack(new EnemyData { enemyId = 501, characterName = "番兵", hp = 1200, dropSp = 0.5f, aIPattern = 3, boss = true });

        // The record type is known only at run time, so the generic method is closed by
        // reflection. `GetMethod` by name throws if `UnpackEx` gains an overload. The bytes are
        // wrapped by hand because reflection does not apply the implicit conversion from an array
        // to `ReadOnlyMemory<byte>`.
        var enemy = (IEnemyData)typeof(ObjectPacker).GetMethod(nameof(ObjectPacker.UnpackEx))!.MakeGenericMethod(record).Invoke(null, [new ReadOnlyMemory<byte>(body)])!;

        // Packing the decoded enemy again shows that the type writes the same keys as it reads.
        // The values are then read through `IEnemyData`, and `key` must give the enemy id 501.
        Assert.Equal(EnemyKeys, Keys(ObjectPacker.Pack(enemy)));
        Assert.Equal((501, "番兵", 1200, 0.5f, 3, true), (enemy.enemyId, enemy.characterName, enemy.hp, enemy.dropSp, enemy.aIPattern, enemy.boss));
        Assert.Equal(501, ((IKey)enemy).key);
    }

    [Fact]
    public void EventMasterReadsItsTablesByIdInArrayOrder()
    {
        // Puts `m_Id` in front of the given fields. With an empty `rest`, as for stage 2, the row
        // has only its id and must still decode.
        var row = (int id, (string, object?)[] rest) => new (string, object?)[] { ("m_Id", id) }.Concat(rest).ToArray();
        // Stage ids come as 3, 1, 2, deliberately out of numeric order for the key check below.
        var body = Map(
            ("m_Id", 1),
            ("m_EventMissionRewardMDatas", new object?[] { row(11, [("m_MissionId", 11), ("m_RewardType", 2), ("m_RewardId", 5), ("m_RewardAmount", 3)]) }),
            ("m_EventStageMDatas", new object?[] { row(3, [("m_StageName", "三の章")]), row(1, [("m_StageName", "一の章")]), row(2, []) }),
            ("m_EventMissionStageMDatas", new object?[] { row(31, [("m_StageId", 3), ("m_Count", 6), ("m_RewardType", 7), ("m_Amount", 1)]) }),
            ("m_EventQuestMDatas", new object?[] { row(9, [("m_StageId", 3), ("m_QuestName", "決戦"), ("m_Act", 12), ("m_ExistReward", true), ("m_RewardType", 1), ("m_RewardId", 1001)]) }),
            ("m_EventQuestDisplayEnemyDatas", new object?[] { row(40, [("m_EventQuestId", 9), ("m_ResourceID", 7), ("m_Level", 50), ("m_UnitType", 3)]) }));

        var master = ObjectPacker.UnpackEx<EventMData>(body)!;

        // The table keeps the order of the array, [3, 1, 2]; a table sorted by id would give [1,
        // 2, 3] and fail.
        Assert.Equal([3, 1, 2], master.eventStageMDatas.Keys);
        Assert.Equal("三の章", master.eventStageMDatas[3].stageName);
        // Two reads must return the same object, so the table is built once and kept rather than
        // rebuilt on each access.
        Assert.Same(master.eventStageMDatas, master.eventStageMDatas);
        var quest = master.eventQuestMDatas[9];
        // Reward numbers decode to `RewardType` values: 1 is `Unit` for the quest, 2 is `Item` for
        // the mission reward and 7 is `MagicGem` for the stage box.
        Assert.Equal((3, "決戦", 12, true, RewardType.Unit, 1001), (quest.stageId, quest.questName, quest.act, quest.existReward, quest.rewardType, quest.rewardId));
        Assert.Equal((RewardType.Item, 5, 3), (master.eventMissionRewardMDatas[11].rewardType, master.eventMissionRewardMDatas[11].rewardId, master.eventMissionRewardMDatas[11].rewardAmount));
        Assert.Equal((3, 6, RewardType.MagicGem), (master.eventMissionStageMDatas[31].stageId, master.eventMissionStageMDatas[31].count, master.eventMissionStageMDatas[31].rewardType));
        var shown = (IDisplayEnemyData)master.eventQuestDisplayEnemyDatas[40];
        Assert.Equal((7, 50, UnitType.Stab), (shown.resourceID, shown.level, shown.unitType));

        // Assigning new rows must discard the table kept from the earlier reads. If it were still
        // used, the keys would be [3, 1, 2] and not [8].
        master.eventStageMDataRows = [new EventStageMData { id = 8 }];
        Assert.Equal([8], master.eventStageMDatas.Keys);
    }

    [Theory]
    [InlineData("m_EventMissionRewardMDatas", "mission reward 4")]
    [InlineData("m_EventStageMDatas", "stage 4")]
    [InlineData("m_EventMissionStageMDatas", "stage treasure box 4")]
    [InlineData("m_EventQuestMDatas", "quest 4")]
    [InlineData("m_EventQuestDisplayEnemyDatas", "display enemy 4")]
    public void EventMasterWithARepeatedIdNamesItOnRead(string table, string what)
    {
        // Decoding two rows with the same id succeeds. This call stands outside `Assert.Throws`,
        // so an error raised here would fail the test: the repetition may only be reported when
        // the table is read.
        var master = ObjectPacker.UnpackEx<EventMData>(Map((table, new object?[] { new (string, object?)[] { ("m_Id", 4) }, new (string, object?)[] { ("m_Id", 4) } })))!;

        // Reads the five tables in turn, since the row names the table by wire key and not by
        // member. Tables without data come up on the way and must not throw, or the message would
        // not match.
        var error = Assert.Throws<InvalidDataException>(() =>
        {
            _ = master.eventMissionRewardMDatas;
            _ = master.eventStageMDatas;
            _ = master.eventMissionStageMDatas;
            _ = master.eventQuestMDatas;
            _ = master.eventQuestDisplayEnemyDatas;
        });
        // The message has to name the kind of row and its id: for `m_EventQuestMDatas` it must
        // contain `the quest 4 twice`.
        Assert.Contains($"the {what} twice", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EventTopAndResumeCarryTheEventMasterThrough()
    {
        // Quests are set as rows through `eventQuestMDataRows`, the writable side, and read below
        // through the table `eventQuestMDatas`, which has to be rebuilt from what was packed.
        var master = new EventMData
        {
            id = 1,
            eventEndDate = TimeData.CreateTimeData(1_700_086_400),
            eventMissionSheetMDatas = [new EventMissionSheetMData { id = 101, sheetId = 2, missionType = EventMissionType.CompeleEvent1QuestId, count = 5 }],
            eventQuestMDataRows = [new EventQuestMData { id = 9, questName = "決戦" }],
        };

        // The same master is sent inside two different replies, and the loop makes identical
        // checks on both copies, so neither reply may lose part of it.
        var top = RoundTrip(new EventConnection.Response.ConnectionEventTopData { eventMData = master });
        var resume = RoundTrip(new TitleConnection.Response.ResumeEvent { eventMData = master });

        foreach (var back in new[] { top.eventMData!, resume.eventMData! })
        {
            Assert.Equal((1, 1_700_086_400L), (back.key, back.eventEndDate!.Timestamp));
            Assert.Equal((EventMissionType.CompeleEvent1QuestId, 5), (back.eventMissionSheetMDatas![0].missionType, back.eventMissionSheetMDatas[0].count));
            Assert.Equal("決戦", back.eventQuestMDatas[9].questName);
        }
    }

    [Fact]
    public void EventDataCarriesTheMissionSheetAndTypeMasters()
    {
        // Sheet and type rows both use mission type 5, which has to read as the same enum value in
        // each.
        var body = Map(("m_EventInfo1", new (string, object?)[]
        {
            ("m_EventMissionSheetMDatas", new object?[] { new (string, object?)[] { ("m_Id", 101), ("m_SheetId", 1), ("m_MissionType", 5), ("m_Count", 3) } }),
            ("m_EventMissionTypeMDatas", new object?[] { new (string, object?)[] { ("m_EventMissionType", 5), ("m_Name", "魔石を{0}回強化") } }),
        }));

        var info = ObjectPacker.UnpackEx<EventConnection.Response.ConnectionEventDatas>(body)!.eventInfo1!;

        var sheet = Assert.Single(info.eventMissionSheetMDatas!);
        var type = Assert.Single(info.eventMissionTypeMDatas!);
        Assert.Equal((101, 1, EventMissionType.MasicJemPowerUp, 3), (sheet.key, sheet.sheetId, sheet.missionType, sheet.count));
        // The type row has no id of its own: its `key` is the number of the mission type, 5. The
        // name keeps its `{0}`, as decoding does not fill it in.
        Assert.Equal((5, EventMissionType.MasicJemPowerUp, "魔石を{0}回強化"), (type.key, type.eventMissionType, type.name));
    }

    [Fact]
    public void GachaSceneDataDecodesGachasWithButtonsAndUnitList()
    {
        // One gacha with a button and a unit list tab, nested four levels deep. The dates and the
        // button text are left out and the ribbon text is nil, so missing and nil members are
        // covered together.
        var body = Map(
            ("m_GachaMDatas", new object?[]
            {
                new (string, object?)[]
                {
                    ("m_GachaMId", 30), ("m_SelectButton", "btn_30"), ("m_MainBanner", "main_30"), ("m_GachaType", 4), ("m_GachaUseType", 5),
                    ("m_Buttons", new object?[] { new (string, object?)[] { ("m_ButtonId", 301), ("m_CostType", 5), ("m_Amount", 10), ("m_RibbonText", null), ("m_Cost", 1), ("m_Pressable", false) } }),
                    ("m_GachaUnitListTabDatas", new object?[]
                    {
                        new (string, object?)[]
                        {
                            ("m_TabText", "ユニット"),
                            ("m_ProbData", new object?[] { new (string, object?)[] { ("m_Rare", 5), ("m_Rate", 0.03f) } }),
                            ("m_Items", new object?[] { new (string, object?)[] { ("m_RewardData", new (string, object?)[] { ("m_RewardType", 1), ("m_ItemId", 1001) }), ("m_Rate", 0.125f), ("m_Text", "ピックアップ") } }),
                        },
                    }),
                },
            }),
            ("m_GachaTicketData", new (string, object?)[] { ("m_NowTicketGaugeValue", 7) }));

        var reply = ObjectPacker.UnpackEx<GachaSceneDataResponse>(body)!;

        // The decoded reply is packed again only to see the order of its two top-level keys.
        Assert.Equal(["m_GachaMDatas", "m_GachaTicketData"], Keys(ObjectPacker.Pack(reply)));
        // Held as `IGachaMData`, so the checks below use the members that the interface exposes;
        // `key` needs a cast to `IKey`.
        IGachaMData gacha = Assert.Single(reply.gachaMDatas!);
        // The wire key `m_GachaUseType` is read as `gachaDisplayCostType`: 5 gives
        // `BoxGachaTicket`. The gacha type 4 gives `RareBox`.
        Assert.Equal((30, "btn_30", "main_30", GachaType.RareBox, GachaDisplayCostType.BoxGachaTicket),
            (((IKey)gacha).key, gacha.selectButton, gacha.mainBanner, gacha.gachaType, gacha.gachaDisplayCostType));
        var button = Assert.Single(gacha.buttons!);
        Assert.Equal((301, GachaCostType.BoxGachaTicket, 10, null, 1, false), (button.buttonId, button.costType, button.amount, button.ribbonText, button.cost, button.pressable));
        var tab = Assert.Single(gacha.gachaUnitListTabDatas!);
        // Rates are compared without tolerance, so 0.03 has to come back as the same float that
        // was sent.
        Assert.Equal(("ユニット", 5, 0.03f), (tab.tabText, tab.probData![0].rare, tab.probData[0].rate));
        Assert.Equal((RewardType.Unit, 1001, 0.125f, "ピックアップ"), (tab.items![0].rewardData!.rewardType, tab.items[0].rewardData!.itemId, tab.items[0].rate, tab.items[0].text));
        Assert.Equal(7, reply.gachaTicketData!.nowTicketGaugeValue);
    }

    [Fact]
    public void StoryDataDecodesItsCharactersAfterTheTexts()
    {
        // The text row refers to character 12 by number, while the character itself arrives in a
        // separate list.
        var body = Map(
            ("m_StoryTextMDatas", new object?[] { new (string, object?)[] { ("m_StoryTextMId", 1), ("m_CharacterId", 12) } }),
            ("m_StoryCharacterMDatas", new object?[] { new (string, object?)[] { ("m_StoryCharacterId", 12), ("m_Name", "姫"), ("m_AssetName", "Princess") } }));

        var reply = ObjectPacker.UnpackEx<StoryDataResponse>(body)!;

        Assert.Equal(["m_StoryTextMDatas", "m_StoryCharacterMDatas"], Keys(ObjectPacker.Pack(reply)));
        var character = Assert.Single(reply.storyCharacterMDatas!);
        // `key` and `storyCharacterId` must both be 12, which is what makes a lookup by the text
        // row's character number possible.
        Assert.Equal((12, 12, "姫", "Princess"), (character.key, character.storyCharacterId, character.name, character.assetName));
    }

    [Fact]
    public void PastEventStoryTextRowIsAStoryTextRowOnTheWire()
    {
        // Filled with values from the first key to the last, `center`, so a shift in the key order
        // between the two types would disturb them.
        var row = new StoryTextMData { storyTextMId = 7, wait = true, storyBgmType = (StoryBgmType)2, name = "姫", text = "参ります", center = true };

        // Packed as `StoryTextMData` and read as `PastEventStoryTextMData`: the two must agree on
        // the wire.
        var back = ObjectPacker.UnpackEx<PastEventStoryTextMData>(ObjectPacker.Pack(row))!;

        var keys = Keys(ObjectPacker.Pack(back)).ToArray();
        Assert.Equal(Keys(ObjectPacker.Pack(row)), keys);
        // Fixes the first key, the last key and the count of 20, so the comparison above cannot
        // pass just because both types changed in the same way.
        Assert.Equal(("m_StoryTextMId", "m_Center", 20), (keys[0], keys[^1], keys.Length));
        IPastEventStoryTextMData read = back;
        Assert.Equal((7, true, (StoryBgmType)2, "姫", "参ります", true, 7), (read.storyTextMId, read.wait, read.storyBgmType, read.name, read.text, read.center, back.key));
    }

    [Fact]
    public void ShopItemRoundTripsItsFields()
    {
        // `rewardType` is a plain number in this record, not a `RewardType`, and a `rewardId` of 0
        // has to survive the trip as 0.
        var back = RoundTrip(new ShopItemData { id = 4, shopId = 2, rewardType = 3, rewardId = 0, amount = 500 });

        Assert.Equal((4, 4, 2, 3, 0, 500), (back.key, back.id, back.shopId, back.rewardType, back.rewardId, back.amount));
    }

    /// <summary>
    /// Casting from a number ties each value to its name: 5 must be called `MasicJemPowerUp`. The
    /// rows call `GetName` while the data is being built, so an exception there shows up as a
    /// failure to produce rows, not as a failed comparison.
    /// </summary>
    public static TheoryData<string, string> NameRows() => new()
    {
        { EventMissionTypeExtention.GetName((EventMissionType)5), "MasicJemPowerUp" },
        { EventMissionTypeExtention.GetName((EventMissionType)14), "CompeleEvent1QuestId" },
        { GachaTypeExtention.GetName((GachaType)7), "RandomMagicGem" },
        { GachaCostTypeExtention.GetName((GachaCostType)7), "GachaTicket10" },
        { GachaDisplayCostTypeExtention.GetName((GachaDisplayCostType)1), "None" },
        { GachaLimitTypeExtention.GetName((GachaLimitType)3), "TermOnce" },
        { GachaCampaignTypeExtention.GetName((GachaCampaignType)1), "FirstDiscount" },
    };

    /// <summary>
    /// The looked-up name comes first in each row and the expected text second; the spelling must
    /// match exactly.
    /// </summary>
    [Theory]
    [MemberData(nameof(NameRows))]
    public void NameTablesNameEachValueAsTheSystemSpellsIt(string name, string expected)
    {
        Assert.Equal(expected, name);
    }

    [Fact]
    public void NameTablesCountTheirMembersAndRejectUnknownValues()
    {
        // Counts in the order of the tuple: 14 mission types, 7 gacha types, 7 cost types, 5
        // display cost types, 3 limits and 1 campaign. Adding an enum value means changing its
        // count here.
        Assert.Equal((14, 7, 7, 5, 3, 1), (EventMissionTypeExtention.EventMissionTypeNum, GachaTypeExtention.GachaTypeNum, GachaCostTypeExtention.GachaCostTypeNum,
            GachaDisplayCostTypeExtention.GachaDisplayCostTypeNum, GachaLimitTypeExtention.GachaLimitTypeNum, GachaCampaignTypeExtention.GachaCampaignTypeNum));
        // Compares the count with the enum itself, so a value added to the enum but not to the
        // count is noticed.
        Assert.Equal(EventMissionTypeExtention.EventMissionTypeNum, Enum.GetValues<EventMissionType>().Length);
        Assert.Equal(GachaCostType.GachaTicket10, GachaCostTypeExtention.GetEnumByName("GachaTicket10"));
        // An unknown name is answered with false, whereas an unknown value on the next line
        // throws. 0 is unknown there because `None` has the value 1.
        Assert.False(GachaTypeExtention.IsDefined("point"));
        Assert.Throws<KeyNotFoundException>(() => GachaDisplayCostTypeExtention.GetName(0));
    }
}
