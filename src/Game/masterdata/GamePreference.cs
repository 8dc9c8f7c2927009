namespace Game;

/// <summary>A game preference reduced to its key and value.</summary>
public class GamePreference : IGamePreference, IKey
{
    private int m_PreferenceKey;
    private int m_Value;

    public PreferenceKey preferenceKey { get => (PreferenceKey)m_PreferenceKey; set => m_PreferenceKey = (int)value; }

    public int value { get => m_Value; set => m_Value = value; }

    public int key => m_PreferenceKey;
}
