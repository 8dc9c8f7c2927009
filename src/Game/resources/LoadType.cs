namespace Game;

/// <summary>How many assets a load takes out of its bundle.</summary>
public enum LoadType
{
    /// <summary>One asset by name.</summary>
    Single = 0,

    /// <summary>Every asset of the bundle of the given type.</summary>
    Multi = 1,

    /// <summary>One asset by name with its sub-assets (the sprites of an atlas).</summary>
    WithSubAssets = 2,
}
