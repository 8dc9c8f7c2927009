namespace Game;

/// <summary>The list of unit offers.</summary>
public class ArenaExchangeUnitWindow : ScrollWindowBase<ArenaExchangeUnitItem, IArenaExchangeItemData>
{
    /// <summary>Where <see cref="Setup(IArenaExchangeItemData[])"/> puts its entries; the list's content without one.</summary>
    public SceneObject? m_ItemParent;

    /// <summary>One unit entry per offer, made directly without the recycling pool; the unit page fills the pool instead.</summary>
    public void Setup(IArenaExchangeItemData[] entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var template = m_ItemPrefab ?? throw new InvalidOperationException($"{GetType().Name} has no entry template.");
        foreach (var entry in entries)
            ArenaExchangePlainListWindow<ArenaExchangeUnitItem>.MakeEntry(this, template, m_ItemParent ?? scrollContent.Owner, entry);
    }
}
