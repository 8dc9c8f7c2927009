namespace Game;

/// <summary>A gem picture's outline and glow by grade (entry grade − 1), and how far each reaches in texels.</summary>
public sealed class MagicGemIconEffectData
{
    public List<MagicGemIconEffectValue> m_ValueList = [];
    public int m_OutlineDistance = 5;
    public int m_GlowDistance = 20;

    public IReadOnlyList<MagicGemIconEffectValue> valueList => m_ValueList;

    public int outlineDistance => m_OutlineDistance;

    public int glowDistance => m_GlowDistance;
}
