/*
 * Checks that JsonHelper turns JSON text into records: arrays into lists or dictionaries keyed by
 * each row's key, and a single object through an awaited call. Malformed text and repeated keys
 * must raise an error.
 */
namespace Game.Tests.MasterData;

public sealed class JsonHelperTests
{
    [Fact]
    public void RowsAreReadByFieldNameInArrayOrder()
    {
        // The rows cover an unknown field, a missing text, which reads as empty, and fields in
        // reverse order.
        var rows = JsonHelper.GetJsonDictionary<SystemTextData>(
            """[{"m_SystemTextType":72,"m_DispText":"再試行","m_Unknown":1},{"m_SystemTextType":8},{"m_DispText":"x","m_SystemTextType":0}]""");

        Assert.Equal([72, 8, 0], rows.Keys);
        Assert.Equal("再試行", rows[72].dispText);
        Assert.Equal(SystemTextType.DataDownloadRetry, rows[72].systemTextType);
        Assert.Equal("", rows[8].dispText);
        Assert.Empty(JsonHelper.GetJsonDictionary<SystemTextData>("[]"));
        Assert.Empty(JsonHelper.GetJsonArray<SystemTextData>("[]"));
    }

    [Fact]
    public void AKeyThatComesTwiceFailsTheWholeDictionary()
    {
        var error = Assert.Throws<ArgumentException>(() =>
            JsonHelper.GetJsonDictionary<SystemTextData>("""[{"m_SystemTextType":1},{"m_SystemTextType":1}]"""));
        Assert.Contains("1 twice", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Covers a root that is no array, wrong value types, elements that are no objects and an
    /// unclosed array. ThrowsAny is needed because System.Text.Json reports malformed text with a
    /// subclass of JsonException.
    /// </summary>
    [Theory]
    [InlineData("""{"m_SystemTextType":1}""")]
    [InlineData("""[{"m_SystemTextType":"one"}]""")]
    [InlineData("""[{"m_SystemTextType":1.5}]""")]
    [InlineData("""[{"m_DispText":3}]""")]
    [InlineData("""[1, 2]""")]
    [InlineData("""[{"m_SystemTextType":1}""")]
    public void TextThatIsNoArrayOfRowsIsRefused(string json) =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => JsonHelper.GetJsonArray<SystemTextData>(json));

    [Fact]
    public async Task OneObjectIsReadOnAWorker()
    {
        var record = await JsonHelper.FromJsonAsync<ItemMData>("""{"m_ItemId":5,"m_ItemName":"回復薬","m_ItemType":1,"m_Rare":2}""");
        Assert.Equal(5, record.key);
        Assert.Equal(ItemType.Heal, record.itemType);
        Assert.Equal("回復薬", record.itemName);
    }
}
