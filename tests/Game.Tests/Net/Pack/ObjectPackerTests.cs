/*
 * Pins the MessagePack form that ObjectPacker writes and the wider set of forms it reads. Expected
 * bytes are spelled out as hex, with Str and Box from Wire building keys and one-field records, so
 * packing is not checked only against its own reader. Decode unpacks into a box type chosen at run
 * time. Malformed data must end in RecordFormatException, while types that the packer cannot
 * handle raise NotSupportedException. SamplePlayer supplies the object graph for the round trip.
 */
using MessagePack;
using static Game.Tests.Net.Pack.Wire;

namespace Game.Tests.Net.Pack;

public class ObjectPackerTests
{
    [Fact]
    public void RecordPacksToMapOfFieldNamesWithNullAsNil()
    {
        var packed = ObjectPacker.Pack(new IdName { m_Id = 5, m_Name = null });

        // 82 opens a map of two entries. The null name keeps its key and is written as c0, not
        // dropped.
        Assert.Equal("82" + Str("m_Id") + "05" + Str("m_Name") + "c0", Hex(packed));
    }

    /// <summary>
    /// Only signed forms are written. 127 fits in one byte, but 128 is past the int8 range and goes
    /// straight to int16 (d1), although an unsigned byte could hold it.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(127, "7f")]
    [InlineData(-1, "ff")]
    [InlineData(-32, "e0")]
    [InlineData(-33, "d0df")]
    [InlineData(128, "d10080")]
    [InlineData(200, "d100c8")]
    [InlineData(-129, "d1ff7f")]
    [InlineData(32768, "d200008000")]
    [InlineData(int.MinValue, "d280000000")]
    public void IntsAreWrittenInTheSmallestSignedForm(int value, string expected)
    {
        Assert.Equal(Hex(Box(expected)), Hex(ObjectPacker.Pack(new IntBox { v = value })));
    }

    /// <summary>
    /// The declared type does not fix the width: -40000 fits an int and is written as d2, while
    /// 2^40 needs d3.
    /// </summary>
    [Theory]
    [InlineData(5L, "05")]
    [InlineData(-40000L, "d2ffff63c0")]
    [InlineData(1L << 40, "d30000010000000000")]
    public void LongsUseInt64OnlyOutsideTheIntRange(long value, string expected)
    {
        Assert.Equal(Hex(Box(expected)), Hex(ObjectPacker.Pack(new LongBox { v = value })));
    }

    /// <summary>
    /// Up to 31 bytes the length is part of the header, a0 + 31 = bf. From 32 on comes da with a
    /// 16-bit length, skipping the 8-bit form d9, and 65536 no longer fits 16 bits and needs db.
    /// </summary>
    [Theory]
    [InlineData(31, "bf")]
    [InlineData(32, "da0020")]
    [InlineData(40, "da0028")]
    [InlineData(65536, "db00010000")]
    public void TextsUseRawHeadersWithoutTheEightBitForm(int length, string header)
    {
        var text = new string('a', length);

        var packed = Hex(ObjectPacker.Pack(new TextBox { v = text }));

        Assert.StartsWith("81" + Str("v") + header + "6161", packed, StringComparison.Ordinal);
        Assert.Equal(text, Wire.Unpack<TextBox>(packed)!.v);
    }

    [Fact]
    public void EnumIsWrittenAsValueMap()
    {
        // value__ is the name .NET gives the field that holds an enum's number, so an enum packs
        // like a record with that one field.
        Assert.Equal(Hex(Box("81" + Str("value__") + "02")), Hex(ObjectPacker.Pack(new EnumBox { v = Element.Water })));
    }

