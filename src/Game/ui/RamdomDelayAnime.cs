namespace Game;

/// <summary>Every item starts after a random delay between the two bounds, both included.</summary>
public sealed class RamdomDelayAnime : IDelayAnime
{
    private readonly float m_Max;
    private readonly float m_Min;
    private readonly Random _random;

    public RamdomDelayAnime(float _min, float _max, Random? _stream = null)
    {
        m_Min = _min;
        m_Max = _max;
        _random = _stream ?? UIRandom.Stream;
    }

    public float GetDelayTime(int _index) => (float)(m_Min + ((m_Max - m_Min) * _random.NextDouble()));
}
