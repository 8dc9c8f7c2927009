namespace Game;

public static partial class TitleConnection
{
    /// <summary>Request records of the title family.</summary>
    public static partial class Request
    {
        /// <summary>Looks up the account behind an address and password of the ID service.</summary>
        public sealed class ConnectionAssumption
        {
            private string? email;
            private string? password;

            public string? _email { get => email; set => email = value; }

            public string? _passward { get => password; set => password = value; }
        }

        /// <summary>Takes over the account behind an address and password of the ID service.</summary>
        public sealed class ConnectionTakeOver
        {
            private string? email;
            private string? password;

            public string? _email { get => email; set => email = value; }

            public string? _password { get => password; set => password = value; }
        }

        /// <summary>An address and password for a link; never sent.</summary>
        public sealed class ConnectionLink
        {
            private string? email;
            private string? password;

            public string? _email { get => email; set => email = value; }

            public string? _password { get => password; set => password = value; }
        }

        /// <summary>An address and password for an overwrite; never sent.</summary>
        public sealed class ConnectionOverwrite
        {
            private string? email;
            private string? password;

            public string? _email { get => email; set => email = value; }

            public string? _password { get => password; set => password = value; }
        }
    }
}
