/*
 * Checks the messages used before play starts: sign-up and login addresses, tutorial registration,
 * the user data reply, maintenance, resuming a battle and taking over an account. Requests are
 * packed and their keys compared in order; replies are decoded from maps built by hand, so the
 * tests decide exactly which keys the server sends. Together they show how decoding treats keys
 * that are missing and keys that are unknown.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

/// <summary>
/// The address test reads the host supplied by the collection's fixture, so the class must stay in
/// this collection.
/// </summary>
[Collection(ApiHostCollection.Name)]
public class TitleConnectionTests
{
    /// <summary>
    /// Three address tables are covered, and each row gives the table, the member name and the path
    /// after the host. Not every path starts with app/: signup and login sit directly under the
    /// host.
    /// </summary>
    [Theory]
    [InlineData(typeof(TitleConnection.Uri), "SignUp", "signup")]
    [InlineData(typeof(TitleConnection.Uri), "Login", "login")]
    [InlineData(typeof(TitleConnection.Uri), "MasterData", "app/title/data/master")]
    [InlineData(typeof(TitleConnection.Uri), "QuestMasterData", "app/title/master/quest")]
    [InlineData(typeof(TitleConnection.Uri), "BattleMasterData", "app/title/master/battle")]
    [InlineData(typeof(TitleConnection.Uri), "MissionMasterData", "app/title/master/mission")]
    [InlineData(typeof(TitleConnection.Uri), "OtherMasterData", "app/title/master/other")]
    [InlineData(typeof(TitleConnection.Uri), "MasterDataUrl", "app/title/data/master_from_cdn")]
    [InlineData(typeof(TitleConnection.Uri), "UserData", "app/title/data/user")]
    [InlineData(typeof(TitleConnection.Uri), "Maintenance", "app/title/maintenance")]
    [InlineData(typeof(TitleConnection.Uri), "AssetbundleURL", "app/title/data/assetbundle_url")]
    [InlineData(typeof(TitleConnection.Uri), "Assumption", "app/assumption")]
    [InlineData(typeof(TitleConnection.Uri), "TakeOver", "app/assumption/take_over")]
    [InlineData(typeof(TitleConnection.Uri), "Interruption", "app/title/battle/interruption")]
    [InlineData(typeof(TitleConnection.Uri), "Resume", "app/title/battle/resume")]
    [InlineData(typeof(TitleConnection.Uri), "Abort", "app/title/battle/abort")]
    [InlineData(typeof(TutorialConnectionData.Uri), "ValidateName", "app/title/account/validate_name")]
    [InlineData(typeof(TutorialConnectionData.Uri), "Regist", "app/tutorial/regist")]
    [InlineData(typeof(AssumptionConnection.AssumptionConnectionUri), "AssumptionCheckUri", "app/assumption/check")]
    [InlineData(typeof(AssumptionConnection.AssumptionConnectionUri), "AssumptionLinkUri", "app/assumption/link")]
    [InlineData(typeof(AssumptionConnection.AssumptionConnectionUri), "AssumptionOverWrite", "app/assumption/overwrite")]
    [InlineData(typeof(AssumptionConnection.AssumptionConnectionUri), "AssumptionOrsende", "app/assumption/merge")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(Type table, string member, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(table, member));
    }

    [Fact]
    public void RegistrationPacksNameThenDrawsAndNoDrawsAsAnEmptyArray()
    {
        // The draws are passed as null, but the request must still send a list.
        var packed = ObjectPacker.Pack(new TutorialConnectionData.Request.RegistUserData("ユーザー", null));

        Assert.Equal(["username", "tutorial_gacha_results"], Keys(packed));
        // The one byte 0x90 is the MessagePack empty array. A null passed through unchanged would
        // give c0.
        Assert.Equal("90", System.Convert.ToHexStringLower(Value(packed, "tutorial_gacha_results")));
    }

    [Fact]
    public void RegistrationCarriesTheDrawnUnitsAsRewards()
    {
        // The arguments run in the order type, item id, amount, id, rarity, grade, so this is one
        // unit 1001 of rarity 5.
        var request = new TutorialConnectionData.Request.RegistUserData("name", [new RewardData(RewardType.Unit, 1001, 1, 0, 5, 1)]);

        // The request is packed and decoded again, so the reward is checked as a receiver would
        // see it.
        var back = RoundTrip(request);

        var unit = Assert.Single(back._tutorial_gacha_results);
        Assert.Equal((RewardType.Unit, 1001, 5), (unit.rewardType, unit.itemId, unit.rare));
        // The rewards inside the list keep the m_ prefix, although the request's own keys have
        // none.
        Assert.Equal(["m_RewardType", "m_ItemId", "m_Amount", "m_Id", "m_Rare", "m_Grade"], Keys(Element(Value(ObjectPacker.Pack(request), "tutorial_gacha_results"), 0)));
    }

    [Fact]
    public void UserDataDecodesWithArraysLeftOut()
    {
        // Only three of the reply's keys are sent, and the nested user and unit are partial too.
        var body = Map(
            ("m_UserData", new (string, object?)[] { ("m_UserId", 4), ("m_UserName", "勇者"), ("m_Act", 20), ("m_ActUseTime", 1_700_000_000L) }),
            ("m_UnitDatas", new object?[] { new (string, object?)[] { ("m_Id", 1), ("m_UnitMId", 1001), ("m_Level", 12) } }),
            ("m_IsExistLoginBonus", true));

        var reply = ObjectPacker.UnpackEx<TitleConnection.Response.ConnectionUserData>(body)!;

        Assert.Equal((4, "勇者", 20, 1_700_000_000L), (reply.userData!.userId, reply.userData.userName, reply.userData.act, reply.userData.actUseTime));
        Assert.False(reply.userData.pre); // decoding runs no constructor
        Assert.Equal(12, Assert.Single(reply.unitDatas!).level);
        // Arrays and records that were not sent stay null and are not replaced by empty ones, so
        // code reading this reply must allow for that.
        Assert.Null(reply.itemDatas);
        Assert.Null(reply.progressData);
        Assert.True(reply.isExistLoginBonus);
    }

    [Fact]
    public void UserDataWithAKeyTheRecordLacksFailsToDecode()
    {
        // A missing key is accepted, but an unknown one is not: even an empty m_EventDatas makes
        // the whole decode fail. A key newly sent by the server therefore needs a member in the
        // record first.
        var body = Map(("m_UserData", null), ("m_EventDatas", Array.Empty<object?>()));

        var error = Assert.Throws<RecordFormatException>(() => ObjectPacker.UnpackEx<TitleConnection.Response.ConnectionUserData>(body));
        // The error names the key, which shows the reader which member is lacking.
        Assert.Contains("m_EventDatas", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void UserDataPacksItsTwelveKeysInOrder()
    {
        // An empty reply still writes every key. The comparison includes order, so moving, adding
        // or renaming a member in the record changes this result.
        Assert.Equal(
            ["m_UserData", "m_ProgressData", "m_TowerProgressDatas", "m_PalaceProgressDatas", "m_ItemDatas", "m_UnitDatas", "m_MagicGemDatas",
             "m_BrowsedStoryMId", "m_QuestClearMissions", "m_HardQuestClearMissions", "m_MissionStageUserDatas", "m_IsExistLoginBonus"],
            Keys(ObjectPacker.Pack(new TitleConnection.Response.ConnectionUserData())));
    }

    [Fact]
    public void MaintenanceAndInterruptionDecode()
    {
        // The address key is m_URL in capitals, although the member is url; a key in another case
        // would not match it.
        var maintenance = ObjectPacker.UnpackEx<TitleConnection.Response.Maintenance>(Map(("m_MainText", "メンテナンス中"), ("m_URL", "https://example.test/info")))!;
        var interruption = ObjectPacker.UnpackEx<TitleConnection.Response.InterruptionInfo>(Map(("m_Interrupt", 1), ("m_QuestType", 2)))!;

        Assert.Equal(("メンテナンス中", "https://example.test/info"), (maintenance.mainText, maintenance.url));
        // Enums travel as plain numbers, and 2 decodes to Gargen here. Reordering the enum's
        // members could change what a reply means.
        Assert.Equal((1, QuestType.Gargen), (interruption.interrupt, interruption.questType));
    }

    [Fact]
    public void TowerResumeCarriesTheTowerStart()
    {
        // The start record of the tower sits under m_Data, so the reply itself is only a wrapper
        // around it.
        var body = Map(("m_Data", new (string, object?)[] { ("m_Id", 3), ("m_TowerId", 2), ("m_TowerFloor", 15) }));

        var resume = ObjectPacker.UnpackEx<TitleConnection.Response.ResumeTower>(body)!;

        Assert.Equal((3, 2, 15), (resume.data!.id, resume.data.towerId, resume.data.towerFloor));
    }

    /// <summary>
    /// Two values of the enum are checked against their wire numbers, 1 and 5, to catch a shift in
    /// its numbering.
    /// </summary>
    [Theory]
    [InlineData(1, TakeOverTavrinIdType.TavrinIdNotFound)]
    [InlineData(5, TakeOverTavrinIdType.FirstPlay)]
    public void TakeOverCheckReadsItsKind(int wire, TakeOverTavrinIdType expected)
    {
        // The reply also describes the account to be taken over, by name, level and unit, and
        // these fields must decode along with the kind.
        var reply = ObjectPacker.UnpackEx<TitleConnection.Response.AssumptionTakeOverCheckResponse>(
            Map(("m_TakeOverTavrinIdType", wire), ("m_UserName", "前の勇者"), ("m_UserLevel", 80), ("m_UnitMId", 1002)))!;

        Assert.Equal((expected, "前の勇者", 80, 1002), (reply.takeOverTavrinIdType, reply.userName, reply.userLevel, reply.unitMId));
    }

    [Fact]
    public void AccountRequestsSendAddressThenPassword()
    {
        // The two request types name their members differently (_email and _password, mail and
        // pass) but must send the same two keys in the same order.
        Assert.Equal(["email", "password"], Keys(ObjectPacker.Pack(new TitleConnection.Request.ConnectionTakeOver { _email = "a@b.test", _password = "pw" })));
        Assert.Equal(["email", "password"], Keys(ObjectPacker.Pack(new AssumptionConnection.Request.AssumptionRequest { mail = "a@b.test", pass = "pw" })));
        // The link reply has its own enum, separate from the take-over one, in which 4 is
        // OrsendeAccount. Its list holds plain strings, not records.
        var link = ObjectPacker.UnpackEx<AssumptionConnection.Response.AssumptionLinkResponse>(
            Map(("m_AssumptionTavrinIdType", 4), ("m_ConvertInfos", new object?[] { "a", "b" })))!;
        Assert.Equal(AssumptionTavrinIdType.OrsendeAccount, link.assumptionTavrinIdType);
        Assert.Equal(["a", "b"], link.convertInfos!);
    }
}
