/*
 * Packs and unpacks master data records to pin the key names and the handling of missing or
 * unknown keys. Round trips use the packer on both sides, while the key tests write a MessagePack
 * map by hand, so that a name is checked independently of the record's own packing.
 */
using MessagePack;

namespace Game.Tests.MasterData;

public sealed class ConnectionMasterDataTests
{
    /// <summary>A map packed by hand, key by key, as the server would write it.</summary>
    private static byte[] Map(params (string Key, object Value)[] entries)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        // The header must state the exact number of pairs that follow, or the reader would
        // misjudge where the map ends.
        writer.WriteMapHeader(entries.Length);
        foreach (var (key, value) in entries)
        {
            writer.Write(key);
            // The value is already packed, so its bytes go in raw; a normal write would wrap them
            // as binary data.
            writer.WriteRaw(ObjectPacker.Pack(value));
        }
        // The writer buffers its output, so it has to be flushed before the written span is read.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    [Fact]
    public void AContainerRoundTripsAndAMissingKeyLeavesItsArrayAbsent()
    {
        var data = MasterDataSamples.Full("r1");
        data.buffDatas = null;

        var back = ObjectPacker.UnpackEx<ConnectionMasterData>(ObjectPacker.Pack(data))!;

        Assert.Equal("r1", back.version);
        Assert.Null(back.buffDatas);
        Assert.Equal(data.campaignContentsMDatas!.Select(c => c.key), back.campaignContentsMDatas!.Select(c => c.key));
        // Comparing the packed bytes covers the fields not compared one by one above.
        Assert.Equal(ObjectPacker.Pack(data), ObjectPacker.Pack(back));
    }

    [Theory]
    [InlineData("m_MissionMData", true)]
    [InlineData("m_CampaignContentsMData", true)]
    [InlineData("m_MissionMDatas", false)]
    [InlineData("m_CampaignContentsMDatas", false)]
    public void TheSingularKeysAreTheWireKeysAndTheirPluralIsUnknown(string key, bool known)
    {
        var bytes = Map((key, Array.Empty<int>()));
        if (known)
            Assert.NotNull(ObjectPacker.UnpackEx<ConnectionMasterData>(bytes));
        else
            Assert.Throws<RecordFormatException>(() => ObjectPacker.UnpackEx<ConnectionMasterData>(bytes));
    }

    [Fact]
    public void AnItemRecordIsKeyedByItsItemId()
    {
        var item = ObjectPacker.UnpackEx<ItemMData>(Map(("m_ItemId", 1), ("m_ItemType", 8)))!;
        Assert.Equal(1, item.key);
        Assert.Equal(ItemType.Training, item.itemType);
        // The map carries no name, and the record gives an empty string for it, not null.
        Assert.Equal("", item.itemName);
    }
}
