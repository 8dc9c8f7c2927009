/*
 * Checks that a gem's grade reaches the shader values of its picture's material. One test builds
 * an icon from the real template, opens it with a gem and compares the material with the entry of
 * the effect's data for that grade. The other calls Setup on a bare effect to pin down which
 * missing data throws and which defaults apply.
 */
using Engine;
using Engine.Tests.Assets;
using Game.Tests.Delivery;
using Game.Tests.UnitScreens;

namespace Game.Tests.Gems;

/// <summary>The grade's outline and glow on the gem picture of a gem icon built from its template.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class MagicGemIconEffectTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 10)]);

    // The gem pictures come with the download.
    public MagicGemIconEffectTests() => SampleDownload.Bind(_fx.Host);

    public void Dispose() => _fx.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AnOpenedIconDrawsItsGemWithTheOutlineAndGlowOfItsGrade(int grade)
    {
        var template = _fx.World.Resources.Load<TemplateAsset>(UIAssetPath.MagicGemWindowPath(UnitDetailMagicGemController.ItemTemplateName));
        var item = _fx.World.Templates.Instantiate(template.Document, _fx.Ui.Canvas!.Owner);
        var icon = item.GetComponentInChildren<MagicGemIcon>()!;
        var effect = icon.m_GemImage!.GetComponent<MagicGemIconEffect>()!;
        var node = _fx.World.CreateObject("gem_list").AddComponent<RootBehaviour>();
        icon.Setup(node, new MagicGemData { id = 5, magicGemId = 1, rare = 3, level = 1, grade = grade, mainEffects = [], subEffects = [] }, null, true);
        // The material appears only after some steps of the host, so reading it straight after
        // Setup would find null.
        _fx.Host.StepUntilLoaded(() => effect.material != null, "the icon to open");

        var material = effect.material!;
        // Grades count from 1 and the list from 0: grade 4 reads entry 3. The count check at the
        // end keeps the list as long as the highest grade.
        var colours = effect.m_Data!.valueList[grade - 1];
        Assert.Same(material, icon.m_GemImage.Material);
        Assert.Equal(MagicGemIconEffect.ShaderName, material.Shader.Name);
        Assert.Equal(colours.outlineColor, material.GetColor(Shader.OutlineGlowOutlineColor));
        Assert.Equal(colours.glowColor, material.GetColor(Shader.OutlineGlowGlowColor));
        Assert.Equal(effect.m_Data.outlineDistance, material.GetInt(Shader.OutlineGlowOutlineDistance));
        Assert.Equal(effect.m_Data.glowDistance, material.GetInt(Shader.OutlineGlowGlowDistance));
        Assert.Equal(Game.ConstDefines.MaxMagicGemGrade, effect.m_Data.valueList.Count);
    }

    [Fact]
    public void AnEffectWithoutDataOrWithoutItsGradeIsALayoutFault()
    {
        var image = _fx.World.CreateObject("gem").AddComponent<Image>();
        var effect = image.Owner.AddComponent<MagicGemIconEffect>();
        // No data has been assigned yet, so even grade 1 must throw.
        Assert.Throws<InvalidOperationException>(() => effect.Setup(1));
        effect.m_Data = new MagicGemIconEffectData { m_ValueList = [new MagicGemIconEffectValue()] };
        // The list holds a single entry, so grade 2 would read index 1, past its end, while grade
        // 1 below succeeds.
        Assert.Throws<InvalidOperationException>(() => effect.Setup(2));
        effect.Setup(1);
        Assert.Same(effect.material, image.Material);
        // Nothing was set on the data or its entry, so these are their default values: a white
        // glow and distances of 5 and 20.
        Assert.Equal(Color.White, effect.material!.GetColor(Shader.OutlineGlowGlowColor));
        Assert.Equal((5, 20), (effect.material.GetInt(Shader.OutlineGlowOutlineDistance), effect.material.GetInt(Shader.OutlineGlowGlowDistance)));
    }
}
