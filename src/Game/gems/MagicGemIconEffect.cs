using System.Globalization;

namespace Game;

/// <summary>
/// The grade's outline and glow around the gem picture of the image it sits on, drawn by the shader
/// "UIShader/MagicGemIconEffect" through a material of its own.
/// </summary>
public sealed class MagicGemIconEffect : Component
{
    public const string ShaderName = Shader.OutlineGlowName;

    public MagicGemIconEffectData? m_Data;

    /// <summary>The material it made for its image; none until the first set-up.</summary>
    public Material? material { get; private set; }

    /// <summary>The outline and glow of the grade, from the data's entry grade − 1.</summary>
    public void Setup(int _grade)
    {
        var data = m_Data ?? throw new InvalidOperationException("MagicGemIconEffect has no data; set m_Data in its layout.");
        if (_grade < 1 || _grade > data.valueList.Count)
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "MagicGemIconEffect has no colours for grade {0}; its data lists {1}.", _grade, data.valueList.Count));
        var value = data.valueList[_grade - 1];
        Setup(value.outlineColor, data.outlineDistance, value.glowColor, data.glowDistance);
    }

    public void Setup(Color _outlineColor, int _outlineDistance, Color _glowColor, int _glowDistance)
    {
        if (material == null)
        {
            var shader = Shader.Find(ShaderName) ?? throw new InvalidOperationException("Missing MagicGemIconEffect Shader");
            material = new Material(shader, "MagicGemIconEffect");
        }
        // Set on every set-up: an icon shown again may have had its image's material replaced by its atlas's.
        if (GetComponent<Image>() is { } image)
            image.Material = material;
        material.SetColor(Shader.OutlineGlowOutlineColor, _outlineColor);
        material.SetInt(Shader.OutlineGlowOutlineDistance, _outlineDistance);
        material.SetColor(Shader.OutlineGlowGlowColor, _glowColor);
        material.SetInt(Shader.OutlineGlowGlowDistance, _glowDistance);
    }
}