    /// <summary>
    /// Reading is broader than writing: unsigned forms, and integers for a float, are accepted.
    /// Unsigned values past the signed range wrap, so ce ff ff ff ff becomes -1.
    /// </summary>
    [Theory]
    [InlineData(typeof(IntBox), "cc c8", 200)]
    [InlineData(typeof(IntBox), "cd 01 00", 256)]
    [InlineData(typeof(IntBox), "ce ff ff ff ff", -1)]
    [InlineData(typeof(IntBox), "d0 9c", -100)]
    [InlineData(typeof(IntBox), "d2 80 00 00 00", int.MinValue)]
    [InlineData(typeof(LongBox), "cf ff ff ff ff ff ff ff ff", -1L)]
    [InlineData(typeof(LongBox), "cc c8", 200L)]
    [InlineData(typeof(FloatBox), "ca 3f 80 00 00", 1f)]
    [InlineData(typeof(FloatBox), "cb 3f f8 00 00 00 00 00 00", 1.5f)]
    [InlineData(typeof(FloatBox), "cc c8", 200f)]
    [InlineData(typeof(FloatBox), "d0 9c", -100f)]
    [InlineData(typeof(DoubleBox), "cb 3f f8 00 00 00 00 00 00", 1.5d)]
    [InlineData(typeof(BoolBox), "c3", true)]
    [InlineData(typeof(ByteBox), "cc c8", (byte)200)]
    [InlineData(typeof(ShortBox), "d0 9c", (short)-100)]
    [InlineData(typeof(TextBox), "d9 02 61 62", "ab")]
    [InlineData(typeof(TextBox), "c0", null)]
    [InlineData(typeof(EnumBox), "81 a7 76616c75655f5f 01", Element.Fire)]
    public void AcceptedFormsAreRead(Type box, string valueHex, object? expected)
    {
        Assert.Equal(expected, Decode(box, valueHex).Value);
    }

    /// <summary>
    /// The form counts, not just the value: an int refuses a 64-bit 1, a double refuses a float, a
    /// byte refuses signed forms and a short refuses unsigned ones. Nil is refused for an int,
    /// though a text accepts it.
    /// </summary>
    [Theory]
    [InlineData(typeof(IntBox), "d3 00 00 00 00 00 00 00 01")]
    [InlineData(typeof(IntBox), "cf 00 00 00 00 00 00 00 01")]
    [InlineData(typeof(IntBox), "ca 3f 80 00 00")]
    [InlineData(typeof(IntBox), "c0")]
    [InlineData(typeof(IntBox), "a1 35")]
    [InlineData(typeof(DoubleBox), "ca 3f 80 00 00")]
    [InlineData(typeof(DoubleBox), "05")]
    [InlineData(typeof(FloatBox), "c3")]
    [InlineData(typeof(BoolBox), "00")]
    [InlineData(typeof(ByteBox), "d0 05")]
    [InlineData(typeof(ByteBox), "cd 01 00")]
    [InlineData(typeof(ShortBox), "cc 05")]
    [InlineData(typeof(TextBox), "c4 02 61 62")]
    [InlineData(typeof(TextBox), "05")]
    [InlineData(typeof(EnumBox), "81 a1 78 01")]
    [InlineData(typeof(IntArrayBox), "81 a1 78 01")]
    public void OtherFormsAreRefused(Type box, string valueHex)
    {
        Assert.Throws<RecordFormatException>(() => Decode(box, valueHex));
    }

    [Fact]
    public void UnknownKeyFailsTheWholeDecoding()
    {
        var e = Assert.Throws<RecordFormatException>(() =>
            Wire.Unpack<IdName>("82" + Str("m_Id") + "05" + Str("m_Foo") + "01"));

        // The message has to name the unknown key, or a changed server record would be hard to
        // trace.
        Assert.Contains("m_Foo", e.Message, StringComparison.Ordinal);
    }

    // The reader finds a key by its exact bytes as this packer writes them; any other sender's form must still be read.
    [Theory]
    [InlineData("82 a4 6d5f4964 05 a6 6d5f4e616d65 a1 78")] // as packed
    [InlineData("82 a6 6d5f4e616d65 a1 78 a4 6d5f4964 05")] // keys in another order
    [InlineData("82 d9 04 6d5f4964 05 da 0006 6d5f4e616d65 a1 78")] // keys in longer text forms
    [InlineData("81 a6 6d5f4e616d65 a1 78 ")] // m_Id absent
    public void KeysAreFoundInAnyOrderAndAnyTextForm(string hex)
    {
        var decoded = Wire.Unpack<IdName>(hex)!;

        // The case that starts with 81 has one entry and no m_Id, so the field stays 0.
        Assert.Equal(hex.StartsWith("81", StringComparison.Ordinal) ? 0 : 5, decoded.m_Id);
        Assert.Equal("x", decoded.m_Name);
    }

