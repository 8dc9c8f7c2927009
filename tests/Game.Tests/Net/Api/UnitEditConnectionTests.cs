/*
 * Pins the wire contract of the unit-editing calls: the address of each endpoint, the keys of
 * packed requests and the decoding of replies. Requests are packed by ObjectPacker and then read
 * back as plain maps, so a renamed or reordered field shows up as a changed key list. Replies are
 * either built by hand as wire maps or packed first, and then decoded into their Response records.
 */
using static Game.Tests.Net.Api.ApiWire;

namespace Game.Tests.Net.Api;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other, which matters
/// wherever they share state through the API host.
/// </summary>
[Collection(ApiHostCollection.Name)]
public class UnitEditConnectionTests
{
    /// <summary>
    /// A path cannot be derived from its member name: BonusMagicGem maps to
    /// power_up_sub_effect_magic_gem, and SellMagicGems to a singular path. The empty path of
    /// UnitChangeRebirth means that the endpoint is the host address alone.
    /// </summary>
    [Theory]
    [InlineData(typeof(UnitEditConnection.Uri), "ChangeSupport", "app/unit/change_support")]
    [InlineData(typeof(UnitEditConnection.Uri), "PowerUp", "app/unit/power_up")]
    [InlineData(typeof(UnitEditConnection.Uri), "Awake", "app/unit/awake")]
    [InlineData(typeof(UnitEditConnection.Uri), "Evo", "app/unit/evo")]
    [InlineData(typeof(UnitEditConnection.Uri), "PowerUpPawn", "app/unit/power_up_pawn")]
    [InlineData(typeof(UnitEditConnection.Uri), "CCPawn", "app/unit/cc_pawn")]
    [InlineData(typeof(UnitEditConnection.Uri), "SetMagicGem", "app/unit/set_magic_gem")]
    [InlineData(typeof(UnitEditConnection.Uri), "PowerUpMagicGem", "app/unit/power_up_magic_gem")]
    [InlineData(typeof(UnitEditConnection.Uri), "RefineMagicGem", "app/unit/refine_magic_gem")]
    [InlineData(typeof(UnitEditConnection.Uri), "BonusMagicGem", "app/unit/power_up_sub_effect_magic_gem")]
    [InlineData(typeof(UnitEditConnection.Uri), "SellMagicGems", "app/unit/sell_magic_gem")]
    [InlineData(typeof(UnitChangeRebirthConnectionUri), "UnitChangeRebirth", "")]
    public void EndpointIsTheBaseAddressFollowedByItsPath(Type table, string member, string path)
    {
        Assert.Equal(ApiHostFixture.Host + path, Endpoint(table, member));
    }

    [Theory]
    [InlineData(typeof(UnitEditConnection.Request.PowerUp), new[] { "t_unit_id", "amount" })]
    [InlineData(typeof(UnitEditConnection.Request.CCPawn), new[] { "t_unit_id", "m_pawn_id" })]
    [InlineData(typeof(UnitEditConnection.Request.RefineMagicGem), new[] { "t_magic_gem_id", "sub_effect_index" })]
    [InlineData(typeof(UnitEditConnection.Request.SellMagicGems), new[] { "t_magic_gem_ids" })]
    public void RequestKeysAreTheFieldNamesInOrder(Type record, string[] keys)
    {
        // The record comes from its parameterless constructor with nothing filled in, so each key
        // must be written even when its field holds zero or null. The comparison is ordered;
        // swapping two fields in the class breaks it.
        Assert.Equal(keys, Keys(ObjectPacker.Pack(Activator.CreateInstance(record))));
    }

    [Fact]
    public void GemEquipPacksEachUnitsWholeSetting()
    {
        var request = new UnitEditConnection.Request.EquipMagicGem
        {
            _units =
            [
                new UnitEditConnection.Request.EquipMagicGemUnit
                {
                    // The names set here are not the wire names: unitId travels as t_unit_id and
                    // magicGemId as t_magic_gem_id.
                    unitId = 8,
                    magicGemPositions =
                    [
                        new UnitEditConnection.Request.EquipMagicGemPosition { magicGemId = 70, magicGemPosition = 1 },
                        new UnitEditConnection.Request.EquipMagicGemPosition { magicGemId = 71, magicGemPosition = 3 },
                    ],
                },
                new UnitEditConnection.Request.EquipMagicGemUnit { unitId = 9, magicGemPositions = [] },
            ],
        };

        var packed = ObjectPacker.Pack(request);
        var first = Element(Value(packed, "units"), 0);

        Assert.Equal(["units"], Keys(packed));
        Assert.Equal(["t_unit_id", "magic_gem_positions"], Keys(first));
        // Index 1 is the second gem, so the keys are checked beyond the first element of the
        // array.
        Assert.Equal(["t_magic_gem_id", "position"], Keys(Element(Value(first, "magic_gem_positions"), 1)));
        var back = ObjectPacker.UnpackEx<UnitEditConnection.Request.EquipMagicGem>(packed)!;
        // Positions 1 and 3 leave a gap, so a position that was rebuilt from the array index would
        // give 0 and 1 and fail.
        Assert.Equal([1, 3], back._units![0].magicGemPositions!.Select(p => p.magicGemPosition));
        // A unit without gems must come back with an empty array, not with null.
        Assert.Empty(back._units[1].magicGemPositions!);
    }

    [Fact]
    public void LevelUpReplyDecodesTheGemAndTheMana()
    {
        // The map leaves out any sub effect entry, so the count of 0 below also covers a reply in
        // which that key is absent.
        var gem = new (string, object?)[]
        {
            ("m_Id", 70), ("m_MagicGemId", 2), ("m_Level", 5),
            ("m_MainEffects", new object?[] { new (string, object?)[] { ("m_Type", 11), ("m_Value", 12.5f), ("m_NextValue", 14f) } }),
        };

        var reply = ObjectPacker.UnpackEx<UnitEditConnection.Response.MagicGemLevelup>(Map(("m_MagicGemData", gem), ("m_ManaPoint", 990)))!;

        var effect = reply.magicGemData!.GetMainEffect(0);
        // 12.5 and 14 have exact float representations, so they can be compared without a
        // tolerance.
        Assert.Equal((11, 12.5f, 14f), (effect.type, effect.value, effect.nextValue));
        Assert.Equal(0, reply.magicGemData.GetSubEffectNum()); // no sub effects on the wire
        Assert.Equal(990, reply.manaPoint);
    }

    [Fact]
    public void EvolutionReplyRoundTripsUnitItemsAndMana()
    {
        var reply = new UnitEditConnection.Response.Evo
        {
            unitData = new UnitData { id = 8, unitMId = 1002, level = 1 },
            updateItems = [new ItemUserData(6, 0)],
            manaPoint = 15,
        };

        var packed = ObjectPacker.Pack(reply);
        var back = ObjectPacker.UnpackEx<UnitEditConnection.Response.Evo>(packed)!;

        // These keys are what a server must send; the round trip alone would still pass if both
        // directions used a different name.
        Assert.Equal(["m_UnitData", "m_UpdateItems", "m_ManaPoint"], Keys(packed));
        Assert.Equal((1002, 6, 15), (back.unitData!.unitMId, back.updateItems![0].id, back.manaPoint));
    }
}
