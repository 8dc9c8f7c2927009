/*
 * Holds one preference row in plain fields, with the enum stored as its int so that the same
 * number serves as the table key.
 */
namespace Game;

/// <summary>One game preference of the master data.</summary>
public class GamePreferenceMasterData : IGamePreferenceMasterData, IKey
{
    private int m_PreferenceKey;
    private string? m_ServerKeyName;
    private int m_Value;
    private string? m_Description;

    public PreferenceKey preferenceKey { get => (PreferenceKey)m_PreferenceKey; set => m_PreferenceKey = (int)value; }

    /// <summary>
    /// A text that was never set reads as empty instead of null.
    /// </summary>
    public string serverKeyName { get => m_ServerKeyName ?? ""; set => m_ServerKeyName = value; }

    public int value { get => m_Value; set => m_Value = value; }

    public string description { get => m_Description ?? ""; set => m_Description = value; }

    public int key => m_PreferenceKey;
}
