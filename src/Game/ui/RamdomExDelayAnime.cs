namespace Game;

/// <summary>The first items start in a shuffled order, one delay apart; the rest at once.</summary>
public sealed class RamdomExDelayAnime : IDelayAnime
{
    private readonly float m_Delay;
    private readonly int m_Num;
    private readonly int[] m_Table;

    public RamdomExDelayAnime(float _delay, int _num)
    {
        m_Delay = _delay;
        m_Num = Math.Max(_num, 0);
        m_Table = [.. Enumerable.Range(0, m_Num).OrderBy(_ => Guid.NewGuid())];
    }

    public float GetDelayTime(int _index) => _index >= 0 && _index < m_Num ? m_Table[_index] * m_Delay : 0f;
}
