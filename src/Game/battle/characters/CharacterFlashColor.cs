namespace Game;

/// <summary>One colour flash: which one, the tint it starts and ends with, and its length in seconds.</summary>
public sealed class CharacterFlashColor
{
    public CharacterFlashColorType m_CharacterColor;
    public Color m_From;
    public Color m_To;
    public float m_Duration;

    public CharacterFlashColor()
    {
    }

    public CharacterFlashColor(CharacterFlashColorType _type, Color _from, Color _to, float _duration)
    {
        m_CharacterColor = _type;
        m_From = _from;
        m_To = _to;
        m_Duration = _duration;
    }

    public CharacterFlashColorType characterColor => m_CharacterColor;

    public Color fromColor => m_From;

    public Color toColor => m_To;

    public float duration => m_Duration;
}
