namespace Game;

/// <summary>The name, description and icon of one item as the got-item window family describes it.</summary>
public sealed class GetItemWindowData
{
    public string itemName { get; set; } = "";

    public string itemDescription { get; set; } = "";

    public string itemAtlasPath { get; set; } = "";

    public string itemIconPath { get; set; } = "";
}
