/*
 * Checks how raw asset bytes of a given kind become engine objects, and how bad bytes are
 * reported. Each test wraps bytes in an AssetData, passes it to Decode with an asset name, and
 * looks at the typed result or at the AssetLoadException. PNG input comes from TestPng and atlas
 * input from Atlas.Encode, so no files are needed. xUnit builds a new instance of the class for
 * each test case, so a kind registered in one test is not seen by another.
 */
using System.Text;

namespace Engine.Tests.Assets;

public class AssetCodecsTests
{
    private readonly AssetCodecs _codecs = new();

    [Fact]
    public void PngDecodesToRgbaRowsFromTheTop()
    {
        var png = TestPng.Make(3, 2, (x, y) => ((byte)(x * 100), (byte)(y * 200), 7, (byte)(255 - x)));

        var texture = Assert.IsType<Texture>(_codecs.Decode(new AssetData(AssetKinds.Texture, png), "t"));

        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal("t", texture.Name);
        // Four bytes per pixel, rows from the top: offset 8 is pixel (2, 0), so R = 2 * 100 and A
        // = 255 - 2. Offset 16 is pixel 4, which is (1, 1) in a row of three; a decoder that
        // flipped the rows would fail here.
        Assert.Equal([200, 0, 7, 253], texture.Pixels[8..12]);
        Assert.Equal([100, 200, 7, 254], texture.Pixels[16..20]);
    }

    [Fact]
    public void TextDropsTheByteOrderMarkButKeepsTheBytes()
    {
        byte[] bytes = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"名前\":1}")];

        var text = Assert.IsType<TextAsset>(_codecs.Decode(new AssetData(AssetKinds.Text, bytes), "t"));

        Assert.Equal("{\"名前\":1}", text.Text);
        Assert.Equal(bytes, text.Bytes);
    }

    [Fact]
    public void AtlasCarriesItsSpritesAsSubAssets()
    {
        var bytes = Atlas.Encode(TestPng.Solid(8, 4, 1, 2, 3), [("left", new Rect(0, 0, 4, 4)), ("right", new Rect(4, 0, 4, 4))]);

        var atlas = Assert.IsType<Atlas>(_codecs.Decode(new AssetData(AssetKinds.Atlas, bytes), "icons"));

        Assert.Equal(8, atlas.Texture.Width);
        Assert.Equal(["left", "right"], atlas.SubAssets.Select(s => s.Name));
        Assert.Equal(new Rect(4, 0, 4, 4), atlas.GetSprite("right")!.Rect);
        Assert.Same(atlas.Texture, atlas.Sprites[0].Texture);
    }

    /// <summary>
    /// Each row has one fault. Cutting the PNG at 40 bytes leaves its signature and header whole (8
    /// + 25 = 33) but breaks off inside the next chunk. The "big" rectangle reaches 2 + 4 = 6 in a
    /// 4-pixel image. NaN makes every ordered comparison false, so a bounds check must be written
    /// to refuse it.
    /// </summary>
    public static TheoryData<string, byte[], string> BadData => new()
    {
        { AssetKinds.Texture, Encoding.ASCII.GetBytes("GIF89a"), "not a PNG image" },
        { AssetKinds.Texture, TestPng.Solid(4, 4, 0, 0, 0)[..40], "does not decode" },
        { AssetKinds.Atlas, Atlas.Encode(TestPng.Solid(4, 4, 0, 0, 0), [("big", new Rect(2, 2, 4, 4))]), "outside its 4×4 image" },
        { AssetKinds.Atlas, Atlas.Encode(TestPng.Solid(4, 4, 0, 0, 0), [("nan", new Rect(float.NaN, 0, 1, 1))]), "outside" },
        { AssetKinds.Atlas, Atlas.Encode(TestPng.Solid(4, 4, 0, 0, 0), [])[..12], "truncated" },
        { AssetKinds.Template, Encoding.UTF8.GetBytes("{\"objects\": ["), "does not decode" },
        { "audio", [1, 2, 3], "has no decoder" },
    };

    [Theory]
    [MemberData(nameof(BadData))]
    public void BadBytesFailWithTheAssetNamed(string kind, byte[] bytes, string expected)
    {
        var e = Assert.Throws<AssetLoadException>(() => _codecs.Decode(new AssetData(kind, bytes), "ui/icon"));

        Assert.Contains("'ui/icon'", e.Message, StringComparison.Ordinal);
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void NewKindsCanBeAddedButNotReplaced()
    {
        _codecs.Register("clip", b => new DataAsset(b.Span));

        Assert.Equal(typeof(DataAsset), _codecs.GetAssetType("clip"));
        Assert.IsType<DataAsset>(_codecs.Decode(new AssetData("clip", new byte[] { 1 }), "c"));
        // Registering a kind that already has a decoder throws instead of replacing it.
        Assert.Throws<InvalidOperationException>(() => _codecs.Register(AssetKinds.Text, b => new DataAsset(b.Span)));
    }
}
