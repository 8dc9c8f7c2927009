namespace Game;

/// <summary>The login identity; it travels as the map {"uuid", "pw"}.</summary>
public sealed class AuthData
{
    public string uuid;
    public string pw;

    public AuthData(string uuid, string pw)
    {
        this.uuid = uuid;
        this.pw = pw;
    }

    /// <summary>Never shows the password.</summary>
    public override string ToString() => $"AuthData({uuid})";
}
