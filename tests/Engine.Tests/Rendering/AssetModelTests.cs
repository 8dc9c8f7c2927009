/*
 * Pins down the rules of the assets that drawing relies on: sprite names in an atlas, the values a
 * material holds, and text widths measured without a font. The material tests change a source
 * after it was copied or handed over, to show that the two share no state.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class AssetModelTests
{
    [Fact]
    public void AtlasSpritesAreFoundByNameIgnoringCaseAndNamesStayUnique()
    {
        var texture = Texture.Solid(64, 64, Color.White, "units");
        var atlas = new SpriteAtlas("units");
        atlas.Add(new Sprite(texture, new Rect(0, 0, 32, 32), name: "Icon_Sword"));
        atlas.Add(new Sprite(texture, new Rect(32, 0, 32, 32), name: "icon_shield"));

        Assert.Equal(new Rect(32, 0, 32, 32), atlas.GetSprite("ICON_SHIELD")!.Rect);
        Assert.Null(atlas.GetSprite("icon_bow"));
        // The area is free and the name differs from "Icon_Sword" only in case, so the name alone
        // causes the refusal.
        Assert.Throws<ArgumentException>(() => atlas.Add(new Sprite(texture, new Rect(0, 32, 32, 32), name: "icon_sword")));
        // 40 + 32 = 72 reaches past the 64-pixel texture.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite(texture, new Rect(40, 40, 32, 32)));
    }

    [Fact]
    public void MaterialsAreMadeFromTheEngineShadersByName()
    {
        var material = new Material("darklight");
        material.SetFloat("Dark", 0.3f);
        var copy = new Material(material);
        copy.SetFloat("Dark", 0.9f);
        var weights = new[] { 0.25f, 0.25f };
        var blur = new Material("blur");
        blur.SetFloatArray("Weights", weights);
        // Changing the caller's array afterwards must not reach the material, which still reads
        // 0.25 below.
        weights[0] = 9f;

        Assert.Equal(["Dark", "Light"], material.Shader.Parameters.Select(p => p.Name));
        Assert.Equal(0.3f, material.GetFloat("Dark"));
        Assert.Equal(0.9f, copy.GetFloat("Dark"));
        Assert.Equal([0.25f, 0.25f], blur.GetFloatArray("Weights"));
        var error = Assert.Throws<ArgumentException>(() => new Material("Custom/Gauss"));
        Assert.Contains("default, grey, darklight, blur", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AMaterialsCopyKeepsColoursOfItsOwn()
    {
        var material = new Material(Shader.TintBlackName);
        material.SetColor(Shader.TintBlackColor, Color.Black);
        var copy = new Material(material);
        // Taken before the colour is set, so the later check shows that setting a colour raises
        // the version.
        var version = copy.Version;
        copy.SetColor(Shader.TintBlackColor, Color.White);
        material.SetColor(Shader.TintBlackColor, new Color(0.5f, 0f, 0f));

        Assert.Equal(new Color(0.5f, 0f, 0f), material.GetColor(Shader.TintBlackColor));
        Assert.Equal(Color.White, copy.GetColor(Shader.TintBlackColor));
        Assert.True(copy.Version > version);
        Assert.True(copy.HasParameter(Shader.TintBlackColor));
        // A name that was not set returns the fallback passed in.
        Assert.Equal(Color.White, material.GetColor("Unset", Color.White));
    }

    [Theory]
    [InlineData("abc", 16.5f)]
    [InlineData("漢字", 20f)]
    [InlineData("ＡA", 15.5f)]
    [InlineData("ｱ", 5.5f)]
    [InlineData("😀a", 15.5f)]
    [InlineData("", 0f)]
    public void HeadlessMetricsCountWideGlyphsAsOneSizeAndOthersAsLess(string text, float width)
    {
        var measurer = new HeadlessTextMeasurer();
        // At size 10 a wide glyph counts 10 and another 5.5: "abc" is 3 × 5.5 = 16.5, and "😀a" is
        // 10 + 5.5 = 15.5, the emoji's surrogate pair counting as one glyph.
        Assert.Equal(width, measurer.Width(text, 10f), 4);
        Assert.Equal(12f, measurer.LineHeight(10f));
        // The trailing line break adds a second line of 12 without changing the width, hence 24.
        Assert.Equal(new Vector2(width, 24f), ((ITextMeasurer)measurer).Size(text + "\n", 10f));
    }
}