    /// <summary>
    /// The same map in turn as packed, with the key in the 8-bit text form, with a 16-bit map
    /// header, and with the number as an explicit int8.
    /// </summary>
    [Theory]
    [InlineData("81 a7 76616c75655f5f 02")]
    [InlineData("81 d9 07 76616c75655f5f 02")]
    [InlineData("de 0001 a7 76616c75655f5f 02")]
    [InlineData("81 a7 76616c75655f5f d0 02")]
    public void AnEnumerationIsReadFromItsValueMapInAnyForm(string valueHex)
    {
        Assert.Equal(Element.Water, Decode(typeof(EnumBox), valueHex).Value);
    }

    /// <summary>
    /// Each entry pairs the expected path with the bytes. In the first, 92 opens two units; the
    /// first is sound and the second has a number for its name, so the path carries index 1.
    /// </summary>
    public static TheoryData<string, string> BadPlayers => new()
    {
        { "m_Units[1].m_Name", "81" + Str("m_Units") + "92" + "81" + Str("m_Id") + "01" + "81" + Str("m_Name") + "05" },
        { "m_Units[0].m_Element", "81" + Str("m_Units") + "91" + "81" + Str("m_Element") + "81" + Str("value__") + Str("x") },
        { "m_Pos.y", "81" + Str("m_Pos") + "82" + Str("x") + "03" + Str("y") + Str("x") },
        { "m_Friend.m_Units[0].m_Id", "81" + Str("m_Friend") + "81" + Str("m_Units") + "91" + "81" + Str("m_Id") + "c3" },
        // A key of no field belongs to the record it is in, not to the field before it.
        { "m_Units[1]", "81" + Str("m_Units") + "92" + "81" + Str("m_Id") + "01" + "82" + Str("m_Id") + "02" + Str("m_Nope") + "05" },
    };

    [Theory]
    [MemberData(nameof(BadPlayers))]
    public void ABadValueNamesTheFieldsItLiesIn(string path, string hex)
    {
        var e = Assert.Throws<RecordFormatException>(() => Wire.Unpack<Player>(hex));

        Assert.Equal(path, e.FieldPath);
    }

    [Fact]
    public void MissingKeysLeaveZeroEvenWhereConstructorsWouldNot()
    {
        // Only m_Other is on the wire. The other fields must read as 0 and null, so code that uses
        // a decoded record cannot count on defaults set by its class.
        var decoded = Wire.Unpack<WithDefaults>("81" + Str("m_Other") + "01")!;

        Assert.Equal(0, decoded.m_Count);
        Assert.Null(decoded.m_Text);
        Assert.Equal(1, decoded.m_Other);
    }

    [Theory]
    [InlineData("82 a4 6d5f4964 05")] // truncated
    [InlineData("82 05 05")] // a key that is not text
    [InlineData("92 05 05")] // an array where a map belongs
    [InlineData("81 a6 6d5f4e616d65 05")] // a number where text belongs
    [InlineData("81 db ffffffff 61")] // a key claiming 2^32 - 1 bytes
    [InlineData("81 db 80000000 61")] // a key claiming 2^31 bytes
    [InlineData("81 a6 6d5f4e616d65 db 80000000 61")] // a text value claiming 2^31 bytes
    [InlineData("")]
    public void MalformedInputRaisesRecordFormatException(string hex)
    {
        // The claimed lengths of 2^31 and more do not fit an int, and must be refused as bad data
        // before they are used as a size or an offset.
        Assert.Throws<RecordFormatException>(() => Wire.Unpack<IdName>(hex));
    }

    [Fact]
    public void HostileNestingAndCountsFailWithoutExhaustingStackOrMemory()
    {
        // 10,000 maps nested inside each other. A stack overflow cannot be caught in .NET and
        // would end the whole test run, so the depth has to be limited.
        var deep = string.Concat(Enumerable.Repeat("81" + Str("m_Next"), 10_000)) + "c0";

        Assert.Throws<RecordFormatException>(() => Wire.Unpack<Node>(deep));
        // The header claims 2,147,483,647 elements and no data follows, so the count must be
        // refused before an array of that size is allocated.
        Assert.Throws<RecordFormatException>(() => Decode(typeof(IntArrayBox), "dd 7f ff ff ff"));
    }

