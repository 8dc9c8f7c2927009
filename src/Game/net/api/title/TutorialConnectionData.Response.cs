namespace Game;

public static partial class TutorialConnectionData
{
    /// <summary>Response records of the tutorial family.</summary>
    public static partial class Response
    {
        /// <summary>The player's whole state after the registration.</summary>
        public sealed class RegistUserData
        {
            private TitleConnection.Response.ConnectionUserData? m_UserData;

            public TitleConnection.Response.ConnectionUserData? userData { get => m_UserData; set => m_UserData = value; }
        }
    }
}
