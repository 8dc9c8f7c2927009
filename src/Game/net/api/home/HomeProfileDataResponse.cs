namespace Game;

/// <summary>A player's profile; no reply is read as this record.</summary>
public sealed class HomeProfileDataResponse
{
    private UserData? m_UserData;
    private ArenaData? m_ArenaData;

    public UserData? userData { get => m_UserData; set => m_UserData = value; }

    public ArenaData? arenaData { get => m_ArenaData; set => m_ArenaData = value; }
}
