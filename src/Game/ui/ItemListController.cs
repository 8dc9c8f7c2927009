namespace Game;

/// <summary>The item list reached from the home menu; it closes itself when its window has closed.</summary>
public class ItemListController : UIOneWindowController<ItemListWindow>
{
    private List<IItemUserData> itemUserDatas = [];

    public ItemListController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The entries to list, in the inventory's order; call it right after creating the window.</summary>
    public void Setup(IEnumerable<IItemUserData> _datas)
    {
        ArgumentNullException.ThrowIfNull(_datas);
        itemUserDatas = [.. _datas];
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.ItemList);
    }

    public override void OnLoadedWindow(ItemListWindow _window)
    {
        _window.onClosed.Add(Close);
        _window.Setup(this, itemUserDatas);
    }
}
