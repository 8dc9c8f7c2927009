namespace Game;

/// <summary>A developer aid of test battle scenes: master tables of its own. The game never reads it.</summary>
public class DebugBattle : Component
{
    private DataManager? m_DataManager;

    /// <summary>Its own master tables, made on first read.</summary>
    public DataManager dataManager => m_DataManager ??= new DataManager();
}
