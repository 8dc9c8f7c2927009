namespace Game;

/// <summary>How the client sends an endpoint: a GET without a record, a POST of one, or never.</summary>
public enum ApiMethod
{
    Unused = 0,
    Get = 1,
    Post = 2,
}
