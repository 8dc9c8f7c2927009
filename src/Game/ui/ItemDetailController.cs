namespace Game;

/// <summary>The icon, name and description of one item over a blurred screen; it closes itself.</summary>
public class ItemDetailController : UIOneWindowController<ItemDetailWindow>
{
    private IItemParam? itemParam;

    public ItemDetailController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public IItemParam? param => itemParam;

    /// <summary>Opens the item's detail on top of the window stack.</summary>
    public static ItemDetailController Open(IItemParam _itemParam) =>
        OpenWindow<ItemDetailController>(UIWindowType.ItemDetail, d => d.Setup(_itemParam));

    /// <summary>The item to show; call it right after creating the window.</summary>
    public void Setup(IItemParam _itemParam)
    {
        ArgumentNullException.ThrowIfNull(_itemParam);
        itemParam = _itemParam;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.ItemDetailWindow);
    }

    public override void OnLoadedWindow(ItemDetailWindow _window)
    {
        _window.closeAction.Add(() =>
        {
            _window.Close();
            Close();
        });
        _window.Setup(this, itemParam ?? throw new InvalidOperationException("The item detail was opened without an item."));
    }
}
