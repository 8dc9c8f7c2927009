namespace Game;

public static partial class AssumptionConnection
{
    /// <summary>Request records of the account-link family.</summary>
    public static partial class Request
    {
        /// <summary>The address and password the player typed for the ID service.</summary>
        public sealed class AssumptionRequest
        {
            private string? email;
            private string? password;

            public string? mail { get => email; set => email = value; }

            public string? pass { get => password; set => password = value; }
        }
    }
}
