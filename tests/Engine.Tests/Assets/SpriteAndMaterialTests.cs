/*
 * Covers sprites and materials, which are stored as JSON documents that name their texture by
 * reference. LoadSet writes bundles in memory and loads them through the host, and the tests then
 * request assets and step frames until the requests finish. A reference without a bundle name is
 * looked up in the document's own bundle; one with a name needs that bundle to be loaded. The
 * tests check that the texture found is the very instance the bundle hands out, that documents
 * survive writing and reading, and that each kind of fault fails the load with a message naming
 * the asset.
 */
using System.Numerics;
using System.Text;

namespace Engine.Tests.Assets;

/// <summary>Sprites and materials stored in bundles, their textures found by reference in the same bundle or one loaded before.</summary>
public sealed class SpriteAndMaterialTests
{
    /// <summary>
    /// Values differ from the defaults, so a field lost on the way would show. The rectangle ends
    /// at 2 + 4 = 6 and 1 + 2 = 3, inside the 8×4 texture of LoadSet.
    /// </summary>
    private static readonly SpriteDocument Face = SpriteDocument.Of(new AssetReference("face.png"), new Rect(2, 1, 4, 2), new Vector2(0.25f, 1f), new SpriteBorder(1, 0, 1, 1), 50f);

    /// <summary>
    /// Light is given before Dark on purpose: the document test builds the same material in the
    /// other order and expects equal bytes.
    /// </summary>
    private static readonly MaterialDocument FaceMat = MaterialDocument.Of("darklight", new AssetReference("face.png"),
        floats: [new("Light", 0.75f), new("Dark", 0.5f)], ints: [new("Mode", 3)], colors: [new("Tint", new Color(1f, 0.5f, 0.25f, 0.5f))]);

    private readonly HeadlessHost _host = new();

    /// <summary>"ui/face": a texture, a sprite and a material of it. "ui/atlas": an atlas. "ui/atlasmat": a material of the atlas's image.</summary>
    private (AssetBundle Face, AssetBundle Atlas, AssetBundle AtlasMat) LoadSet()
    {
        // "face.png" and "face" are separate entries: the extension is part of the name.
        var face = Load(new AssetBundleWriter("ui/face")
            .Add("face.png", AssetKinds.Texture, TestPng.Solid(8, 4, 10, 20, 30))
            .Add("face", AssetKinds.Sprite, Face.ToJson())
            .Add("faceMat", AssetKinds.Material, FaceMat.ToJson()));
        var atlas = Load(new AssetBundleWriter("ui/atlas")
            .Add("Icons", AssetKinds.Atlas, Atlas.Encode(TestPng.Solid(4, 2, 9, 9, 9), [("a", new Rect(0, 0, 2, 2)), ("b", new Rect(2, 0, 2, 2))])));
        // The reference spells the names "icons" and "UI/Atlas" while the bundle was written with
        // "Icons" and "ui/atlas", so the lookup has to ignore case.
        var atlasMat = Load(new AssetBundleWriter("ui/atlasmat")
            .Add("IconsMat", AssetKinds.Material, MaterialDocument.Of("default", new AssetReference("icons", "UI/Atlas")).ToJson()));
        return (face, atlas, atlasMat);
    }

