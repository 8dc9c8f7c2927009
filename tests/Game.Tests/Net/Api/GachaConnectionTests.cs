/*
 * Pins the gacha calls: three fixed addresses, the key order of the roll request, and the decoding
 * of the roll and box-reset replies. Replies are built as key and value maps with literal wire
 * names and decoded by `ObjectPacker.UnpackEx`, so the tests do not depend on the reply types
 * being able to write what they read.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

[Collection(ApiHostCollection.Name)]
public class GachaConnectionTests
{
    [Theory]
    [InlineData("GachaSceneDataUri", "app/gacha")]
    [InlineData("GachaRollUri", "app/gacha/roll")]
    [InlineData("GachaBoxReset", "app/gacha/box_reset")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(string member, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(typeof(GachaConnectionUri), member));
    }

    [Fact]
    public void RollRequestSendsButtonThenAmount()
    {
        // The keys are taken from the copy that came back, so one request checks both the names
        // and that 31 and 10 return to their own fields.
        var back = RoundTrip(new GachaRollRequest { gachaButtonId = 31, _amount = 10 });

        Assert.Equal(["m_gacha_button_id", "amount"], Keys(ObjectPacker.Pack(back)));
        Assert.Equal((31, 10), (back.gachaButtonId, back._amount));
    }

    [Fact]
    public void RollReplyCarriesTheGrantCoinsPointsAndThreeTicketStacks()
    {
        // Builds one ticket stack. The three stacks below get distinct ids and amounts, (11, 0),
        // (12, 1) and (13, 2), so a reply that mixed up two ticket kinds would fail.
        var stack = (int id, int amount) => new (string, object?)[] { ("m_Id", id), ("m_Amount", amount) };
        // `m_GetTicketData` is sent as nil and must not stop the rest from decoding.
        var body = Map(
            ("m_GachaGetDatas", new (string, object?)[] { ("m_UnitDatas", new object?[] { new (string, object?)[] { ("m_ReceiveUnitType", 1), ("m_SortId", 0) } }) }),
            ("m_GetTicketData", null),
            ("m_FreeCoin", 100), ("m_PayCoin", 50), ("m_GachaPoint", 200),
            ("m_RareTicketData", stack(11, 0)), ("m_RareTicket10Data", stack(12, 1)), ("m_BoxTicketData", stack(13, 2)));

        var reply = ObjectPacker.UnpackEx<GachaRollResponse>(body)!;

        Assert.Equal(ReceiveUnitType.New, reply.gachaGetDatas!.receiveUnitData![0].receiveUnitType);
        Assert.Equal((100, 50, 200), (reply.freeCoin, reply.payCoin, reply.gachaPoint));
        // The stack with amount 0 must still arrive as an object with its id; an empty stack is
        // not the same as a missing one.
        Assert.Equal([(11, 0), (12, 1), (13, 2)], new[] { reply.rareTicketData!, reply.rareTicket10Data!, reply.boxTicketData! }.Select(t => (t.id, t.amount)));
    }

    [Fact]
    public void BoxResetReplyDecodesTheBoxes()
    {
        var reply = ObjectPacker.UnpackEx<GachaResetResponse>(Map(("m_TicketGachaBoxData", new object?[]
        {
            new (string, object?)[] { ("m_Rare", 5), ("m_Amount", 1) },
            new (string, object?)[] { ("m_Rare", 4), ("m_Amount", 9) },
        })))!;

        // Boxes keep the order of the array, rarity 5 before 4; nothing sorts them on decoding.
        Assert.Equal([(5, 1), (4, 9)], reply.ticketGachaBoxData!.Select(b => (b.rare, b.amount)));
    }
}
