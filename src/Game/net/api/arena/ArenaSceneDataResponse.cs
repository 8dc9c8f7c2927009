namespace Game;

/// <summary>The arenas with the player's standing; the first is the player's record.</summary>
public sealed class ArenaSceneDataResponse
{
    private ArenaData[]? m_ArenaDatas;

    public ArenaData[]? arenaDatas { get => m_ArenaDatas; set => m_ArenaDatas = value; }
}
