namespace Game;

public static partial class TutorialConnectionData
{
    /// <summary>Request records of the tutorial family.</summary>
    public static partial class Request
    {
        /// <summary>Asks whether a user name is accepted.</summary>
        public sealed class ValidateName
        {
            private string? name;

            public string? _name { get => name; set => name = value; }
        }

        /// <summary>Registers the player with the name typed and the units drawn in the tutorial.</summary>
        public sealed class RegistUserData
        {
            private string? username;
            private RewardData[] tutorial_gacha_results = [];

            public string? _username { get => username; set => username = value; }

            public RewardData[] _tutorial_gacha_results { get => tutorial_gacha_results; set => tutorial_gacha_results = value ?? []; }

            public RegistUserData()
            {
            }

            /// <summary>No draw results travel as an empty array, never as nil.</summary>
            public RegistUserData(string? username, RewardData[]? tutorialGachaResults)
            {
                this.username = username;
                tutorial_gacha_results = tutorialGachaResults ?? [];
            }
        }
    }
}