    [Fact]
    public void BytesAfterTheRecordAreIgnored()
    {
        // Decrypted bodies can carry up to 15 zero bytes of block padding behind the record, so
        // the reader must stop at the record's end.
        var padded = ObjectPacker.Pack(new IdName { m_Id = 3, m_Name = "x" }).Concat(new byte[13]).ToArray();

        Assert.Equal("x", ObjectPacker.UnpackEx<IdName>(padded)!.m_Name);
    }

    [Fact]
    public void RecordGraphSurvivesRoundTripByteForByte()
    {
        var player = SamplePlayer();

        var packed = ObjectPacker.Pack(player);
        var decoded = ObjectPacker.UnpackEx<Player>(packed)!;

        // Equal bytes cover what was packed, but a field that is skipped on packing would go
        // unnoticed. The assertions below therefore check single values.
        Assert.Equal(Hex(packed), Hex(ObjectPacker.Pack(decoded)));
        Assert.Equal(0, decoded.m_Units![1].Hidden); // a base class's private field does not travel
        // The largest unsigned value would turn negative or fail if it went through a signed
        // 64-bit form.
        Assert.Equal(ulong.MaxValue, decoded.m_Units[0].m_U64);
        Assert.Equal(42, decoded.m_Units[0].m_Fixed);
        Assert.Equal(Element.Water, decoded.m_Units[0].m_Element);
        Assert.Equal(7, decoded.m_Units[1].BaseLevel);
        Assert.Equal([1, 2, 3], decoded.m_Ids);
        Assert.Empty(decoded.m_Empty!);
        Assert.Equal(-4, decoded.m_Pos.y);
        Assert.Equal("friend", decoded.m_Friend!.m_Name);
        Assert.Null(decoded.m_Friend.m_Units);
        Assert.IsType<ItemReward>(decoded.m_Reward);
        // Elements of an interface array keep their own classes, so one array can mix them.
        Assert.Equal([typeof(CoinReward), typeof(ItemReward)], decoded.m_Rewards!.Select(r => r.GetType()));
        Assert.Equal(30, decoded.m_Rewards![1].Amount);
        Assert.Equal(9, decoded.Bonus!.Amount);
        Assert.Equal(12, decoded.Level);
    }

    [Fact]
    public void OwnFieldsComeFirstThenInheritedNonPrivateOnes()
    {
        // MessagePackReader walks the bytes directly, because a decoded Unit would not reveal the
        // order of its keys.
        var reader = new MessagePackReader(ObjectPacker.Pack(new Unit()));
        var keys = new List<string>();
        for (var n = reader.ReadMapHeader(); n > 0; n--)
        {
            keys.Add(reader.ReadString()!);
            // Passes over the value whatever its type, which leaves the reader at the next key.
            reader.Skip();
        }

        Assert.Equal("m_Id", keys[0]);
        // The last two keys are the inherited ones, and the base class's private field is missing
        // altogether.
        Assert.Equal("m_Fixed", keys[^2]);
        Assert.Equal("m_BaseLevel", keys[^1]);
        Assert.DoesNotContain("m_Hidden", keys);
    }

    [Fact]
    public void InterfaceFieldCarriesClassNameThenValue()
    {
        var packed = ObjectPacker.Pack(new RewardHolder { m_Reward = new CoinReward { m_Amount = 5 } });

        // An interface field holds an array of two: the full class name, then the record's map.
        // Renaming or moving such a class therefore changes the wire format.
        Assert.Equal(
            "81" + Str("m_Reward") + "92" + Str(typeof(CoinReward).FullName!) + "81" + Str("m_Amount") + "05",
            Hex(packed));
    }

