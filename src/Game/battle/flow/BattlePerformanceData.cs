namespace Game;

/// <summary>The damage dealt, the damage taken and the healing given, summed over one battle.</summary>
public sealed class BattlePerformanceData
{
    public int m_AttackedValue;
    public int m_DamagedValue;
    public int m_HealValue;
}
