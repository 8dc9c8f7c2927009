namespace Game;

/// <summary>Where the master-data container lies: its parts in joining order and the hash of the whole.</summary>
public class MasterDataURL
{
    private string[]? m_URLs;
    private string? m_Hash;

    public string[]? urls { get => m_URLs; set => m_URLs = value; }

    public string hash { get => m_Hash ?? ""; set => m_Hash = value; }
}
