/*
 * Checks that a scene-type list is written as a JSON array of names, reads back to the same list,
 * and fails with a defined exception on bad input.
 */
using System.Text;
using System.Text.Json;

namespace Game.Tests.Core;

/// <summary>The scene-type lists the sequence and time managers read from the built-in resources.</summary>
public sealed class SceneTypeListDataTests
{
    [Fact]
    public void AListReadsBackWhatItWrote()
    {
        var list = new SceneTypeListData([SceneType.Boot, SceneType.Logo, SceneType.Title]);

        Assert.Equal("[\"Boot\",\"Logo\",\"Title\"]", Encoding.UTF8.GetString(list.ToJson()));
        Assert.Equal(list.sceneTypeList, SceneTypeListData.FromJson(list.ToJson()).sceneTypeList);
        Assert.Empty(SceneTypeListData.FromJson("null"u8).sceneTypeList);
    }

    /// <summary>
    /// Text that is not an array of strings fails as JsonException, while a null entry or an
    /// unknown scene name fails as InvalidDataException. A null for the whole document is no error
    /// and gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("", typeof(JsonException))]
    [InlineData("{\"a\": 1}", typeof(JsonException))]
    [InlineData("[\"Boot\", 3]", typeof(JsonException))]
    [InlineData("[\"Boot\"", typeof(JsonException))]
    [InlineData("[\"Boot\"] []", typeof(JsonException))]
    [InlineData("[\"Boot\", null]", typeof(InvalidDataException))]
    [InlineData("[\"NoSuchScene\"]", typeof(InvalidDataException))]
    public void AMalformedListFailsWithAClearError(string json, Type error)
    {
        var thrown = Record.Exception(() => SceneTypeListData.FromJson(Encoding.UTF8.GetBytes(json)));

        Assert.IsAssignableFrom(error, thrown);
    }
}
