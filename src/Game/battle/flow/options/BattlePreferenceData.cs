/*
 * Stores the key as an int, read either as the enum or as the plain IKey number: SpMax gives 12.
 */
namespace Game;

/// <summary>One battle preference of the master data.</summary>
public class BattlePreferenceData : IBattlePreferenceData, IKey
{
    private int m_BattlePreferenceKey;
    private float m_Value;

    public BattlePreferenceKey battlePreferenceKey { get => (BattlePreferenceKey)m_BattlePreferenceKey; set => m_BattlePreferenceKey = (int)value; }

    public float value { get => m_Value; set => m_Value = value; }

    public int key => m_BattlePreferenceKey;
}
