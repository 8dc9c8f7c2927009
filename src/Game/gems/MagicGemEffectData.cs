/*
 * Carries an effect's type as a plain number, which MagicGemDataEntity.AddEffect casts to
 * MagicGemEffectType: type 10 with value 5 adds five percent of the unit's HP, rounded up. That
 * sum doesn't read nextValue.
 */
namespace Game;

/// <summary>One main or sub effect of a magic gem.</summary>
public sealed class MagicGemEffectData : IMagicGemEffectData
{
    private int m_Type;
    private float m_Value;
    private float m_NextValue;

    public int type { get => m_Type; set => m_Type = value; }

    public float value { get => m_Value; set => m_Value = value; }

    public float nextValue { get => m_NextValue; set => m_NextValue = value; }

    public MagicGemEffectData()
    {
    }

    public MagicGemEffectData(int type, float value, float nextValue)
    {
        m_Type = type;
        m_Value = value;
        m_NextValue = nextValue;
    }
}
