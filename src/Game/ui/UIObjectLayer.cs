namespace Game;

/// <summary>The object layers the UI moves objects to, by the names the layouts use.</summary>
public static class UIObjectLayer
{
    public const int Default = 0;

    /// <summary>The layer of error dialog objects.</summary>
    public const int ErrorDialog = 8;

    public static int NameToLayer(string _name) => _name switch
    {
        "ErrorDialog" => ErrorDialog,
        _ => Default,
    };
}
