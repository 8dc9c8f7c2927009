/*
 * Checks that an asset path in a template field becomes the loaded asset of the field's type, or
 * fails with an error that names the field and the path. The constructor gives each test a fresh
 * host with Looks registered, three built-in resources in a memory source and one loaded bundle,
 * ui/face. Most tests pass a single field to Build, which instantiates a one-object document, and
 * then compare the field or the exception with what the host holds.
 */
using Engine.Tests.Assets;
using Engine.Tests.Audio;
using static Engine.Tests.Templates.Docs;

namespace Engine.Tests.Templates;

/// <summary>A component whose looks and sounds a template gives by asset path.</summary>
public sealed class Looks : Component
{
    public Sprite? m_Sprite;
    public Texture? m_Texture;
    public Material? m_Material;
    public AudioClip? m_Clip;
    public List<AudioClip?> m_Clips = [];
}

/// <summary>Asset references: found at instantiation in the built-in resources, then in the loaded bundles.</summary>
public sealed class TemplateAssetRefTests
{
    private readonly HeadlessHost _host = new();

    public TemplateAssetRefTests()
    {
        _host.World.Templates.Registry.Register<Looks>();
        var wav = TestSounds.Wav(channels: 1, sampleRate: 8000, bits: 16, new byte[16]);
        _host.World.Resources.Source = new MemorySource()
            .Add("Sound/SE/decide", AudioClip.WavAssetKind, wav)
            .Add("UI/frame", AssetKinds.Texture, TestPng.Solid(2, 2, 1, 1, 1))
            .AddText("Text/labels", "ok");
        // The sprite and the material both refer to face.png inside this same bundle, so their
        // entries need that texture beside them.
        var op = _host.World.Bundles.LoadFromMemoryAsync(new AssetBundleWriter("ui/face")
            .Add("face.png", AssetKinds.Texture, TestPng.Solid(8, 4, 10, 20, 30))
            .Add("face", AssetKinds.Sprite, SpriteDocument.Of(new AssetReference("face.png")).ToJson())
            .Add("faceMat", AssetKinds.Material, MaterialDocument.Of("default", new AssetReference("face.png")).ToJson())
            .Add("cancel", AudioClip.WavAssetKind, wav)
            .ToArray());
        // Loading is asynchronous, so the host is stepped until the operation is done; a test that
        // ran earlier could look up "face" or "cancel" before the bundle is there.
        _host.StepUntilLoaded(() => op.IsDone, "the bundle");
        Assert.True(op.Succeeded, op.Error);
    }

    /// <summary>
    /// The third column picks the store that the expected asset is read from. m_Clip appears twice
    /// so that one field type is found in both stores.
    /// </summary>
    public static TheoryData<string, string, string> Found => new()
    {
        { "m_Sprite", "face", "bundle" },
        { "m_Texture", "UI/frame", "built-in" },
        { "m_Material", "faceMat", "bundle" },
        { "m_Clip", "Sound/SE/decide", "built-in" },
        { "m_Clip", "cancel", "bundle" },
    };

    [Theory]
    [MemberData(nameof(Found))]
    public void AnAssetFieldGetsTheAssetAtItsPath(string field, string path, string from)
    {
        var looks = Build(F(field, TemplateValue.AssetRef(path)));

        var value = (Asset?)typeof(Looks).GetField(field)!.GetValue(looks);
        // The expected asset comes straight from its store, and the identity check below then
        // shows that the template hands out the store's own instance rather than a second copy.
        var expected = from == "built-in"
            ? _host.World.Resources.Load<Asset>(path)
            : _host.World.Bundles.GetLoaded("ui/face")!.LoadAsset<Asset>(path);
        Assert.NotNull(value);
        Assert.Same(expected, value);
    }

    [Fact]
    public void ListsOfAssetsAndTheJsonFormKeepThePaths()
    {
        // The null stands between two paths to show that a list keeps its gaps: the three elements
        // must come back in positions 0, 1 and 2 after the trip through JSON.
        var doc = Doc("sounds", Obj(1, "root", null, new TemplateComponent("Looks",
            [F("m_Clips", TemplateValue.List([TemplateValue.AssetRef("Sound/SE/decide"), TemplateValue.Null, TemplateValue.AssetRef("cancel")]))])));

        var looks = _host.World.Templates.Instantiate(TemplateDocument.FromJson(doc.ToJson())).GetComponent<Looks>()!;

        Assert.Equal(["Sound/SE/decide", null, "cancel"], looks.m_Clips.Select(c => c?.Name));
    }

    /// <summary>
    /// Covers a path found nowhere, a built-in asset of the wrong type and a bundle asset of the
    /// wrong type; the strings are fragments that the message must contain.
    /// </summary>
    public static TheoryData<string, string, string[]> Faults => new()
    {
        { "m_Clip", "Sound/SE/none", ["field m_Clip", "No AudioClip at 'Sound/SE/none'", "built-in resources or the loaded asset bundles"] },
        { "m_Clip", "UI/frame", ["field m_Clip", "'UI/frame' is of type Texture, not AudioClip"] },
        { "m_Sprite", "cancel", ["field m_Sprite", "'cancel'", "AudioClip, not Sprite"] },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AMissingOrWrongAssetNamesTheFieldAndThePath(string field, string path, string[] expected)
    {
        var error = Assert.Throws<TemplateException>(() => Build(F(field, TemplateValue.AssetRef(path))));

        foreach (var part in expected)
            Assert.Contains(part, error.Message, StringComparison.Ordinal);
        // A failed instantiation must not leave a half-built root in the active scene.
        Assert.Empty(_host.World.Scenes.Active.Roots);
    }

    [Fact]
    public void AnAssetFieldTakesNoOtherKindOfValue()
    {
        // "face" is the path of a real sprite in the bundle, yet it is refused here because it is
        // given as text and not as an asset reference.
        var error = Assert.Throws<TemplateException>(() => Build(F("m_Sprite", TemplateValue.Of("face"))));

        Assert.Contains("expects Sprite", error.Message, StringComparison.Ordinal);
    }

    private Looks Build(TemplateField field) =>
        _host.World.Templates.Instantiate(Doc("looks", Obj(1, "root", null, new TemplateComponent("Looks", [field])))).GetComponent<Looks>()!;
}
