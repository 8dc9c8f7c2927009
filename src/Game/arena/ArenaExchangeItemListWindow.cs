using Engine;

namespace Game;

/// <summary>A plain list of item offers: one entry per offer under its parent, no recycling; the exchange's pages use the recycling lists.</summary>
public class ArenaExchangeItemListWindow : UIWindow
{
    public TemplateDocument? m_ItemPrefab;
    public SceneObject? m_ItemParent;

    public IArenaExchangeItemData[] arenaExchangeItemDatas { get; private set; } = [];

    public void Setup(IBehaviour parent, IArenaExchangeItemData[] entries, Action<IArenaExchangeItemData> action)
    {
        Attach(parent);
        Open();
        arenaExchangeItemDatas = entries;
        MakeEntries<ArenaExchangeItem>(this, m_ItemPrefab, m_ItemParent, entries, action);
    }

    /// <summary>Makes and fills one entry per offer, its exchange press handed to the action.</summary>
    internal static List<T> MakeEntries<T>(UIBehaviour list, TemplateDocument? template, SceneObject? parent, IArenaExchangeItemData[] entries, Action<IArenaExchangeItemData> action)
        where T : ScrollItemBase<IArenaExchangeItemData>
    {
        ArgumentNullException.ThrowIfNull(entries);
        var prefab = template ?? throw new InvalidOperationException($"{list.GetType().Name} has no entry template.");
        var under = parent ?? list.Owner;
        var made = new List<T>(entries.Length);
        foreach (var entry in entries)
        {
            var item = list.World.Templates.Instantiate(prefab, under).GetComponent<T>()
                ?? throw new InvalidOperationException($"The entry template \"{prefab.Name}\" has no {typeof(T).Name} on its root.");
            item.onPressItem.Add(pressed => action(pressed.data!));
            item.Setup(list, entry);
            made.Add(item);
        }
        return made;
    }
}
