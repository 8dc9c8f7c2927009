namespace Game;

/// <summary>The party family of the server API and the wire form of a party.</summary>
public static partial class PartyConnection
{
    /// <summary>The party endpoints, built at first use.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string Edit => P.Edit;

        private sealed class Paths(string host)
        {
            public readonly string Edit = host + "app/party/edit";
        }
    }
}
