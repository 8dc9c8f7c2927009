namespace Game;

/// <summary>The unit-rebirth endpoint: the base address with an empty path, built at first use.</summary>
public static class UnitChangeRebirthConnectionUri
{
    private static readonly ApiTable s_table = new();

    public static string UnitChangeRebirth => s_table.Unused("");
}
