namespace Game;

/// <summary>Items start one fixed delay after another.</summary>
public sealed class DelayAnime : IDelayAnime
{
    private readonly float m_Delay;

    public DelayAnime(float _delay) => m_Delay = _delay;

    public float GetDelayTime(int _index) => _index * m_Delay;
}
