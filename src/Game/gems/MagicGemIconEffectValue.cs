namespace Game;

/// <summary>The outline and glow colours of one gem grade.</summary>
public sealed class MagicGemIconEffectValue
{
    public Color m_OutlineColor = Color.White;
    public Color m_GlowColor = Color.White;

    public Color outlineColor { get => m_OutlineColor; set => m_OutlineColor = value; }

    public Color glowColor { get => m_GlowColor; set => m_GlowColor = value; }
}
