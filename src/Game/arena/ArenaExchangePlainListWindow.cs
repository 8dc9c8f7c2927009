namespace Game;

/// <summary>What the exchange's two plain offer lists share: one entry per offer under the parent, no recycling, each entry's exchange press handed to the action.</summary>
public abstract class ArenaExchangePlainListWindow<T> : UIWindow where T : ScrollItemBase<IArenaExchangeItemData>
{
    public SceneObject? m_ItemParent;

    public IArenaExchangeItemData[] arenaExchangeItemDatas { get; private set; } = [];

    /// <summary>The entry template.</summary>
    protected abstract TemplateDocument? EntryTemplate { get; }

    public void Setup(IBehaviour parent, IArenaExchangeItemData[] entries, Action<IArenaExchangeItemData> action)
    {
        ArgumentNullException.ThrowIfNull(entries);
        Attach(parent);
        Open();
        arenaExchangeItemDatas = entries;
        var prefab = EntryTemplate ?? throw new InvalidOperationException($"{GetType().Name} has no entry template.");
        foreach (var entry in entries)
            MakeEntry(this, prefab, m_ItemParent ?? Owner, entry).onPressItem.Add(pressed => action(pressed.data!));
    }

    /// <summary>Makes one entry from the template under the parent and fills it with the offer.</summary>
    internal static T MakeEntry(UIBehaviour list, TemplateDocument template, SceneObject parent, IArenaExchangeItemData entry)
    {
        var item = list.World.Templates.InstantiateAs<T>(template, parent);
        item.Setup(list, entry);
        return item;
    }
}
