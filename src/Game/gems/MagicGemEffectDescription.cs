/*
 * Holds one table row keyed by effect type, so two rows for the same type would share a key. Texts
 * left unset read as empty strings, never null.
 */
namespace Game;

/// <summary>The label and value format of a gem effect.</summary>
public class MagicGemEffectDescription : IMagicGemEffectDescription, IKey
{
    private int m_MagicGemEffectType;
    private string? m_EffectDescription;
    private string? m_Suffix;

    public int magicGemEffectType { get => m_MagicGemEffectType; set => m_MagicGemEffectType = value; }

    public string effectDescription { get => m_EffectDescription ?? ""; set => m_EffectDescription = value; }

    public string suffix { get => m_Suffix ?? ""; set => m_Suffix = value; }

    public int key => m_MagicGemEffectType;
}
