namespace Game;

/// <summary>The party family of the server API and the wire form of a party.</summary>
public static partial class PartyConnection
{
    /// <summary>The party endpoints, built at first use.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();

        public static string Edit => s_table.Unused("app/party/edit");
    }
}
