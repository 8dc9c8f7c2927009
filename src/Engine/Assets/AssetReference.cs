namespace Engine;

/// <summary>
/// What a stored asset names of another asset: its name, and the bundle holding it when that is not
/// the referring asset's own. A named bundle must be loaded first; the game's bundle manager loads a
/// bundle's dependencies before its assets.
/// </summary>
public sealed record AssetReference(string Asset, string? Bundle = null)
{
    public override string ToString() =>
        string.IsNullOrEmpty(Bundle) ? $"'{Asset}'" : $"'{Asset}' of the asset bundle '{Bundle}'";
}
