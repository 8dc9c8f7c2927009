namespace Game;

/// <summary>The tutorial family of the server API: the name check and the registration.</summary>
public static partial class TutorialConnectionData
{
    /// <summary>The tutorial endpoints, built at first use.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string ValidateName => P.ValidateName;

        public static string Regist => P.Regist;

        private sealed class Paths(string host)
        {
            public readonly string ValidateName = host + "app/title/account/validate_name";
            public readonly string Regist = host + "app/tutorial/regist";
        }
    }
}
