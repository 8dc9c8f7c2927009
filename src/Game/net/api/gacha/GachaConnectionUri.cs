namespace Game;

/// <summary>The gacha endpoints, built at first use.</summary>
public static class GachaConnectionUri
{
    private static readonly ApiTable s_table = new();

    public static string GachaSceneDataUri => s_table.Url("app/gacha");

    public static string GachaRollUri => s_table.Url("app/gacha/roll");

    public static string GachaBoxReset => s_table.Url("app/gacha/box_reset");
}
