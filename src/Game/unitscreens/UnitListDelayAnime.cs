namespace Game;

/// <summary>The unit grid's appearance delay: row plus column, so the grid appears as a diagonal wave from the top left.</summary>
public sealed class UnitListDelayAnime(float _delay, int _width) : IDelayAnime
{
    public float m_Delay = _delay;
    public int m_Width = Math.Max(1, _width);

    public float GetDelayTime(int _index) => m_Delay * (_index / m_Width + _index % m_Width);
}