    /// <summary>
    /// The permitted classes belong to the field: ItemReward travels in Player's m_Reward but is
    /// refused here. Process exists in the framework, yet a name from the wire must not be enough
    /// to create it.
    /// </summary>
    [Theory]
    [InlineData(typeof(NotListedReward))]
    [InlineData(typeof(ItemReward))]
    [InlineData(typeof(System.Diagnostics.Process))]
    public void ClassNameNotListedForTheFieldIsRefused(Type named)
    {
        var hex = "81" + Str("m_Reward") + "92" + Str(named.FullName!) + "81" + Str("m_Amount") + "05";

        Assert.Throws<RecordFormatException>(() => Wire.Unpack<RewardHolder>(hex));
    }

    [Fact]
    public void PackingRefusesUnlistedClassesAndUnlistedInterfaces()
    {
        // A class missing from the field's list is refused on packing too, so nothing is written
        // that the reader would reject.
        Assert.Throws<RecordFormatException>(() => ObjectPacker.Pack(new RewardHolder { m_Reward = new NotListedReward() }));
        Assert.Throws<NotSupportedException>(() => ObjectPacker.Pack(new UnlistedInterface()));
        // 80 is an empty map, so the refusal comes from the type and not from the data.
        Assert.Throws<NotSupportedException>(() => ObjectPacker.UnpackEx<UnlistedInterface>(new byte[] { 0x80 }));
        // The second attempt must fail just like the first, even if the packer remembers something
        // about a type it has already seen.
        Assert.Throws<NotSupportedException>(() => ObjectPacker.UnpackEx<UnlistedInterface>(new byte[] { 0x80 }));
        Assert.Throws<NotSupportedException>(() => ObjectPacker.Pack(new Dictionary<int, int>()));
    }

    [Fact]
    public void TwoFieldsUnderOneKeyCannotBePacked()
    {
        // A map with one key twice could not be read back unambiguously, so the clash raises an
        // error and neither value is dropped silently.
        Assert.Throws<InvalidOperationException>(() => ObjectPacker.Pack(new SizeClash()));
    }

    private static IBox Decode(Type box, string valueHex)
    {
        // The box type is known only at run time, so the generic method is closed by reflection.
        // The lookup goes by name alone and would become ambiguous if UnpackEx gained a public
        // overload.
        var method = typeof(ObjectPacker).GetMethod(nameof(ObjectPacker.UnpackEx))!.MakeGenericMethod(box);
        try
        {
            // Invoke does not apply the implicit conversion from an array, so the ReadOnlyMemory
            // has to be created here.
            return (IBox)method.Invoke(null, [new ReadOnlyMemory<byte>(Box(valueHex))])!;
        }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException != null)
        {
            // Reflection wraps what the method throws. Unwrapping it lets Assert.Throws, which
            // wants the exact type, see RecordFormatException.
            throw e.InnerException;
        }
    }

    /// <summary>
    /// The graph mixes the cases a round trip can lose: a null and an empty array, a nested player,
    /// a struct, and interface values both single and in an array. Hidden is set to 99 so that its
    /// return to 0 proves it was not packed.
    /// </summary>
    private static Player SamplePlayer() => new()
    {
        m_Name = "player",
        m_Units =
        [
            new Unit(42)
            {
                // The numbers lie beyond the next smaller type: 200 exceeds a signed byte, 60000 a
                // signed short, and 2^40 an int. The name checks text outside ASCII.
                m_Id = 1, m_Exp = 1L << 40, m_Rate = 0.5f, m_Precise = Math.PI, m_Locked = true, m_Name = "アリス",
                m_Element = Element.Water, m_U8 = 200, m_I8 = -100, m_I16 = -20000, m_U16 = 60000,
                m_U32 = uint.MaxValue, m_U64 = ulong.MaxValue,
            },
            new Unit { m_Id = 2, BaseLevel = 7, Hidden = 99 },
        ],
        m_Ids = [1, 2, 3],
        m_Empty = [],
        m_Pos = new Point { x = 3, y = -4 },
        m_Friend = new Player { m_Name = "friend" },
        m_Reward = new ItemReward { m_ItemId = 4, m_Amount = 2 },
        m_Rewards = [new CoinReward { m_Amount = 10 }, new ItemReward { m_ItemId = 1, m_Amount = 30 }],
        Bonus = new CoinReward { m_Amount = 9 },
        Level = 12,
    };
}
