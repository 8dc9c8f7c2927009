/*
 * Gives the addresses of the gacha scene, roll and box reset, all read through one shared table.
 */
namespace Game;

/// <summary>The gacha endpoints, built at first use.</summary>
public static class GachaConnectionUri
{
    private static readonly ApiTable s_table = new();

    public static string GachaSceneDataUri => s_table.Get("app/gacha");

    public static string GachaRollUri => s_table.Post("app/gacha/roll");

    /// <summary>
    /// Declared with Get, unlike the roll.
    /// </summary>
    public static string GachaBoxReset => s_table.Get("app/gacha/box_reset");
}
