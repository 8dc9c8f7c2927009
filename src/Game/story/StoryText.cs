namespace Game;

/// <summary>The player-name substitution of story texts.</summary>
public static class StoryText
{
    public const string NameTag = "##NAME##";
    public const string OldNameTag = "#エマン";
    public const string NoneTag = "##NONE##";

    /// <summary>
    /// Puts the player's user name in place of "#エマン" and "##NAME##"; the name is escaped, so markup in a
    /// name the player chose shows as written.
    /// </summary>
    public static string WithUserName(string text)
    {
        if (text.Length == 0 || (!text.Contains(OldNameTag, StringComparison.Ordinal) && !text.Contains(NameTag, StringComparison.Ordinal)))
            return text;
        var name = RichText.Escape(UserName());
        return text.Replace(OldNameTag, name, StringComparison.Ordinal).Replace(NameTag, name, StringComparison.Ordinal);
    }

    private static string UserName() => Core.IsCreated ? Core.userDataManager.userData.userName ?? "" : "";
}