    [Fact]
    public void SpritesAndMaterialsLoadWithTheTextureTheyNameSharedWithTheBundlesOwn()
    {
        var (face, atlas, atlasMat) = LoadSet();
        var spriteRequest = face.LoadAssetAsync<Sprite>("face");
        var materialRequest = face.LoadAssetWithSubAssetsAsync<Material>("faceMat");
        var atlasMatRequest = atlasMat.LoadAssetAsync<Material>("iconsMat");
        // The requests run together, so the sprite and the material may ask for the same texture
        // at the same time and must still end up with one instance.
        _host.StepUntilLoaded(() => spriteRequest.IsDone && materialRequest.IsDone && atlasMatRequest.IsDone, "the loads");

        var sprite = spriteRequest.GetAsset<Sprite>()!;
        Assert.True(spriteRequest.Succeeded, spriteRequest.Error);
        Assert.Equal(("face", new Rect(2, 1, 4, 2), new Vector2(0.25f, 1f), new SpriteBorder(1, 0, 1, 1), 50f),
            (sprite.Name, sprite.Rect, sprite.Pivot, sprite.Border, sprite.PixelsPerUnit));
        // Loading the texture by name afterwards gives the instance the sprite already holds, not
        // a second decoded copy.
        Assert.Same(face.LoadAsset<Texture>("face.png"), sprite.Texture);
        Assert.Same(sprite, face.LoadAsset<Sprite>("FACE"));

        // A material has no sub-assets, so asking for it with them yields just the material
        // itself.
        var material = Assert.Single(materialRequest.GetAllAssets<Material>());
        Assert.Equal("darklight", material.Shader.Name);
        Assert.Equal((0.5f, 0.75f, 3, new Color(1f, 0.5f, 0.25f, 0.5f)),
            (material.GetFloat("Dark"), material.GetFloat("Light"), material.GetInt("Mode"), material.GetColor("Tint")));
        // The sprite and the material both name face.png and share one texture.
        Assert.Same(sprite.Texture, material.MainTexture);

        var icons = atlas.LoadAssetWithSubAssets<Sprite>("icons");
        Assert.Equal(["a", "b"], icons.Select(s => s.Name));
        Assert.Equal(new Rect(2, 0, 2, 2), icons[1].Rect);
        // Naming an atlas as a texture resolves to the atlas's image, the same instance its
        // sprites are cut from.
        Assert.Same(icons[0].Texture, atlasMatRequest.GetAsset<Material>()!.MainTexture);
        Assert.Same(icons[0].Texture, atlasMat.LoadAsset<Material>("IconsMat").MainTexture);
    }

    [Fact]
    public void DocumentsReadBackAsWrittenAndParameterOrderDoesNotChangeTheBytes()
    {
        var reordered = MaterialDocument.Of("darklight", new AssetReference("face.png"),
            floats: [new("Dark", 0.5f), new("Light", 0.75f)], ints: [new("Mode", 3)], colors: [new("Tint", new Color(1f, 0.5f, 0.25f, 0.5f))]);

        // Parameters are written in an order that does not depend on how they were passed, so
        // equal materials give equal bytes.
        Assert.Equal(FaceMat.ToJson(), reordered.ToJson());
        Assert.Equal(FaceMat.ToJson(), MaterialDocument.FromJson(FaceMat.ToJson()).ToJson());
        Assert.Equal(Face.ToJson(), SpriteDocument.FromJson(Face.ToJson()).ToJson());
        // Only the version and the texture are given here: the rectangle stays null and pixels per
        // unit falls back to 100.
        var plain = SpriteDocument.FromJson("""{"version":1,"texture":{"asset":"t","bundle":"b"}}"""u8);
        Assert.Equal((new AssetReference("t", "b"), null, 100f), (plain.Texture, plain.Rect, plain.PixelsPerUnit));
    }

    /// <summary>
    /// Each document is stored as "bad" in a bundle that also has a 4×4 texture "t.png" and a text
    /// "labels". A sprite naming "bad" refers to itself and is refused for its kind, so it cannot
    /// recurse. The rectangle [2,0,4,4] ends at 2 + 4 = 6, past the width of 4, and the border
    /// values 3 and 3 add up to 6 in a rectangle 4 wide. In the last row the closing quotes belong
    /// to the C# literal, so the JSON breaks off inside a string.
    /// </summary>
    public static TheoryData<string, string, string> BadAssets => new()
    {
        { AssetKinds.Sprite, """{"version":1,"texture":{"asset":"gone.png"}}""", "refers to the texture 'gone.png', which the asset bundle 'ui/bad' does not have" },
        { AssetKinds.Sprite, """{"version":1,"texture":{"asset":"labels"}}""", "of the kind 'text'" },
        { AssetKinds.Sprite, """{"version":1,"texture":{"asset":"bad"}}""", "of the kind 'sprite'" },
        { AssetKinds.Material, """{"version":1,"shader":"default","texture":{"asset":"x","bundle":"ui/elsewhere"}}""", "'x' of the asset bundle 'ui/elsewhere', which is not loaded" },
        { AssetKinds.Sprite, """{"version":1,"texture":{"asset":"t.png"},"rect":[2,0,4,4]}""", "does not lie inside the 4×4 texture" },
        { AssetKinds.Sprite, """{"version":1,"texture":{"asset":"t.png"},"rect":[0,0,4]}""", "\"rect\" needs 4 numbers, not 3" },
        { AssetKinds.Sprite, """{"version":1,"texture":{"asset":"t.png"},"border":[3,0,3,0]}""", "does not fit its 4×4 rectangle" },
        { AssetKinds.Sprite, """{"version":1,"texture":{"asset":"t.png"},"pixelsPerUnit":0}""", "Pixels per unit must be positive" },
        { AssetKinds.Sprite, """{"version":1,"texture":{"asset":""}}""", "without naming it" },
        { AssetKinds.Sprite, """{"version":1}""", "not a valid document" },
        { AssetKinds.Sprite, """{"texture":{"asset":"t.png"}}""", "not a valid document" },
        { AssetKinds.Sprite, """{"version":2,"texture":{"asset":"t.png"}}""", "format version 2; this build reads version 1" },
        { AssetKinds.Material, """{"version":1,"shader":"Custom/Toon"}""", "the shader 'Custom/Toon'; the engine has default, grey" },
        { AssetKinds.Material, """{"version":1,"shader":"grey","colors":{"Tint":[1,1,1]}}""", "colour 'Tint' needs 4 numbers" },
        { AssetKinds.Material, """{"version":1,"shader":"grey","floats":{"Amount":"half"}}""", "not a valid document" },
        { AssetKinds.Material, """{"version":1,"shader":"grey","glow":1}""", "not a valid document" },
        { AssetKinds.Material, """{"version":1,"shader":"grey""", "not a valid document" },
    };

