namespace Game;

/// <summary>The buffs on one character; the searches ask it which buff types are active.</summary>
public partial class BuffController
{
    // Active buffs per BuffType value; the buff list keeps it in step as buffs start and end.
    private readonly Dictionary<BuffType, int> m_ActiveCount = new();

    /// <summary>Whether at least one buff of the type is active.</summary>
    public bool HasBuff(BuffType _type) => m_ActiveCount.TryGetValue(_type, out var count) && count > 0;

    /// <summary>Counts a buff of the type that has taken effect.</summary>
    public void OnBuffStarted(BuffType _type) => m_ActiveCount[_type] = m_ActiveCount.GetValueOrDefault(_type) + 1;

    /// <summary>Uncounts a buff of the type that has ended; never below zero.</summary>
    public void OnBuffEnded(BuffType _type)
    {
        if (m_ActiveCount.TryGetValue(_type, out var count) && count > 0)
            m_ActiveCount[_type] = count - 1;
    }
}
