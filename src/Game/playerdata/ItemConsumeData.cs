namespace Game;

/// <summary>One cost line of unit growth: an item and how many are used.</summary>
public sealed class ItemConsumeData
{
    public ItemId id { get; set; }

    public int useNum { get; set; }
}