    [Theory]
    [MemberData(nameof(BadAssets))]
    public void ABadDocumentOrReferenceFailsTheLoadNamingTheAsset(string kind, string json, string expected)
    {
        var bundle = Load(new AssetBundleWriter("ui/bad")
            .Add("t.png", AssetKinds.Texture, TestPng.Solid(4, 4, 1, 1, 1))
            .Add("labels", AssetKinds.Text, Encoding.UTF8.GetBytes("ok"))
            .Add("bad", kind, Encoding.UTF8.GetBytes(json)));

        // Asking for the base type Asset keeps a type mismatch from hiding the fault under test.
        var request = bundle.LoadAssetAsync<Asset>("bad");
        _host.StepUntilLoaded(() => request.IsDone, "the bad asset");
        var thrown = Assert.Throws<AssetLoadException>(() => bundle.LoadAsset<Asset>("bad"));

        Assert.False(request.Succeeded);
        // Both ways of loading must report a fault in the same words, starting with the asset's
        // name and kind.
        Assert.Equal(thrown.Message, request.Error);
        Assert.StartsWith($"'bad' ({kind}) ", thrown.Message, StringComparison.Ordinal);
        Assert.Contains(expected, thrown.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void OutsideABundleAReferenceCannotBeResolved()
    {
        // A bare AssetCodecs has no bundle to look in, so even a valid sprite document fails once
        // its texture is needed.
        var e = Assert.Throws<AssetLoadException>(() => new AssetCodecs().Decode(new AssetData(AssetKinds.Sprite, Face.ToJson()), "face"));

        Assert.Contains("resolved only when loading from an asset bundle", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void UnloadingTheBundleOfTheTextureFailsALoadStillRunning()
    {
        var (_, atlas, atlasMat) = LoadSet();

        var request = atlasMat.LoadAssetAsync<Material>("IconsMat");
        // No frame is stepped between the request and the unload, so the request is still open
        // when the bundle holding its texture goes away. It must end with an error that names that
        // bundle, not hang or yield a material with an unloaded texture.
        atlas.Unload(unloadAllLoadedObjects: true);
        _host.StepUntilLoaded(() => request.IsDone, "the material");

        Assert.Contains("'ui/atlas'", request.Error, StringComparison.Ordinal);
        Assert.Contains("unloaded", request.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Loads a bundle from the writer's bytes and steps frames until it is ready. A failed load
    /// stops the test here with the bundle's error, so callers get a usable bundle; the bundle name
    /// appears in the time-out message.
    /// </summary>
    private AssetBundle Load(AssetBundleWriter writer)
    {
        var op = _host.World.Bundles.LoadFromMemoryAsync(writer.ToArray());
        _host.StepUntilLoaded(() => op.IsDone, writer.BundleName);
        Assert.True(op.Succeeded, op.Error);
        return op.Result!;
    }
}
