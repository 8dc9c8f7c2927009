namespace Game;

/// <summary>The story endpoint, built at first use.</summary>
public static class StoryConnectionUri
{
    private static readonly ApiTable s_table = new();

    public static string StoryDataUri => s_table.Post("app/story");
}
