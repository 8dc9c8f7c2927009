/*
 * Checks the wire form of party and support unit messages: their addresses, MessagePack keys,
 * member order and log text. Request tests build a Party stub, wrap it in the request record and
 * inspect the packed bytes with the ApiWire helpers. Reply tests go the other way and decode bytes
 * into records. The address test compares against ApiHostFixture.Host, so the class belongs to the
 * collection of that fixture.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

[Collection(ApiHostCollection.Name)]
public class PartyConnectionTests
{
    /// <summary>
    /// Members are named by string, so renaming one breaks this test at run time and not at compile
    /// time.
    /// </summary>
    [Theory]
    [InlineData(typeof(PartyConnection.Uri), "Edit", "app/party/edit")]
    [InlineData(typeof(SupportUnitConnection.Uri), "ChangeSupportUnit", "app/unit/change_support")]
    [InlineData(typeof(SupportUnitConnection.Uri), "UnitDetail", "app/data/support_unit")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(Type table, string member, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(table, member));
    }

    [Fact]
    public void WirePartyTakesThePartyAndListsItsMembersInSlotOrder()
    {
        // The party has id 6 and type 2; the type becomes the category and the id the party
        // number. Slot 3 is given before slot 1, so the sorted result below cannot come from
        // argument order.
        var wire = new PartyConnection.Request.PartyData(new Party(6, 2, "アリーナ", 5, (3, 30), (1, 10)));

        var packed = ObjectPacker.Pack(wire);

        Assert.Equal(["category", "party_number", "name", "friend_unit_position", "units"], Keys(packed));
        Assert.Equal((2, 6, "アリーナ", 5), (wire._category, wire.partyNumber, wire._name, wire.friendUnitPosition));
        Assert.Equal([(1, 10), (3, 30)], wire._units!.Select(u => (u.positionId, u.unitId)));
        Assert.Equal(["position", "t_unit_id"], Keys(Element(Value(packed, "units"), 0)));
    }

    [Fact]
    public void EmptyPartyPacksItsUnitsAsAnEmptyArray()
    {
        var packed = ObjectPacker.Pack(new PartyConnection.Request.PartyData(new Party(1, 1, "", 0)));

        // 0x90 is the MessagePack empty array; a null list would be c0.
        Assert.Equal("90", System.Convert.ToHexStringLower(Value(packed, "units")));
    }

    [Fact]
    public void ReplyPartyHoldsOneAsItsTypeOnlyWhenConstructed()
    {
        // Decoding runs no constructor, so a type missing from the reply stays 0 and not the
        // constructor's 1.
        var decoded = ObjectPacker.UnpackEx<PartyConnection.Responce.PartyData>(Map(("m_Id", 3)))!;

        Assert.Equal(1, new PartyConnection.Responce.PartyData().partyType);
        Assert.Equal((3, 0), (decoded.id, decoded.partyType));
    }

    [Fact]
    public void PartyLogTextWritesItsMembersWithoutLineBreaks()
    {
        var wire = new PartyConnection.Request.PartyData(new Party(2, 1, "B", 4, (1, 10), (2, 20)));

        // Both members follow each other on one line, separated only by spaces.
        Assert.Equal(
            "category : 1\nparty_number : 2\nname : B\nfriend_unit_position : 4\nunits \n    positionId : 1    tUnitId : 10    positionId : 2    tUnitId : 20",
            wire.ToString());
    }

    [Fact]
    public void OtherPlayersSupportUnitRoundTripsWithItsGems()
    {
        // Gem 70 appears twice: as an id on the unit, which IsEquipMagicGem reads, and as a full
        // record beside it, which holds the effects.
        var reply = new SupportUnitConnection.Response.OtherUserSupportUnitDetail
        {
            equipUnitData = new EquipUnitData
            {
                unitData = new UnitData { id = 8, unitMId = 1001, level = 30, magicGemsIds = [new EquipMagicGem(70, 2)] },
                equipMagicGems = [new MagicGemData { id = 70, magicGemId = 4, mainEffects = [new MagicGemEffectData(7, 120f, 130f)] }],
            },
        };

        var packed = ObjectPacker.Pack(reply);
        var back = ObjectPacker.UnpackEx<SupportUnitConnection.Response.OtherUserSupportUnitDetail>(packed)!;

        Assert.Equal(["m_EquipUnitData"], Keys(packed));
        Assert.Equal(["m_UnitData", "m_EquipMagicGems"], Keys(Value(packed, "m_EquipUnitData")));
        var unit = back.equipUnitData!.unitData!;
        Assert.Equal((8, 1001, 30), (unit.id, unit.unitMId, unit.level));
        Assert.True(unit.IsEquipMagicGem(70));
        Assert.Equal(120f, back.equipUnitData.equipMagicGems![0].GetMainEffect(0).value);
    }
}
