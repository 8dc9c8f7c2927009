namespace Game;

/// <summary>The tutorial family of the server API: the name check and the registration.</summary>
public static partial class TutorialConnectionData
{
    /// <summary>The tutorial endpoints, built at first use.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();

        public static string ValidateName => s_table.Post("app/title/account/validate_name");

        public static string Regist => s_table.Post("app/tutorial/regist");
    }
}
